/*
 * Checks composing two monsters into one. SimulateUnitCompose builds the result without entering
 * it in the roster, which lets tests look at its grade, unit, skills and experience, often over
 * many seeds. UnitCompose works on the run itself: it replaces the materials, counts the compose
 * and may save the game, but refuses an unfit pair. CheckComposeMaterial is the narrower test of a
 * pair. Units, unlocks, factors and the generator are static, so each test sets what it relies on
 * before it composes.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.State;
using static Hollowreach.Game.Tests.Rules.MonsterFixture;

namespace Hollowreach.Game.Tests.Rules;

public sealed class ComposeTests : IDisposable
{
    /// <summary>
    /// Serves as the unit's ID; its grade is passed separately in the constructor and has the same
    /// number.
    /// </summary>
    private const short GradeThree = 3;
    private const short GradeFour = 4;

    private readonly MonsterFixture fixture = new();

    public ComposeTests()
    {
        Kaldor.isInvade = false;
        // A factor of 1 leaves the experience unscaled unless a test sets its own.
        Kaldor.fUnitComposeExp = 1f;
        SaveFixture.Unit(GradeThree, 3);
        SaveFixture.Unit(GradeFour, 4);
        // Only these two can come out of a compose by default; tests narrow or replace the list to
        // fix the resulting unit.
        BData.listUnlockMonster = [BData.GetUnit(Plain), BData.GetUnit(Other)];
    }

    public void Dispose() => fixture.Dispose();

    // A record of the unit at the grade, outside the roster unless given a UID there.
    private static PlayerMonsterData Record(short sID, int grade = -1, long exp = 0, params SkillKey[] skills) =>
        new() { uID = -1, sID = sID, nGrade = grade, nNewExp = exp, listSkill = [.. skills] };

    // No level is ever reached, so no level-up draws a key or a skill.
    private static void NoLevels() => Kaldor.fMonNeedExpBonus = 1000f;

    /// <summary>
    /// The upper bound of the draw is exclusive: grades 0 and 0 draw from 2 up to but not including
    /// 3, so only 2 appears. Grades 1 and 3 give 3 or 4, since nothing goes above 4. Grades 0 and 4
    /// give only 4, so the lower material does not pull the result down.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "2")]
    [InlineData(1, 3, "3 4")]
    [InlineData(4, 4, "4")]
    [InlineData(0, 4, "4")]
    public void The_grade_is_drawn_from_two_above_the_lower_to_three_above_the_higher_and_capped(int a, int b, string grades)
    {
        var seen = new SortedSet<int>();
        // Forty seeds give each possible grade a chance to appear, and the sorted set makes the
        // joined text independent of the order in which they do.
        for (int seed = 0; seed < 40; seed++)
        {
            Seed(seed);
            seen.Add(Kaldor.SimulateUnitCompose([Record(Plain, a), Record(Other, b)]).byGrade);
        }
        Assert.Equal(grades, string.Join(" ", seen));
    }

    [Fact]
    public void The_result_keeps_its_drawn_grade_above_its_units_own_and_falls_back_to_every_grade()
    {
        BData.listUnlockMonster = [BData.GetUnit(Plain)];
        PlayerMonsterData made = Kaldor.SimulateUnitCompose([Record(Plain, 0), Record(Plain, 0)]);
        Assert.Equal((Plain, 2), (made.sID, (int)made.byGrade));
        // A simulated monster keeps the UID -1, as it never enters the roster.
        Assert.Equal(-1L, made.uID);

        // No unlocked monster up to the drawn grade: the candidates are those of every grade.
        BData.listUnlockMonster = [BData.GetUnit(GradeFour)];
        made = Kaldor.SimulateUnitCompose([Record(Plain, 0), Record(Plain, 0)]);
        Assert.Equal((GradeFour, 2), (made.sID, (int)made.byGrade));

        // With nothing unlocked even the fallback has no candidate, and the compose throws rather
        // than returning an empty result.
        BData.listUnlockMonster = [];
        Assert.Throws<InvalidOperationException>(() => Kaldor.SimulateUnitCompose([Record(Plain, 0), Record(Plain, 0)]));
    }

    [Fact]
    public void The_result_draws_a_grade_a_unit_and_its_upgrade_roll_and_nothing_more()
    {
        NoLevels();
        for (int seed = 0; seed < 10; seed++)
        {
            Seed(seed);
            // Repeats the draws a compose should make: the grade, one of the two unlocked units
            // and the upgrade roll. The number after them is a marker. Once the seed is set again
            // and the compose has run, the generator must give that same marker; a draw more or
            // less would shift it.
            Kaldor.GetRandom(2, 3);
            Kaldor.GetRandom(0, 2);
            Kaldor.GetRandom(0, 100);
            int next = Kaldor.GetRandom(0, 1_000_000);
            Seed(seed);

            Kaldor.SimulateUnitCompose([Record(Plain, 0), Record(Plain, 0)]);

            Assert.Equal(next, Kaldor.GetRandom(0, 1_000_000));
        }
    }

    [Fact]
    public void The_result_starts_with_its_units_skills_then_one_learned_of_each_material_it_lacks()
    {
        NoLevels();
        // Fixes the result's unit, so the skills it starts with are the same in the three checks.
        // The second check yields no eKingSlime, so in the first that skill comes from the other
        // material.
        BData.listUnlockMonster = [BData.GetUnit(Other)];
        PlayerMonsterData a = Record(Other, 0, 0, SkillKey.eImp, SkillKey.eSlime);
        PlayerMonsterData b = Record(Plain, 0, 0, SkillKey.eSlime, SkillKey.eKingSlime);

        Assert.Equal([SkillKey.eImp, SkillKey.eSlime, SkillKey.eKingSlime], Kaldor.SimulateUnitCompose([a, b]).listSkill);
        // Start skills are not learned ones, and the run's excluded skills are never passed on.
        Assert.Equal([SkillKey.eImp, SkillKey.eSlime],
            Kaldor.SimulateUnitCompose([Record(Plain, 0, 0, SkillKey.eSlime), Record(Other, 0, 0, SkillKey.eImp)]).listSkill);
        Kaldor.listAbsentSkill = [SkillKey.eKingSlime];
        Assert.Equal([SkillKey.eImp, SkillKey.eSlime], Kaldor.SimulateUnitCompose([a, b]).listSkill);
    }

    [Fact]
    public void The_result_takes_the_factor_of_both_experiences_truncated_and_fifty_a_day()
    {
        // Without level-ups the experience is not spent, so the total can be read directly from
        // the record.
        NoLevels();
        Kaldor.fUnitComposeExp = 1.5f;
        // 333 + 200 and 100 + 100 for grade 1 + 200: 933 × 1.5 = 1399.5, then 50 × day 10.
        PlayerMonsterData made = Kaldor.SimulateUnitCompose([Record(Plain, 0, 333), Record(Other, 1, 100)]);

        // 1399.5 is cut to 1399 and 500 is added. The day's share is outside the factor: scaling
        // it too would give 2149.
        Assert.Equal(1899L, made.nNewExp);
        Assert.Equal(0, made.nLevel);
    }

    [Fact]
    public void A_compose_replaces_both_materials_by_the_new_monster_and_counts_it()
    {
        PlayerMonsterData first = SaveFixture.Monster(50, Plain, 0);
        PlayerMonsterData second = SaveFixture.Monster(51, Other, 1);
        List<PlayerMonsterData> pair = [first, second];

        Kaldor.UnitCompose(pair);

        PlayerMonsterData made = Assert.Single(Kaldor.dictCurrentBattleMon.Values);
        Assert.Equal(2L, made.uID);
        // The material records themselves are marked as removed, so a reference kept elsewhere can
        // be recognised by its UID of -1.
        Assert.Equal((-1L, -1L), (first.uID, second.uID));
        Assert.Equal(1L, Kaldor.GetLong(ValueKey.eMonsterCompose));
        Assert.Equal([2L], Kaldor.current.listMonCompose);
        Assert.True(Kaldor.current.bFinishMonsterCompose);
        // The caller's own list is emptied, so a selection must not be read again after a
        // successful compose.
        Assert.Empty(pair);
    }

    /// <summary>
    /// "removed first" has no arm of its own in the switch below and takes the default one. A new
    /// name needs its own arm, or it would repeat that case.
    /// </summary>
    public static TheoryData<string> BadPairs => ["king first", "king second", "same monster", "one", "three", "removed first"];

    [Theory]
    [MemberData(nameof(BadPairs))]
    public void A_pair_not_fit_or_holding_the_demon_king_is_refused_and_changes_nothing(string pair)
    {
        PlayerMonsterData king = Kaldor.current.dataMW!;
        king.uID = 0;
        // The material check itself lets the demon king pass as the first entry.
        Assert.True(Kaldor.CheckComposeMaterial([king, SaveFixture.Monster(53, Plain, 0)]));
        PlayerMonsterData a = SaveFixture.Monster(50, Plain, 0);
        PlayerMonsterData b = SaveFixture.Monster(51, Plain, 0);
        List<PlayerMonsterData> list = pair switch
        {
            "king first" => [king, a],
            "king second" => [a, king],
            "same monster" => [a, a],
            "one" => [a],
            "three" => [a, b, SaveFixture.Monster(52, Plain, 0)],
            _ => [Record(Plain, 0), a],
        };
        // Kept from before the call because a compose that went through would empty the list.
        int count = list.Count;

        Kaldor.UnitCompose(list);

        Assert.Equal(count, list.Count);
        Assert.Equal(0L, Kaldor.GetLong(ValueKey.eMonsterCompose));
        Assert.Empty(Kaldor.current.listMonCompose);
        Assert.False(Kaldor.current.bFinishMonsterCompose);
        Assert.Equal(50L, a.uID);
        // 2 is the UID that a successful compose hands out in the test above, so its absence shows
        // that no monster was made.
        Assert.DoesNotContain(2L, Kaldor.dictCurrentBattleMon.Keys);
    }

    [Fact]
    public void The_material_check_lets_the_demon_king_stand_for_uid_zero_only_as_a_present_record()
    {
        PlayerMonsterData a = Record(Plain);
        a.uID = 7;
        // A separate record that only shares UID 0 with the demon king, to show that the check
        // goes by the UID.
        var zero = new PlayerMonsterData { uID = 0, sID = Plain };
        Kaldor.current.dataMW!.uID = 0;

        Assert.True(Kaldor.CheckComposeMaterial([zero, a]));
        Assert.True(Kaldor.CheckComposeMaterial([a, zero]));
        // Two different objects with the same UID count as one monster, here with 0 and below with
        // 7, even where the units differ.
        Assert.False(Kaldor.CheckComposeMaterial([zero, Kaldor.current.dataMW]));
        Assert.False(Kaldor.CheckComposeMaterial([a, null]));
        Assert.False(Kaldor.CheckComposeMaterial([a, new PlayerMonsterData { uID = 7, sID = Other }]));
        // With no demon king in the run, UID 0 stands for nobody, and the pair that passed above
        // is refused.
        Kaldor.current.dataMW = null;
        Assert.False(Kaldor.CheckComposeMaterial([zero, a]));
    }

    [Theory]
    // the task card at the current point, or none for the start point above the first row → saved
    [InlineData(TaskKey.eDealer, true)]
    [InlineData(TaskKey.eMonsterDealer, false)]
    [InlineData(TaskKey.eNone, false)]
    public void A_compose_saves_the_game_only_at_a_dealers_card(TaskKey card, bool saved)
    {
        var tree = new TaskKey[11, 20];
        Kaldor.current.eTaskTree = tree;
        // Row -1 is the start point, where the tree has no card to look up; the case without a
        // card stays there.
        Kaldor.SetTaskTreePoint(5, -1);
        if (card != TaskKey.eNone)
        {
            tree[4, 0] = card;
            Kaldor.SetTaskTreePoint(4, 0);
        }

        Kaldor.UnitCompose([SaveFixture.Monster(50, Plain, 0), SaveFixture.Monster(51, Plain, 0)]);

        // The empty default makes a missing save read as length 0. The monster dealer's card does
        // not count as a dealer's here.
        string stored = Kaldor.Prefs.GetString(SaveManager.dataKey, "");
        Assert.Equal(saved, stored.Length > 0);
    }
}
