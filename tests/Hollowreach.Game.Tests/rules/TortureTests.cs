/*
 * Checks the life of a torture: starting, checking, cancelling and ending it, the experience it
 * leaves, and how many days it takes. Starting gives the record an id, marks monster and prisoner
 * busy and lists the tool; ending or cancelling undoes this, but only ending applies damage and
 * remembers the tool. A finished torture also has an entry in dictCompleteTorture under the same
 * id, which has to go together with the running one. The helpers of PrisonFixture build the parts,
 * while the alias Torture names the game's type that holds the day calculations.
 */
using CC;
using Hollowreach.Game.Data;
using static Hollowreach.Game.Tests.Rules.PrisonFixture;
using Torture = Hollowreach.Game.Kaldor.Utility.Torture;

namespace Hollowreach.Game.Tests.Rules;

public sealed class TortureTests : IDisposable
{
    private readonly PrisonFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void Starting_a_torture_takes_the_monster_out_of_its_room_and_makes_both_busy()
    {
        PlayerMonsterData monster = Monster(20);
        PlayerPrisonerData prisoner = Prisoner(Knight);

        // The helper goes by the name of the aliased type; written as a call it is the fixture's
        // method, followed by a dot it is the type.
        PlayerTortureData data = Torture(monster, prisoner, TortureToolKey.eHungry);

        // The id counter stands at 1 beforehand and is raised before it is given out, so the first
        // torture is 2.
        Assert.Equal(2L, data.uID);
        Assert.Same(data, Kaldor.current.dictTorture[2]);
        // The fixture puts the monster in area 7, so 0 shows that it has left its room.
        Assert.Equal((0L, true, true), (monster.uBattleAreaUID, monster.isTorture, prisoner.isTorture));
        Assert.Equal([TortureToolKey.eHungry], Kaldor.current.listUseTortureTool);
    }

    /// <summary>
    /// Monster 20 and prisoner 2 are the ones that exist; each row spoils one of the three parts.
    /// </summary>
    [Theory]
    [InlineData(99, 2, TortureToolKey.eHungry)] // no such monster
    [InlineData(20, 99, TortureToolKey.eHungry)] // no such prisoner
    [InlineData(20, 2, TortureToolKey.eNone)]
    public void A_torture_missing_a_part_is_refused_with_nothing_changed(long monsterId, long prisonerId, TortureToolKey tool)
    {
        PlayerMonsterData monster = Monster(20);
        PlayerPrisonerData prisoner = Prisoner(Knight);
        var data = new PlayerTortureData { uPrisonerID = prisonerId, uTortureMonsterID = monsterId, eTortureKey = tool };

        Assert.False(Kaldor.CreateNewPlayerTorture(data));

        // A refusal has to come before the first write: the record keeps id 0, the monster stays
        // in area 7 and the id counter below is not used up.
        Assert.Equal((0L, 7L, false, false), (data.uID, monster.uBattleAreaUID, monster.isTorture, prisoner.isTorture));
        Assert.Equal(1L, Kaldor.GetLong(ValueKey.eTortureUID));
        Assert.Empty(Kaldor.current.dictTorture);
        Assert.Empty(Kaldor.current.listUseTortureTool);
    }

    // Each breakage with the tools still listed afterwards: a torture stored without a tool never held one.
    public static TheoryData<string, Action<PlayerTortureData>, int> Breakages => new()
    {
        { "the prisoner was sold", t => Kaldor.current.dictPrisoner.Remove(t.uPrisonerID), 1 },
        { "the monster left the roster", t => Kaldor.current.dictMonster.Remove(t.uTortureMonsterID), 1 },
        { "the prisoner is a goddess", t => Kaldor.current.dictPrisoner[t.uPrisonerID].sID = Goddess, 1 },
        { "the tool was cleared", t => t.eTortureKey = TortureToolKey.eNone, 2 },
    };

