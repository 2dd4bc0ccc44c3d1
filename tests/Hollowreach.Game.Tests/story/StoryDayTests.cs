/*
 * Checks the story mode rules that decide whether a scene may start, how a day ends, what the
 * change to the next day does, and what a rest costs and heals. Each test opens a disposable run
 * on the shipped content, writes state straight into the static Kaldor and BData, calls one rule
 * and reads the result back from the same statics. That state is shared, so the run must exist
 * before anything is written, and tests that call a rule repeatedly reset the day's report
 * themselves where an earlier result would matter. Random outcomes are pinned by seeding
 * GameRandom.Shared before the call.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Road;
using Hollowreach.Game.Tests.Rules;

namespace Hollowreach.Game.Tests.Story;

/// <summary>The story day's rules on the shipped content: the day's end and its attack roll, the next day, rest, and the start terms of scenes.</summary>
public sealed class StoryDayTests
{
    /// <summary>
    /// Day 10 is the default because the elapsed-day cases count back from it: a stored day of 6 is
    /// four days ago, and -10 is twenty. The caller owns the returned fixture and disposes it with
    /// using.
    /// </summary>
    private static ShippedRunFixture StoryRun(int day = 10)
    {
        var run = new ShippedRunFixture();
        Kaldor.current.eBattleMode = BattleMode.eStory;
        Kaldor.nDay = day;
        return run;
    }

    // The camp's saved state, created as a first meeting creates it, with these wins.
    private static PlayerInvadeCamp Camp(BasecampKey key, int plunders = 0, int destructions = 0, int retreats = 0, float notoriety = 0f)
    {
        // The table entry is the shipped one, and the returned state is the run's own, so what a
        // test writes to it is what the rules read. Calling this again for the same key overwrites
        // all four values, including those left at their default of 0.
        PlayerInvadeCamp camp = BData.GetBasecamp(key)!.GetInvadeInfo(true)!;
        (camp.nInvadeActionPlunderCnt, camp.nInvadeActionDestroyCnt, camp.nInvadeActionRetreatCnt, camp.fNotoriety) = (plunders, destructions, retreats, notoriety);
        return camp;
    }

    /// <summary>
    /// The scene carries a single term with a single value, so the outcome depends on that term
    /// alone. Its key is one that the cases never mark as finished, since a finished scene would be
    /// refused whatever its terms say.
    /// </summary>
    private static StoryTalkData Scene(EventTerms kind, string value, bool talk = false) =>
        new() { eKey = StoryTalkKey.eSTStory1, bTalk = talk, dictTerm = { [kind] = [value] } };

    /// <summary>
    /// The bEnd mark is what makes the talk count as finished; an entry without it is a talk left
    /// in the middle. The day matters only to terms with a limit: with "_3" on day 10, day 7 still
    /// holds (10 - 7 = 3) and day 6 does not.
    /// </summary>
    private static void Finish(StoryTalkKey key, int day) =>
        Kaldor.current.dictNowLifeStoryClear[key] = new PlayerStoryTalk { eKey = key, nPlayDay = day, bEnd = true };

    /// <summary>
    /// Each set-up is a delegate because it writes to the run, which exists only once the test body
    /// starts. Several rows mark where a zero means "never" and not a number: an alliance day of 0
    /// would be 10 - 0 = 10 days ago, yet the term "10" fails, and a camp never met fails even when
    /// 0 wins are asked. Wins are plunders, destructions and retreats added up, so 1 + 1 + 1 over
    /// two camps reaches 3.
    /// </summary>
    public static TheoryData<string, Action, EventTerms, string, bool> TermCases => new()
    {
        { "the day equals", () => { }, EventTerms.eStoryModeDayEquals, "10", true },
        { "another day", () => { }, EventTerms.eStoryModeDayEquals, "11", false },
        { "the day-above kind has no rule", () => { }, EventTerms.eStoryModeDayUpper, "999", true },
        { "invasions finished", () => Kaldor.SetInt(ValueKey.eInvadeEndTime, 3), EventTerms.eStoryModeInvadeTimeEquals, "3", true },
        { "other invasions finished", () => Kaldor.SetInt(ValueKey.eInvadeEndTime, 2), EventTerms.eStoryModeInvadeTimeEquals, "3", false },
        { "wins over all camps reach it", () => { Camp(BasecampKey.eVillage, plunders: 1, retreats: 1); Camp(BasecampKey.eCity, destructions: 1); }, EventTerms.eStoryModeInvadeWinTimeEquals, "3", true },
        { "wins over all camps fall short", () => Camp(BasecampKey.eVillage, plunders: 2), EventTerms.eStoryModeInvadeWinTimeEquals, "3", false },
        { "past the last day", () => Kaldor.SetInt(ValueKey.eStoryModeAddMaxDay, -91), EventTerms.eStoryModeCantShowEnding, "0", true },
        { "before the last day", () => { }, EventTerms.eStoryModeCantShowEnding, "0", false },
        { "a debt never comes", () => Kaldor.nGold = 0, EventTerms.eStoryModeMinusGold, "0", false },
        { "the demon king is dead", () => Kaldor.current.dMWHP = 0, EventTerms.eStoryModeMWDie, "0", true },
        { "the demon king lives", () => Kaldor.current.dMWHP = 5, EventTerms.eStoryModeMWDie, "0", false },
        { "a camp won often enough", () => Camp(BasecampKey.eVillage, plunders: 1, retreats: 1), EventTerms.eInvadeBaseCamp, "eVillage_2", true },
        { "a camp won too rarely", () => Camp(BasecampKey.eVillage, plunders: 1), EventTerms.eInvadeBaseCamp, "eVillage_2", false },
        { "a camp never met", () => { }, EventTerms.eInvadeBaseCamp, "eChurch_0", false },
        { "a camp destroyed", () => Camp(BasecampKey.eTheifDen, destructions: 1), EventTerms.eInvadeDestroyBaseCamp, "eTheifDen", true },
        { "a camp only plundered", () => Camp(BasecampKey.eTheifDen, plunders: 3), EventTerms.eInvadeDestroyBaseCamp, "eTheifDen", false },
        { "the city destroyed so often", () => Camp(BasecampKey.eCity, destructions: 2), EventTerms.eInvadeDestroyCountEqule_City, "2", true },
        { "the city destroyed more often", () => Camp(BasecampKey.eCity, destructions: 3), EventTerms.eInvadeDestroyCountEqule_City, "2", false },
        { "the city never met", () => { }, EventTerms.eInvadeDestroyCountEqule_City, "0", false },
        { "the blood awoke twenty days ago", () => { Kaldor.SetBool(ValueKey.eBloodAwaken, true); Kaldor.SetInt(ValueKey.eBloodAwaken, -10); }, EventTerms.eCheckDifDay20BloodAwaken, "0", true },
        { "the blood awoke nineteen days ago", () => { Kaldor.SetBool(ValueKey.eBloodAwaken, true); Kaldor.SetInt(ValueKey.eBloodAwaken, -9); }, EventTerms.eCheckDifDay20BloodAwaken, "0", false },
        { "the blood never awoke", () => Kaldor.SetInt(ValueKey.eBloodAwaken, -30), EventTerms.eCheckDifDay20BloodAwaken, "0", false },
        { "Lunar killed so often", () => Kaldor.SetInt(ValueKey.eKillLunarCount, 2), EventTerms.eKillLunarCount, "2", true },
        { "Lunar killed less often", () => Kaldor.SetInt(ValueKey.eKillLunarCount, 1), EventTerms.eKillLunarCount, "2", false },
        { "the guild awoke twenty days ago", () => { Kaldor.SetBool(ValueKey.eShadowGuildAwaken, true); Kaldor.SetInt(ValueKey.eShadowGuildAwaken, -10); }, EventTerms.eCheckDifDay20ShadowGuildAwaken, "0", true },
        { "the guild never awoke", () => { }, EventTerms.eCheckDifDay20ShadowGuildAwaken, "0", false },
        { "allied four days ago", () => Kaldor.SetInt(ValueKey.eQisAlly, 6), EventTerms.eCheckDayValueKeyQisAlly, "4", true },
        { "allied five days ago", () => Kaldor.SetInt(ValueKey.eQisAlly, 5), EventTerms.eCheckDayValueKeyQisAlly, "4", false },
        { "never allied", () => { }, EventTerms.eCheckDayValueKeyQisAlly, "10", false },
        { "a flag set", () => Kaldor.SetBool(ValueKey.eLastRitual, true), EventTerms.eCheckBoolValue, "eLastRitual", true },
        { "a flag not set", () => { }, EventTerms.eCheckBoolValue, "eLastRitual", false },
        { "a talk finished", () => Finish(StoryTalkKey.eMikoPrologue1, 9), EventTerms.eCompleteStory, "eMikoPrologue1", true },
        { "a talk left in the middle", () => Kaldor.current.dictNowLifeStoryClear[StoryTalkKey.eMikoPrologue1] = new PlayerStoryTalk { eKey = StoryTalkKey.eMikoPrologue1, nPlayDay = 9 }, EventTerms.eCompleteStory, "eMikoPrologue1", false },
        { "a talk finished three days ago, within 3", () => Finish(StoryTalkKey.eMikoPrologue1, 7), EventTerms.eCompleteStory, "eMikoPrologue1_3", true },
        { "a talk finished four days ago, within 3", () => Finish(StoryTalkKey.eMikoPrologue1, 6), EventTerms.eCompleteStory, "eMikoPrologue1_3", false },
        { "a talk term of three parts", () => Finish(StoryTalkKey.eMikoPrologue1, 10), EventTerms.eCompleteStory, "eMikoPrologue1_3_4", false },
        { "the prisoner taken two days ago", () => Kaldor.SetInt(ValueKey.eQprisoner, 8), EventTerms.eCheckDayValueKeyQprisoner, "2", true },
        { "the prisoner never taken", () => { }, EventTerms.eCheckDayValueKeyQprisoner, "10", false },
        { "camp wins reach a stored count", () => { Kaldor.SetInt(ValueKey.eSTLove, 2); Camp(BasecampKey.eVillage, plunders: 2); }, EventTerms.eCompareInvadeBaseCampAndValueKey, "eVillage_eSTLove", true },
        { "a stored count of 0 never holds", () => Camp(BasecampKey.eVillage, plunders: 2), EventTerms.eCompareInvadeBaseCampAndValueKey, "eVillage_eSTLove", false },
        { "a stored count whose name holds '_'", () => { Kaldor.SetInt(ValueKey.eInvadeDay_EvKingInvaded, 3); Camp(BasecampKey.eVillage, plunders: 2); }, EventTerms.eCompareInvadeBaseCampAndValueKey, "eVillage_eInvadeDay_EvKingInvaded", false },
        { "a flag not set, as asked", () => { }, EventTerms.eCheckBoolValueFalse, "eBloodAwaken", true },
        { "a flag set, asked unset", () => Kaldor.SetBool(ValueKey.eBloodAwaken, true), EventTerms.eCheckBoolValueFalse, "eBloodAwaken", false },
        { "the lab invaded first, the town never", () => Kaldor.SetInt(ValueKey.eInvadeDay_EvKingCurruptLabMain, 4), EventTerms.eInvadeDay_Before_EvKingCurruptLabMain_Than_EvKingInvaded, "0", true },
        { "the lab invaded after the town", () => { Kaldor.SetInt(ValueKey.eInvadeDay_EvKingCurruptLabMain, 6); Kaldor.SetInt(ValueKey.eInvadeDay_EvKingInvaded, 5); }, EventTerms.eInvadeDay_Before_EvKingCurruptLabMain_Than_EvKingInvaded, "0", false },
        { "the town invaded before the lab", () => { Kaldor.SetInt(ValueKey.eInvadeDay_EvKingCurruptLabMain, 6); Kaldor.SetInt(ValueKey.eInvadeDay_EvKingInvaded, 5); }, EventTerms.eInvadeDay_Before_EvKingInvaded_Than_EvKingCurruptLabMain, "0", true },
        { "the town never invaded", () => Kaldor.SetInt(ValueKey.eInvadeDay_EvKingCurruptLabMain, 6), EventTerms.eInvadeDay_Before_EvKingInvaded_Than_EvKingCurruptLabMain, "0", false },
        { "gold spent beyond an int", () => Kaldor.SetLong(ValueKey.eSpendGoldInStoryMode, 3_000_000_000L), EventTerms.eHighSpendTotalGold, "3000000000", true },
        { "gold spent short of it", () => Kaldor.SetLong(ValueKey.eSpendGoldInStoryMode, 2_999_999_999L), EventTerms.eHighSpendTotalGold, "3000000000", false },
        { "rests taken", () => Kaldor.SetInt(ValueKey.eRestCountInStoryMode, 3), EventTerms.eEqualsRestCount, "3", true },
        { "too few rests", () => Kaldor.SetInt(ValueKey.eRestCountInStoryMode, 2), EventTerms.eEqualsRestCount, "3", false },
        { "souls enough", () => Kaldor.uSoul = 40, EventTerms.eHaveSoul, "40", true },
        { "souls short", () => Kaldor.uSoul = 39, EventTerms.eHaveSoul, "40", false },
        { "a camp unlocked", () => Kaldor.AddUserUnlockBaseCamp(BasecampKey.eBloodVillage), EventTerms.eUnlockHeroBase, "eBloodVillage", true },
        { "a camp not unlocked", () => { }, EventTerms.eUnlockHeroBase, "eBloodVillage", false },
    };

    /// <summary>
    /// Runs one row of TermCases against a fresh run, so no row sees the state another row wrote.
    /// The name argument serves only to identify the row in the failure message.
    /// </summary>
    [Theory]
    [MemberData(nameof(TermCases))]
    public void Each_kind_of_start_term_holds_only_when_its_rule_does(string name, Action setUp, EventTerms kind, string value, bool holds)
    {
        using var run = StoryRun();
        // These values are a baseline that leaves the soul and demon king terms to the row: 1000
        // souls and 100 health are replaced by rows that need, say, 39 souls or 0 health.
        Kaldor.nDungeonMaxSoul = 1000;
        Kaldor.uSoul = 1000;
        Kaldor.current.dMWHP = 100;
        // Must come after the baseline, or the baseline would overwrite what the row prepared,
        // such as the 39 souls that have to fall short of 40.
        setUp();
        // The false argument asks for a plot scene and matches bTalk in the scene built here.
        // Comparing with the expected value lets one assertion cover rows that hold and rows that
        // do not.
        Assert.True(holds == Kaldor.CheckStartStoryScene(Scene(kind, value), false), $"{name}: {kind} {value} should {(holds ? "" : "not ")}hold");
    }

    [Fact]
    public void A_finished_scene_never_starts_a_plot_scene_needs_terms_a_talk_does_not_and_a_bad_value_is_a_fault()
    {
        using var run = StoryRun();
        // This scene has no terms at all, which separates the two kinds: the same object is
        // refused as a plot scene and accepted as a talk.
        var free = new StoryTalkData { eKey = StoryTalkKey.eMikoDialogue1 };
        Assert.False(Kaldor.CheckStartStoryScene(free, false));
        Assert.True(Kaldor.CheckStartStoryScene(free, true));
        Finish(StoryTalkKey.eMikoDialogue1, 3);
        // The talk ended on day 3 and the run is at day 10, so a finished scene stays closed on
        // later days too, even though the same call succeeded before it was finished.
        Assert.False(Kaldor.CheckStartStoryScene(free, true));

        // Every value of a kind must hold, and every kind.
        var two = new StoryTalkData { eKey = StoryTalkKey.eSTStory1, dictTerm = { [EventTerms.eStoryModeDayUpper] = ["1"], [EventTerms.eStoryModeDayEquals] = ["10", "11"] } };
        // Day 10 meets "10" but not "11", so one failing value is enough to refuse the scene. The
        // day-above term has no rule and holds, which leaves the day-equals list to decide.
        Assert.False(Kaldor.CheckStartStoryScene(two, false));
        // A repeated value is simply checked twice, so the duplicate does no harm and the scene
        // may start.
        two.dictTerm[EventTerms.eStoryModeDayEquals] = ["10", "10"];
        Assert.True(Kaldor.CheckStartStoryScene(two, false));

        // Malformed content throws and is not read as a term that fails. The three cases are a
        // camp name that is no enum member, a day that is not a number, and a camp term without
        // its "_count" part.
        Assert.Throws<FormatException>(() => Kaldor.CheckStartStoryScene(Scene(EventTerms.eInvadeDestroyBaseCamp, "eNoSuchCamp"), false));
        Assert.Throws<FormatException>(() => Kaldor.CheckStartStoryScene(Scene(EventTerms.eStoryModeDayEquals, "ten"), false));
        Assert.Throws<FormatException>(() => Kaldor.CheckStartStoryScene(Scene(EventTerms.eInvadeBaseCamp, "eVillage"), false));
    }

    [Fact]
    public void The_next_scene_is_the_first_of_the_start_list_of_its_kind_that_checks_itself_and_may_start()
    {
        using var run = StoryRun();
        // The default day "10" equals the run's day, so a row may start unless the caller passes
        // another day.
        static StoryTalkData Row(StoryTalkKey key, bool auto, bool talk = false, short unit = 0, string day = "10") =>
            new() { eKey = key, bAutoChk = auto, bTalk = talk, sTalkUnit = unit, dictTerm = { [EventTerms.eStoryModeDayEquals] = [day] } };
        // The shipped rows are removed from the static list, so that only the six rows below, in
        // this order, decide the answers.
        BData.listStartStoryScene.Clear();
        BData.listStartStoryScene.AddRange(
        [
            Row(StoryTalkKey.eDay1, auto: false),
            Row(StoryTalkKey.eDay2, auto: true, day: "9"),
            Row(StoryTalkKey.eMikoDialogue1, auto: true, talk: true, unit: Kaldor.MikoUnit),
            Row(StoryTalkKey.eSTStory2, auto: true),
            Row(StoryTalkKey.eLunarDialogue1, auto: true, talk: true, unit: Kaldor.LunarUnit),
            Row(StoryTalkKey.eSTStory3, auto: true),
        ]);
        // eDay1 does not check itself, eDay2 wants day 9, and the third row is a talk, so the
        // fourth row is the first plot scene left.
        Assert.Equal(StoryTalkKey.eSTStory2, Kaldor.CheckFullStoryTerms(false, 0)?.eKey);
        // Talks are also matched by unit: the Miko row stands earlier in the list and could start,
        // but it is passed over for Lunar.
        Assert.Equal(StoryTalkKey.eLunarDialogue1, Kaldor.CheckFullStoryTerms(true, Kaldor.LunarUnit)?.eKey);
        Assert.Equal(StoryTalkKey.eMikoDialogue1, Kaldor.CheckFullStoryTerms(true, Kaldor.MikoUnit)?.eKey);
        // No row belongs to this unit, and the search answers null instead of falling back to
        // another unit's talk.
        Assert.Null(Kaldor.CheckFullStoryTerms(true, Kaldor.QueenUnit));
        // Finishing the first match moves the search on to the next plot row without any change to
        // the list.
        Finish(StoryTalkKey.eSTStory2, 10);
        Assert.Equal(StoryTalkKey.eSTStory3, Kaldor.CheckFullStoryTerms(false, 0)?.eKey);
        Finish(StoryTalkKey.eSTStory3, 10);
        Assert.Null(Kaldor.CheckFullStoryTerms(false, 0));
    }

    [Fact]
    public void Two_won_invasions_let_the_heroes_attack_below_the_chance_and_an_attacked_day_ends_without_a_second_roll()
    {
        using var run = StoryRun();
        StoryDailyProcess report = Kaldor.current.storyDailyProcess;
        // The village starts with one win; the loop adds a second through the retreat count, so
        // the same camp serves for days below and at the two wins needed.
        PlayerInvadeCamp village = Camp(BasecampKey.eVillage, plunders: 1, notoriety: 30f);
        // Lasting and temporary notoriety count together: 30 + 20 = 50, which gives a chance of
        // 0.25 + 0.5 = 0.75.
        village.fTempNotoriety = 20f;
        // Notoriety 50: the chance is 0.005 x 50 + 0.5.
        int attacks = 0, quiet = 0;
        for (int seed = 1; seed <= 40; seed++)
        {
            // All 40 seeds play on the same day, so the report and the battle flag of the previous
            // pass must be cleared first, or an earlier attack would carry over into this one.
            report.Clear();
            Kaldor.SetBool(ValueKey.eStartGeneralBattle, false);
            // Even seeds give two wins and may bring an attack; odd seeds leave one win and must
            // stay quiet whatever is drawn.
            village.nInvadeActionRetreatCnt = seed % 2 == 0 ? 1 : 0;
            // The seed is used once to learn the first number and then set again, so the day's end
            // draws that same number. This holds only while the attack roll is the first draw
            // AddDayForStoryMode makes; a draw placed ahead of it would break the expectation.
            GameRandom.Shared.SetSeed(seed);
            float draw = Kaldor.GetRandom(0f, 1f);
            GameRandom.Shared.SetSeed(seed);
            Kaldor.AddDayForStoryMode(true, false);
            bool attacked = Kaldor.GetBool(ValueKey.eStartGeneralBattle);
            bool expected = seed % 2 == 0 && draw < 0.75f;
            Assert.True(expected == attacked, $"seed {seed}: draw {draw} with {(seed % 2 == 0 ? 2 : 1)} wins");
            // An attack holds back the day's end: the report becomes active only on a day without
            // one.
            Assert.Equal(!attacked, report.isActived);
            attacks += attacked ? 1 : 0;
            quiet += seed % 2 == 0 && !attacked ? 1 : 0;
        }
        // Without this, the loop could pass with every two-win day going the same way and prove
        // nothing about the limit of 0.75.
        Assert.True(attacks > 0 && quiet > 0, $"both outcomes happen over the seeds: {attacks} attacks, {quiet} quiet days with two wins");

        // At a notoriety of 100 every roll is an attack; the attacked day still ends at its next action.
        village.fNotoriety = 80f;
        // The last seed, 40, was even, so the village still has two wins. With 80 + 20 = 100
        // notoriety the chance is 0.5 + 0.5 = 1.
        report.Clear();
        Kaldor.AddDayForStoryMode(true, false);
        Assert.True(Kaldor.GetBool(ValueKey.eStartGeneralBattle));
        Assert.False(report.isActived);
        // Only the flag is cleared, not the report. Wins and notoriety still give a certain
        // attack, so a flag that stays unset after the next call shows that no second roll was
        // made.
        Kaldor.SetBool(ValueKey.eStartGeneralBattle, false);
        Kaldor.AddDayForStoryMode(true, false);
        Assert.False(Kaldor.GetBool(ValueKey.eStartGeneralBattle));
        Assert.True(report.isActived);
        Assert.InRange(report.nPlusSoul, 5, 10);

        // Without the check no roll is made, and outside story mode a day end does nothing at all.
        report.Clear();
        // The certain attack still stands, so the quiet result comes from the first argument
        // alone.
        Kaldor.AddDayForStoryMode(false, false);
        Assert.False(Kaldor.GetBool(ValueKey.eStartGeneralBattle));
        Assert.True(report.isActived);
        report.Clear();
        // Both arguments are true below, so only the mode can be what leaves the report untouched.
        Kaldor.current.eBattleMode = BattleMode.eNormal;
        Kaldor.AddDayForStoryMode(true, true);
        Assert.False(report.isActived);
        Assert.Equal(0, report.nPlusSoul);
    }

    /// <summary>
    /// No camp has a win in this run, so no attack can hold back the day's end and each seed yields
    /// a bonus. A rest raises the range from 5 to 10 up to 15 to 30.
    /// </summary>
    [Theory]
    [InlineData(true, 15, 30)]
    [InlineData(false, 5, 10)]
    public void The_bonus_souls_of_a_days_end_come_from_their_range_both_ends_included(bool rest, int low, int high)
    {
        using var run = StoryRun();
        var seen = new HashSet<int>();
        // The report is not cleared between seeds, so the test also relies on the bonus being
        // replaced at each day's end; added-up bonuses would soon leave the range.
        for (int seed = 0; seed < 400; seed++)
        {
            GameRandom.Shared.SetSeed(seed);
            Kaldor.AddDayForStoryMode(true, rest);
            seen.Add(Kaldor.current.storyDailyProcess.nPlusSoul);
        }
        // Equality with the full range checks both ways: no value outside it, and none missing.
        // Range takes a count, hence 30 - 15 + 1 = 16 values, and the set is sorted because it
        // keeps no order of its own.
        Assert.Equal(Enumerable.Range(low, high - low + 1), seen.Order());
    }

    [Fact]
    public void The_next_day_wears_off_cooldowns_and_temporary_notoriety_pays_the_bonus_clears_the_report_and_saves()
    {
        using var run = StoryRun(day: 5);
        // Three camps cover the three ways temporary notoriety wears off: 25 loses a tenth and
        // becomes 22.5, 3 loses the minimum of 1 and becomes 2, and 0.5 stops at 0 instead of
        // going negative.
        PlayerInvadeCamp village = Camp(BasecampKey.eVillage, plunders: 1);
        PlayerInvadeCamp city = Camp(BasecampKey.eCity);
        PlayerInvadeCamp den = Camp(BasecampKey.eTheifDen);
        (village.fTempNotoriety, city.fTempNotoriety, den.fTempNotoriety) = (25f, 3f, 0.5f);
        // A cooldown of 2 is applied as 3 days left, so it takes three changes of day to reach 0.
        // The value is set on the table entry because ApplyCooldown reads it from there.
        BData.GetBasecamp(BasecampKey.eVillage)!.nCooldown = 2;
        village.ApplyCooldown();
        Assert.Equal(3, village.nLeftCooldown);
        // Both battle flags are raised so that their absence after the change of day proves they
        // were reset.
        Kaldor.SetBool(ValueKey.eStartGeneralBattle, true);
        Kaldor.SetBool(ValueKey.eStartBossBattle, true);
        Kaldor.nDungeonMaxSoul = 1000;
        Kaldor.uSoul = 100;
        Kaldor.AddUserUnlockBaseCamp(BasecampKey.eEvKingTinyImperialTown);
        // The town's stay is counted from this stored day, which equals the run's starting day.
        Kaldor.SetInt(ValueKey.eAddHeroBaseCampDay_eEvKingTinyImperialTown, 5);
        StoryDailyProcess report = Kaldor.current.storyDailyProcess;
        (report.isActived, report.nPlusSoul, report.nGoldGetInvade) = (true, 12, 40);
        report.dictDeadUnit[1] = 2;
        // Kept to show that the camp's level does not move while it is still cooling down.
        int level = village.nCurrentLevel;

        Kaldor.RealAddDayForStoryMode();
        Assert.Equal(6, Kaldor.nDay);
        Assert.Equal(2, village.nLeftCooldown);
        // Each day takes a tenth of the temporary notoriety, and at least 1.
        Assert.Equal([22.5f, 2f, 0f], [village.fTempNotoriety, city.fTempNotoriety, den.fTempNotoriety]);
        Assert.False(Kaldor.GetBool(ValueKey.eStartGeneralBattle) || Kaldor.GetBool(ValueKey.eStartBossBattle));
        // 100 + 12 = 112: the bonus has to be paid before the report is cleared, or the 12 would
        // be lost. The maximum of 1000 leaves room for it.
        Assert.Equal(112, Kaldor.uSoul);
        Assert.False(report.isActived);
        Assert.Equal(0, report.nPlusSoul);
        Assert.Empty(report.dictDeadUnit);
        Assert.Contains(BasecampKey.eEvKingTinyImperialTown, Kaldor.current.listUnlockBaseCamp);
        // The stored save already holds day 6, so saving comes after the day has been advanced.
        Assert.Equal(6, RunRoad.StoredSave(Kaldor.Prefs).nDay);

        Kaldor.RealAddDayForStoryMode();
        Assert.Equal(1, village.nLeftCooldown);
        Assert.Equal(level, village.nCurrentLevel);
        Assert.Contains(BasecampKey.eEvKingTinyImperialTown, Kaldor.current.listUnlockBaseCamp);
        // The third change of day opens the camp again with a level rolled from its range and its growth.
        Kaldor.RealAddDayForStoryMode();
        Assert.Equal(0, village.nLeftCooldown);
        Assert.True(village.isInitCurrentLevel);
        BasecampData def = BData.GetBasecamp(BasecampKey.eVillage)!;
        // The level roll leaves out its upper bound, so the highest result is nLvMax - 1, and the
        // growth is added once on top. InRange accepts both ends.
        Assert.InRange(village.nCurrentLevel, def.nLvMin + def.nLvGrow, def.nLvMax - 1 + def.nLvGrow);
        // Opened on day 5, the town stays to day 7 and is gone on day 8.
        Assert.Equal(8, Kaldor.nDay);
        Assert.DoesNotContain(BasecampKey.eEvKingTinyImperialTown, Kaldor.current.listUnlockBaseCamp);
    }

    /// <summary>
    /// Every case starts from 5 action points, so 4 means the rest cost one. Only the rush mode
    /// pays that way; story mode pays with the day instead.
    /// </summary>
    public static TheoryData<BattleMode, int, int, bool> RestCases => new()
    {
        // mode, action points after, rests counted, the day ends
        { BattleMode.eNormal, 5, 0, false },
        { BattleMode.eRush, 4, 0, false },
        { BattleMode.eStory, 5, 1, true },
    };

    /// <summary>
    /// The same rest is taken in each mode from the same state, so any difference in the result
    /// comes from the mode.
    /// </summary>
    [Theory]
    [MemberData(nameof(RestCases))]
    public void A_rest_heals_a_third_ends_fatigue_and_costs_by_mode(BattleMode mode, int points, int rests, bool dayEnds)
    {
        using var run = StoryRun();
        Kaldor.current.eBattleMode = mode;
        // The rate is checked in place of an amount of health, so the expected value does not
        // depend on the maximum.
        Kaldor.current.bHPRated = true;
        Kaldor.current.fMWHPRate = 0.5f;
        Kaldor.SetInt(ValueKey.eFatigue, 4);
        Kaldor.nAPDungeon = 5;
        Kaldor.DoRest(false);
        // 0.5 + 0.3 = 0.8: the heal is a fixed 0.3 added to the rate, not a share of what is
        // missing. It is compared to five decimals because the sum is in floats.
        Assert.Equal(0.8f, Kaldor.current.fMWHPRate, 5);
        Assert.Equal(0, Kaldor.GetInt(ValueKey.eFatigue));
        // Resting breaks the no-rest quest in normal mode only; the other two modes leave it open.
        Assert.Equal(mode == BattleMode.eNormal, Kaldor.CheckQuestFail(QuestType.eSurvivalNoRest));
        Assert.Equal(points, Kaldor.nAPDungeon);
        Assert.Equal(rests, Kaldor.GetInt(ValueKey.eRestCountInStoryMode));
        Assert.Equal(dayEnds, Kaldor.GetBool(ValueKey.eCheckRestStory));
        Assert.Equal(dayEnds, Kaldor.current.storyDailyProcess.isActived);
        if (dayEnds)
        {
            // A story rest ends the day as a rest, so its bonus comes from the higher range and
            // not from the 5 to 10 of an ordinary day's end.
            Assert.InRange(Kaldor.current.storyDailyProcess.nPlusSoul, 15, 30);
        }
    }
}
