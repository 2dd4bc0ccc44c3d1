/*
 * Checks what happens when one monster is fed to another, or to the demon king, through the static
 * state of Kaldor. UnitNewCompose and SimulateMWCompose return a levelled copy and leave the
 * records alone, while MWCompose carries the feeding out and replaces the king's record. The
 * constructor prepares that shared state for each case: feeding factors, the king and a skill
 * table. The tests then add monsters with SaveFixture.Monster, feed them, and compare results
 * either field by field or through the text that Shape builds.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Tests.State;
using static Hollowreach.Game.Tests.Rules.MonsterFixture;

namespace Hollowreach.Game.Tests.Rules;

public sealed class FeedingComposeTests : IDisposable
{
    private static readonly SkillKey[] FourSkills = [SkillKey.eSlime, SkillKey.eDarkSlime, SkillKey.eKingSlime, SkillKey.eGoblin];

    /// <summary>
    /// Field initialisers run before the constructor body, so the fixture is in place when the
    /// constructor reads Kaldor.current.dataMW.
    /// </summary>
    private readonly MonsterFixture fixture = new();
    /// <summary>
    /// The king's record as it was at setup. MWCompose puts another object into
    /// Kaldor.current.dataMW, so after a real feeding this still points to the old one.
    /// </summary>
    private readonly PlayerMonsterData king;

    public FeedingComposeTests()
    {
        Kaldor.isInvade = false;
        // With a factor of 1 the material's experience passes in full, which keeps the expected
        // sums whole.
        Kaldor.fUnitComposeExp = 1f;
        Kaldor.fMWComposeExp = 1f;
        king = Kaldor.current.dataMW!;
        king.uID = 0;
        // The demon king's stats are read as he levels, and his skills take part in them.
        foreach (SkillKey skill in Enum.GetValues<SkillKey>())
        {
            BData.dictSkill[skill] = new SkillData { eID = skill };
        }
    }

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Joins uid, level, experience and skills into one string, so a single comparison covers all
    /// four and the order of the skills too. Monster 60 at level 2 with 30 experience and eSlime
    /// reads "60 L2 x30 eSlime".
    /// </summary>
    private static string Shape(PlayerMonsterData m) => $"{m.uID} L{m.nLevel} x{m.nNewExp} {string.Join(",", m.listSkill)}";

    [Theory]
    // base, list order → the experience gained is the other one's: 10 + 200 or 1000 + 100 + 200
    [InlineData(60, new long[] { 60, 61 }, 1300)]
    [InlineData(60, new long[] { 61, 60 }, 1300)]
    [InlineData(61, new long[] { 60, 61 }, 210)]
    [InlineData(61, new long[] { 61, 60 }, 210)]
    public void The_base_takes_the_other_ones_experience_and_keeps_its_uid(long baseUID, long[] order, long gained)
    {
        // Makes a level cost so much that none is reached; otherwise levelling would interfere
        // with the plain sum checked in nNewExp.
        Kaldor.fMonNeedExpBonus = 1000f;
        SaveFixture.Monster(60, Plain, 0).nNewExp = 10;
        SaveFixture.Monster(61, Other, 1).nNewExp = 1000;
        PlayerMonsterData stan = Kaldor.GetPlayerMonster(baseUID)!;

        // The list holds the base as well as the material, in either order. The base must be left
        // out of the gain by its identity and not by its position, or the swapped cases would give
        // other sums.
        PlayerMonsterData fed = Kaldor.UnitNewCompose(stan, [.. order.Select(id => Kaldor.GetPlayerMonster(id)!)]);

        Assert.Equal(baseUID, fed.uID);
        Assert.NotSame(stan, fed);
        Assert.Equal(stan.nNewExp + gained, fed.nNewExp);
    }

    [Theory]
    // skills the base holds → what it holds after being fed a monster that learned eZombie
    [InlineData(4, 5)]
    [InlineData(5, 5)]
    public void A_base_with_four_skills_gains_one_it_lacks_and_one_with_five_none(int held, int after)
    {
        PlayerMonsterData stan = SaveFixture.Monster(60, Plain, 0, [.. FourSkills, .. held == 5 ? new[] { SkillKey.eMummy } : []]);
        // The base already holds eSlime, and eImp is not expected to pass either, which leaves
        // eZombie as the one skill it can gain.
        PlayerMonsterData other = SaveFixture.Monster(61, Other, 1, SkillKey.eImp, SkillKey.eSlime, SkillKey.eZombie);

        PlayerMonsterData fed = Kaldor.UnitNewCompose(stan, [stan, other]);

        Assert.Equal(after, fed.listSkill.Count);
        Assert.Equal(held == 4, fed.listSkill.Contains(SkillKey.eZombie));
        // The skill must go into the copy's own list; a list shared with the base would make this
        // count 5 in the case that starts with four.
        Assert.Equal(held, stan.listSkill.Count);
    }

    [Theory]
    // the other one's learned skills, one of them twice: each entry is a chance of its own
    [InlineData(SkillKey.eZombie, SkillKey.eZombie, SkillKey.eMummy)]
    [InlineData(SkillKey.eZombie, SkillKey.eMummy, SkillKey.eMummy)]
    [InlineData(SkillKey.eMummy, SkillKey.eZombie, SkillKey.eZombie)]
    public void The_new_compose_draws_over_every_entry_of_the_other_ones_learned_skills(params SkillKey[] learned)
    {
        // No level is reached, so the skill is the first draw after the reseed.
        Kaldor.fMonNeedExpBonus = 1000f;
        for (long uid = 60; uid < 68; uid++)
        {
            // The material's uid is 100 above the base's, so 60 to 67 never meet 160 to 167 in the
            // loop.
            PlayerMonsterData stan = SaveFixture.Monster(uid, Other, 1, SkillKey.eImp);
            PlayerMonsterData other = SaveFixture.Monster(uid + 100, Plain, 0, learned);
            // Repeats the draw that the compose makes: the eComposeUnit stream seeded with the
            // base's uid, then one index over all entries. With eZombie, eZombie, eMummy the
            // indexes 0 and 1 both give eZombie. The compose has to reseed by itself, since this
            // draw has already moved the stream on.
            Kaldor.SetRandomSeed(RandomKey.eComposeUnit, (int)uid);
            SkillKey expected = learned[Kaldor.GetRandom(0, learned.Length)];

            PlayerMonsterData fed = Kaldor.UnitNewCompose(stan, [stan, other]);

            Assert.Equal([SkillKey.eImp, expected], fed.listSkill);
        }
    }

    [Fact]
    public void The_demon_king_preview_draws_a_skill_the_material_holds_twice_as_one_candidate()
    {
        Kaldor.fMonNeedExpBonus = 1000f;
        for (long uid = 60; uid < 68; uid++)
        {
            PlayerMonsterData material = SaveFixture.Monster(uid, Plain, 0, SkillKey.eZombie, SkillKey.eZombie, SkillKey.eMummy);
            // Here the seed is the material's uid, and the draw runs over the distinct skills: two
            // candidates, not three entries. Counting the duplicate would change the range and so
            // the skill picked for some seeds.
            Kaldor.SetRandomSeed(RandomKey.eComposeMW, (int)uid);
            SkillKey expected = new[] { SkillKey.eZombie, SkillKey.eMummy }[Kaldor.GetRandom(0, 2)];

            Assert.Equal(expected, Kaldor.SimulateMWCompose(material)!.listSkill.Last());
        }
    }

    [Fact]
    public void The_new_compose_preview_changes_no_record_and_repeats_whatever_was_drawn_before()
    {
        PlayerMonsterData stan = SaveFixture.Monster(60, Plain, 0, SkillKey.eSlime);
        PlayerMonsterData other = SaveFixture.Monster(61, Other, 1, SkillKey.eImp, SkillKey.eZombie, SkillKey.eMummy);
        other.nNewExp = 900;
        string before = Shape(stan) + " / " + Shape(other);

        Seed(1);
        PlayerMonsterData first = Kaldor.UnitNewCompose(stan, [stan, other]);
        Seed(2);
        // A different seed and one extra draw put the generator in another state, so equal results
        // show that the preview does not depend on it.
        Kaldor.GetRandom(0, 10);
        PlayerMonsterData second = Kaldor.UnitNewCompose(stan, [stan, other]);

        Assert.Equal(Shape(first), Shape(second));
        Assert.True(first.nLevel > 0, "the fed experience to raise the copy");
        Assert.Equal(before, Shape(stan) + " / " + Shape(other));
        Assert.Equal(2, Kaldor.dictCurrentBattleMon.Count);
    }

    [Fact]
    public void The_demon_king_preview_levels_a_copy_passes_a_learned_skill_and_repeats()
    {
        Assert.Null(Kaldor.SimulateMWCompose(null));
        PlayerMonsterData material = SaveFixture.Monster(50, Other, 2, SkillKey.eImp, SkillKey.eZombie, SkillKey.eMummy, SkillKey.eZombie);
        string before = Shape(king);

        Seed(1);
        PlayerMonsterData first = Kaldor.SimulateMWCompose(material)!;
        Seed(5);
        PlayerMonsterData second = Kaldor.SimulateMWCompose(material)!;

        Assert.Equal(Shape(first), Shape(second));
        Assert.Equal(0L, first.uID);
        Assert.True(first.nLevel > 0, "the fed experience to raise the copy");
        Assert.Empty(first.dictLevelUp);
        // The material lists eZombie twice and eMummy once, yet exactly one learned skill may
        // arrive.
        Assert.Single(first.listSkill, s => s is SkillKey.eZombie or SkillKey.eMummy);
        Assert.Equal(before, Shape(king));
        Assert.Same(king, Kaldor.current.dataMW);

        // Holding five already, he gains no skill.
        king.listSkill = [.. FourSkills, SkillKey.eHarpy];
        Assert.Equal(5, Kaldor.SimulateMWCompose(material)!.listSkill.Count);
    }

    [Fact]
    public void Feeding_the_demon_king_adds_a_bonus_share_below_the_cap_and_only_levels_him_at_it()
    {
        // A cap of one lets the first feeding add the bonus share and makes the second one run
        // into the cap.
        Kaldor.nMWComposeBonusCount = 1;
        List<PlayerMonsterData> first = [SaveFixture.Monster(50, Plain, 2)];
        // The preview has to come first, because MWCompose empties the list it is given and
        // replaces the king.
        PlayerMonsterData preview = Kaldor.SimulateMWCompose(first[0])!;

        Kaldor.MWCompose(first);

        PlayerMonsterData fed = Kaldor.current.dataMW!;
        Assert.NotSame(king, fed);
        Assert.Equal(Shape(preview), Shape(fed));
        Assert.Equal(1, Kaldor.GetInt(ValueKey.eMWBonusComposeCount));
        Assert.Equal(0.007f, Kaldor.GetFloat(ValueKey.eMWComposeBonusStat));
        // The uid is recorded for a feeding at the cap as well, as the second check of this list
        // shows.
        Assert.Equal([50L], Kaldor.current.listMWRein);
        Assert.Empty(Kaldor.dictCurrentBattleMon);
        Assert.Contains(QuestType.eNoMWUpgradeSurvival, Kaldor.current.listQuestFail!);
        Assert.Empty(first);

        int level = fed.nLevel;
        Kaldor.MWCompose([SaveFixture.Monster(51, Plain, 4)]);

        Assert.True(Kaldor.current.dataMW!.nLevel > level, "the second feed to level him further");
        // The count and the stat stay at their values from the first feeding, while level and uid
        // list still move on.
        Assert.Equal(1, Kaldor.GetInt(ValueKey.eMWBonusComposeCount));
        Assert.Equal(0.007f, Kaldor.GetFloat(ValueKey.eMWComposeBonusStat));
        Assert.Equal([50L, 51L], Kaldor.current.listMWRein);
    }
}