    [Theory]
    [MemberData(nameof(Breakages))]
    public void A_torture_that_no_longer_holds_together_is_cancelled_by_the_check(string why, Action<PlayerTortureData> breakIt, int toolsLeft)
    {
        PlayerMonsterData monster = Monster(20);
        PlayerPrisonerData prisoner = Prisoner(Knight);
        // Damage from earlier, which must read the same after the cancelling, since a cancelled
        // torture has no result.
        prisoner.nDmgMental = 5;
        // A second torture with the same tool stays sound throughout. The tool is listed once for
        // each torture, so cancelling the broken one may remove one entry and not both.
        Torture(Monster(21), Prisoner(Recruit), TortureToolKey.eHungry);
        PlayerTortureData data = Torture(monster, prisoner, TortureToolKey.eHungry);
        // Stands for a torture already finished but not yet ended, so that the check has two
        // entries to clear.
        Kaldor.dictCompleteTorture[data.uID] = data.copy;
        breakIt(data);

        Assert.False(Kaldor.CheckTortureData(data), why);

        Assert.False(Kaldor.current.dictTorture.ContainsKey(data.uID), why);
        Assert.False(Kaldor.dictCompleteTorture.ContainsKey(data.uID), why);
        // With the tool cleared, the record no longer tells which entry was its own, so both stay
        // listed.
        Assert.Equal(toolsLeft, Kaldor.current.listUseTortureTool.Count);
        Assert.Equal(5, prisoner.nDmgMental);
        // Whoever of the two is still there is free again.
        Assert.All(Kaldor.current.dictMonster.Values.Where(m => m.uID == 20), m => Assert.False(m.isTorture, why));
        Assert.All(Kaldor.current.dictPrisoner.Values.Where(p => p.uID == prisoner.uID), p => Assert.False(p.isTorture, why));
    }

    [Fact]
    public void A_sound_torture_passes_the_check_and_none_does_not()
    {
        PlayerTortureData data = Torture(Monster(20), Prisoner(Knight), TortureToolKey.eHungry);

        Assert.True(Kaldor.CheckTortureData(data));
        Assert.Same(data, Kaldor.current.dictTorture[data.uID]);
        Assert.False(Kaldor.CheckTortureData(null));
        // Cancelling nothing is accepted and leaves the running torture alone.
        Kaldor.CancelTorture(null);
        Assert.Single(Kaldor.current.dictTorture);
    }

    /// <summary>
    /// The knight's reaction to hunger gives 4, or 6 with sadism. Version 325 and rush mode replace
    /// that figure by 25, whatever the reaction.
    /// </summary>
    [Theory]
    [InlineData(-1, BattleMode.eNormal, false, 4)] // immune to hunger: 10 × 0.4
    [InlineData(-1, BattleMode.eNormal, true, 6)] // sadism: round(4 × 1.5)
    [InlineData(324, BattleMode.eNormal, false, 4)]
    [InlineData(325, BattleMode.eNormal, false, 25)] // from this version on the prisoner is broken
    [InlineData(-1, BattleMode.eRush, false, 25)] // and always in rush
    public void Ending_a_torture_applies_its_result_and_frees_both(int version, BattleMode mode, bool sadist, int damage)
    {
        Kaldor.nPlayingVersion = version;
        Kaldor.current.eBattleMode = mode;
        PlayerMonsterData monster = sadist ? Monster(20, SkillKey.eSadism) : Monster(20);
        PlayerPrisonerData prisoner = Prisoner(Knight);
        PlayerTortureData data = Torture(monster, prisoner, TortureToolKey.eHungry);
        Kaldor.dictCompleteTorture[data.uID] = data.copy;

        Kaldor.EndTorture(data);

        // Both are free again, and below both dictionaries and the tool list are empty, so nothing
        // keeps either from a new torture.
        Assert.Equal((false, false, damage), (monster.isTorture, prisoner.isTorture, prisoner.nDmgMental));
        Assert.Empty(Kaldor.current.dictTorture);
        Assert.Empty(Kaldor.dictCompleteTorture);
        Assert.Empty(Kaldor.current.listUseTortureTool);
        Assert.True(Kaldor.GetExperienceTorture(Knight, TortureToolKey.eHungry));
    }

    [Fact]
    public void Ending_one_of_two_tortures_with_a_tool_keeps_it_listed_once_and_remembers_it_once()
    {
        RoomFixture.OpenPage();
        PlayerPrisonerData knight = Prisoner(Knight);
        PlayerTortureData first = Torture(Monster(20), knight, TortureToolKey.eFear);
        Torture(Monster(21), Prisoner(Recruit), TortureToolKey.eFear);

        Kaldor.EndTorture(first);
        // The knight is free after the first ending and can be tortured again. This adds one entry
        // to the tool list and takes it off again, leaving the recruit's.
        Kaldor.EndTorture(Torture(Monster(22), knight, TortureToolKey.eFear));

        Assert.Equal([TortureToolKey.eFear], Kaldor.current.listUseTortureTool);
        // The experience holds a tool once however often it was used, and it is kept by hero, so
        // the recruit, whose torture still runs, has none.
        Assert.Equal([TortureToolKey.eFear], Kaldor.current.dictTortureEffect2[Knight]);
        Assert.False(Kaldor.GetExperienceTorture(Recruit, TortureToolKey.eFear));
        Assert.False(Kaldor.GetExperienceTorture(Knight, TortureToolKey.eHungry));
    }

