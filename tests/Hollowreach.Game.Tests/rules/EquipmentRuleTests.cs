/*
 * Checks how new equipment is rolled, which skills it starts with, and how pieces are given to and
 * swapped between monsters. The tests fill the static BData pools through Piece and GeneralSkill,
 * set factors or the battle mode on Kaldor, and then call the rule. xUnit builds a new instance,
 * and so a new fixture, for every test and disposes it afterwards. Rolls draw from
 * GameRandom.Shared, so tests that predict a result seed it right before the call.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.State;

namespace Hollowreach.Game.Tests.Rules;

public sealed class EquipmentRuleTests : IDisposable
{
    /// <summary>
    /// Besides its setup, the fixture holds the log that the empty-pool test searches for its
    /// message.
    /// </summary>
    private readonly SaveFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    // One unlocked piece per grade 0 to 4, id 10 + grade; grades 3 and up are the rare ones.
    private static void OnePiecePerGrade(int grades = 5)
    {
        for (int grade = 0; grade < grades; grade++)
        {
            Piece((short)(10 + grade), (byte)grade);
        }
    }

    /// <summary>
    /// Registers a piece both in the table that looks pieces up by id and in one of the two pools
    /// the rolls draw from. The grade picks the pool: 2 goes to the common one, 3 and 4 to the rare
    /// one. The piece is returned so that a test can change it afterwards.
    /// </summary>
    private static EquipmentData Piece(short sID, byte grade, params SkillKey[] skills)
    {
        var piece = new EquipmentData { sID = sID, byGrade = grade, listSkill = [.. skills] };
        BData.dictEquipment[sID] = piece;
        (grade >= 3 ? BData.listUnlockRareEquip : BData.listUnlockEquipment).Add(piece);
        return piece;
    }

    /// <summary>
    /// Puts a skill open to all units into the table and the unlocked list. It is passive unless
    /// told otherwise, which matters because the extra starting skill is drawn from passive ones
    /// alone.
    /// </summary>
    private static void GeneralSkill(SkillKey key, SkillType type = SkillType.ePassive)
    {
        var skill = new SkillData { eID = key, eUnit = UnitType.eAll, eType = type };
        BData.dictSkill[key] = skill;
        BData.listUnlockSkill.Add(skill);
    }

    /// <summary>
    /// Maps a draw to its grade: grades 0 to 2 span 1 each, grade 3 spans 0.75 and grade 4 the last
    /// 0.5. So 2.5 gives grade 2, 3.5 gives 3, and 3.75 already gives 4.
    /// </summary>
    private static int Band(float r) => r < 1f ? 0 : r < 2f ? 1 : r < 3f ? 2 : r < 3.75f ? 3 : 4;

    [Fact]
    public void Without_store_factors_or_grade_five_pieces_the_grades_follow_the_bands_of_four_and_a_quarter()
    {
        OnePiecePerGrade();
        var counts = new int[5];
        for (int seed = 0; seed < 400; seed++)
        {
            // The same seed is set twice: the test first takes the draw itself, then the rule
            // repeats it. This holds only while the grade roll is the rule's first draw from the
            // shared generator.
            GameRandom.Shared.SetSeed(seed);
            int expected = Band(Kaldor.GetRandom(0f, 4.25f));
            GameRandom.Shared.SetSeed(seed);

            PlayerEquipmentData piece = Kaldor.CreateNewPlayerEquipment(false, null)!;

            Assert.Equal(expected, BData.GetEquipment(piece.sID)!.byGrade);
            counts[expected]++;
        }
        Assert.All(counts, count => Assert.True(count > 0));
        // Grade 4 owns 0.5 of 4.25, so about 47 of the 400 seeds should land there.
        Assert.InRange(counts[4], 20, 80);
    }

    [Fact]
    public void Store_reductions_outside_story_mode_take_a_grade_out_of_the_walk_but_not_out_of_the_sum()
    {
        OnePiecePerGrade();
        // A reduction is subtracted from the weight of its grade: 1 - 1.5 = -0.5 for grade 0.
        Kaldor.dictRebirthStoreFactor[ValueKey.eReduceEquipGrade0Rate] = 1.5f;
        for (int seed = 0; seed < 200; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            float r = Kaldor.GetRandom(0f, 2.75f);

            // Grade 0 weighs -0.5 and lowers the sum to 2.75: the walk starts at grade 1, so grade 4 is reached only
            // by a draw of the sum itself.
            int expected = r < 1f ? 1 : r < 2f ? 2 : r < 2.75f ? 3 : r < 3.25f ? 4 : 0;
            GameRandom.Shared.SetSeed(seed);
            Assert.Equal(expected, BData.GetEquipment(Kaldor.CreateNewPlayerEquipment(false, null)!.sID)!.byGrade);
        }
    }

    [Fact]
    public void A_rare_roll_ignores_the_grade_and_the_exceptions_and_excepting_a_whole_grade_gives_a_rare_piece()
    {
        OnePiecePerGrade(3);
        // The only rare piece, so any rare roll must give id 20.
        Piece(20, 4);
        GameRandom.Shared.SetSeed(1);

        // Id 20 is excepted here and still comes back.
        Assert.All(Enumerable.Range(0, 30), _ => Assert.Equal(20, Kaldor.CreateNewPlayerEquipment(true, [20])!.sID));
        Assert.All(Enumerable.Range(0, 30), _ => Assert.Contains(Kaldor.CreateNewPlayerEquipment(false, [10, 11, 12])!.sID, new short[] { 20 }));
    }

    [Fact]
    public void Empty_pools_give_no_piece_and_say_so()
    {
        Piece(10, 0);

        Assert.Null(Kaldor.CreateNewPlayerEquipment(true, null));
        // With id 10 excepted the common pool has nothing left and the rare one is empty, so the
        // fall back to a rare piece fails too.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Null(Kaldor.CreateNewPlayerEquipment(false, [10])));
        Assert.Contains(fixture.Log.Entries, e => e.Message.Contains("no piece is given", StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_piece_draws_its_skill_and_a_story_piece_never_gets_the_extra_one()
    {
        Piece(10, 0, SkillKey.eCerberos);
        Piece(11, 0);
        GeneralSkill(SkillKey.eFallenSaint);
        // At 1 the extra skill comes with every new piece outside story mode, which lets the lists
        // be compared exactly.
        Kaldor.dictRebirthStoreFactor[ValueKey.eEquipmentStartSkillPro] = 1f;

        Assert.Equal([SkillKey.eCerberos, SkillKey.eFallenSaint], Kaldor.GetNewPlayerEquipmentData(10).listSkill);
        Assert.Equal([SkillKey.eFallenSaint], Kaldor.GetNewPlayerEquipmentData(11).listSkill);

        // The factor stays at 1, so the mode alone is what withholds the extra skill.
        Kaldor.current.eBattleMode = BattleMode.eStory;
        Assert.Equal([SkillKey.eCerberos], Kaldor.GetNewPlayerEquipmentData(10).listSkill);
        Assert.Empty(Kaldor.GetNewPlayerEquipmentData(11).listSkill);
        Assert.Throws<MissingDefinitionException>(() => Kaldor.GetNewPlayerEquipmentData(99));
    }

    [Fact]
    public void The_extra_skill_is_one_the_piece_lacks_and_none_when_every_candidate_is_carried()
    {
        Piece(10, 0, SkillKey.eCerberos);
        GeneralSkill(SkillKey.eCerberos);
        GeneralSkill(SkillKey.eHeavyGunner, SkillType.eActive);
        Kaldor.dictRebirthStoreFactor[ValueKey.eEquipmentStartSkillPro] = 1f;

        // The only passive candidate is the piece's own skill, and the active one is not a candidate.
        Assert.Equal([SkillKey.eCerberos], Kaldor.GetNewPlayerEquipmentData(10).listSkill);

        GeneralSkill(SkillKey.eFallenSaint);
        // Repeated because the pick is random: a draw that could still return the carried skill
        // would show up as a duplicate or a missing extra.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal([SkillKey.eCerberos, SkillKey.eFallenSaint], Kaldor.GetNewPlayerEquipmentData(10).listSkill));
    }

    [Fact]
    public void A_random_skill_piece_draws_from_every_general_skill_and_an_empty_list_gives_none()
    {
        EquipmentData random = Piece(10, 0);
        random.bRandomSkill = true;
        // No skill is unlocked yet, so the draw has nothing to choose from and gives eNone.
        Assert.Equal(SkillKey.eNone, random.skill);

        GeneralSkill(SkillKey.eHeavyGunner, SkillType.eActive);
        // A skill for monsters only is not a general one and must not turn up in the ten draws
        // below, while the active one does.
        BData.listUnlockSkill.Add(new SkillData { eID = SkillKey.eRush, eUnit = UnitType.eMonster });
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal(SkillKey.eHeavyGunner, random.skill));
        Assert.Equal(SkillKey.eNone, Piece(11, 0).skill);
    }

    [Fact]
    public void Giving_a_piece_replaces_the_old_one_and_records_the_sighting()
    {
        var monster = new PlayerMonsterData { sID = 1, listEquipment = [new PlayerEquipmentData { sID = 10 }] };
        var sword = new PlayerEquipmentData { sID = 11 };

        Assert.Same(monster, Kaldor.AddMonsterEquipment(monster, sword));
        Assert.Same(sword, Assert.Single(monster.listNewEquipment));
        Assert.Equal([(short)11], Kaldor.current.listLogEquipment);
    }

    [Fact]
    public void Swapping_trades_the_lists_and_a_missing_monster_changes_nothing()
    {
        var sword = new PlayerEquipmentData { sID = 11 };
        var armed = new PlayerMonsterData { listEquipment = [sword] };
        // A null list counts as empty in the swap: the armed monster ends up with an empty list,
        // not a null one.
        var bare = new PlayerMonsterData { listEquipment = null };

        Kaldor.ChangeEquipmentUnit(armed, bare);
        Assert.Empty(armed.listNewEquipment);
        Assert.Same(sword, Assert.Single(bare.listNewEquipment));

        Kaldor.ChangeEquipmentUnit(bare, null);
        Assert.Single(bare.listNewEquipment);
    }
}