    [Fact]
    public void Ending_a_torture_whose_monster_is_gone_calls_it_off_without_a_result()
    {
        PlayerMonsterData monster = Monster(20);
        PlayerPrisonerData prisoner = Prisoner(Knight);
        PlayerTortureData data = Torture(monster, prisoner, TortureToolKey.eHungry);
        // The monster leaves after the start, so the tool is already listed and the prisoner busy
        // when the torture ends.
        Kaldor.current.dictMonster.Remove(monster.uID);

        Kaldor.EndTorture(data);

        Assert.Equal((false, 0), (prisoner.isTorture, prisoner.nDmgMental));
        Assert.Empty(Kaldor.current.dictTorture);
        Assert.Empty(Kaldor.current.listUseTortureTool);
        Assert.False(Kaldor.GetExperienceTorture(Knight, TortureToolKey.eHungry));
    }

    [Fact]
    public void An_older_record_has_its_torture_experience_built_from_the_reactions_first()
    {
        // A null dictionary marks a record from before the experience was kept; the first question
        // about it builds the dictionary from dictTortureEffect.
        Kaldor.current.dictTortureEffect2 = null!;
        Kaldor.current.dictTortureEffect = new() { [Knight] = [1] };

        // The stored reaction is 1, which is the knight's reaction to hunger, so hunger counts as
        // experienced. His reaction to fear is the normal one and is not in the list, so fear does
        // not.
        Assert.True(Kaldor.GetExperienceTorture(Knight, TortureToolKey.eHungry));
        Assert.False(Kaldor.GetExperienceTorture(Knight, TortureToolKey.eFear));
        Assert.NotNull(Kaldor.current.dictTortureEffect2);
    }

    /// <summary>
    /// Hunger takes 3 days and the skill takes off 1. A monster without the skill and an id that is
    /// not in the roster both get the full term.
    /// </summary>
    [Fact]
    public void The_tool_term_loses_the_torturers_whole_days()
    {
        Monster(20, SkillKey.eTorturer);
        Monster(21);

        Assert.Equal((2, 3, 3), (Kaldor.GetTortureTerm(TortureToolKey.eHungry, 20), Kaldor.GetTortureTerm(TortureToolKey.eHungry, 21),
            Kaldor.GetTortureTerm(TortureToolKey.eHungry, 99)));
        // The days taken off are cut to whole: 1.9 still counts as 1, where rounding would leave a
        // term of 1 day.
        BData.dictSkill[SkillKey.eTorturer].fValue01 = 1.9f;
        Assert.Equal(2, Kaldor.GetTortureTerm(TortureToolKey.eHungry, 20));
    }

    /// <summary>
    /// The first four rows fit 110 + 10 x grade - 20 x reaction, with 4 as the normal reaction and
    /// 6 as the best: the knight gets 140 - 80 = 60 and the recruit 110 - 120 = -10. The result is
    /// not held at 0.
    /// </summary>
    [Theory]
    [InlineData(Knight, TortureToolKey.eFear, 60)] // grade 3, normal reaction
    [InlineData(Knight, TortureToolKey.eTickle, 20)] // best reaction
    [InlineData(Recruit, TortureToolKey.eHungry, -10)] // grade 0, best reaction
    [InlineData(Knight, TortureToolKey.eGreed, 140)] // a tool its table does not list counts as reaction 0
    [InlineData(Archer, TortureToolKey.eHungry, 140)] // a hero without a table counts as reaction -1
    public void The_rush_term_by_grade_and_reaction(short hero, TortureToolKey tool, int days) =>
        Assert.Equal(days, Kaldor.GetTortureTermByRush(tool, Prisoner(hero).uID));

    [Fact]
    public void A_rush_torture_of_negative_days_is_collected_at_the_next_day_change_and_breaks_the_prisoner()
    {
        Kaldor.current.eBattleMode = BattleMode.eRush;
        PlayerPrisonerData prisoner = Kaldor.CreateNewPlayerPrisoner(Recruit, 0.25f, true);
        PlayerMonsterData monster = Monster(20);
        var data = new PlayerTortureData
        {
            nStartDay = Kaldor.nDay, uPrisonerID = prisoner.uID, eTortureKey = TortureToolKey.eHungry, uTortureMonsterID = monster.uID,
        };
        // The term is -10 and the start day 10, so the torture ends on day 0, before it began.
        data.nEndDay = data.nStartDay + Kaldor.GetTortureTermByRush(TortureToolKey.eHungry, prisoner.uID);
        Assert.True(Kaldor.CreateNewPlayerTorture(data));

        // No call to collect follows: the finished torture is expected as soon as the day has been
        // set.
        Kaldor.nDay += 10;
        PlayerTortureData finished = Assert.Single(Kaldor.dictCompleteTorture.Values);
        Assert.Equal((data.uID, 0), (finished.uID, data.nEndDay));
        // Ends the running record found by the finished one's id, as the entry in
        // dictCompleteTorture only tells which torture is due.
        Kaldor.EndTorture(Kaldor.current.dictTorture[finished.uID]);

        // Rush mode breaks the prisoner whatever the tool's damage, which leaves no mental
        // strength and makes him removable below.
        Assert.Equal((0, false, false), (prisoner.nMental, prisoner.isTorture, monster.isTorture));
        Assert.Empty(Kaldor.dictCompleteTorture);
        Assert.True(Kaldor.isRemovablePrisoner(prisoner.uID));
    }

    [Fact]
    public void The_rush_term_needs_a_kept_prisoner_of_a_defined_hero()
    {
        Assert.Throws<KeyNotFoundException>(() => Kaldor.GetTortureTermByRush(TortureToolKey.eHungry, 99));
        // The prisoner is still kept under id 2, but his hero has no definition, so the failure is
        // a different one from that of an unknown id.
        Prisoner(Knight).sID = 999;
        Assert.Throws<MissingDefinitionException>(() => Kaldor.GetTortureTermByRush(TortureToolKey.eHungry, 2));
    }

    /// <summary>
    /// The rows fit mental strength divided by whole damage per day, cut to whole, with the
    /// torturer's day taken off the total and not off the tool's term; a term of 2 days would make
    /// 15 a day and 6 days instead of 9.
    /// </summary>
    [Theory]
    [InlineData(TortureToolKey.eFear, false, false, 10)] // 100 mental, 30 damage over 3 days
    [InlineData(TortureToolKey.eFear, true, false, 9)] // the torturer takes a day
    [InlineData(TortureToolKey.eFear, false, true, 6)] // sadism: 45 over 3 days, 100 / 15 truncated
    [InlineData(TortureToolKey.ePain, false, false, 100)] // a tool of 0 days: the day's damage counts as 1
    [InlineData(TortureToolKey.ePain, true, false, 99)]
    [InlineData(TortureToolKey.eTickle, false, false, 100)] // 1 damage over 5 days is 0 a day, counted as 1
    public void The_days_to_break_a_prisoner(TortureToolKey tool, bool torturer, bool sadist, int days)
    {
        var skills = new List<SkillKey>();
        if (torturer)
        {
            skills.Add(SkillKey.eTorturer);
        }
        if (sadist)
        {
            skills.Add(SkillKey.eSadism);
        }
        PlayerMonsterData monster = Monster(20, [.. skills]);

        Assert.Equal(days, Torture.GetTotalTerm(tool, monster.uID, Prisoner(Recruit).uID));
    }

    /// <summary>
    /// The damage is divided by the tool's days and cut to whole, so 1 over 5 days is 0, and a tool
    /// of 0 days also gives 0 without a fault. Counting 0 as 1 is left to GetTotalTerm, which would
    /// otherwise divide by it.
    /// </summary>
    [Theory]
    [InlineData(TortureToolKey.eFear, false, 10f)]
    [InlineData(TortureToolKey.eFear, true, 15f)]
    [InlineData(TortureToolKey.eTickle, false, 0f)]
    [InlineData(TortureToolKey.ePain, false, 0f)]
    public void The_damage_per_day_is_whole(TortureToolKey tool, bool sadism, float perDay) =>
        Assert.Equal(perDay, Torture.CalcDmgDay(tool, Recruit, sadism));
}
