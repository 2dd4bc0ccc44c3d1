/*
 * Checks which achievements the game reports to the game service for quest counts, boss battles
 * and demon kings. A test signs in through the fixture, calls a GPGSMgr entry point, lets the
 * fixture settle and then compares the unlocked ids with ids built by GameServiceAccount.Id from
 * family, number and step. Signing in has to come first, because reports made while signed out are
 * dropped.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

[Collection(nameof(BData))]
public sealed class AchievementTests : IDisposable
{
    private readonly ServiceFixture f = new();

    public void Dispose() => f.Dispose();

    private static string Quest(QuestType type, int step) => GameServiceAccount.Id(new AchievementSlot(AchievementFamily.Quest, (int)type, step));

    /// <summary>
    /// Ids of steps 1 to steps, none for 0. They are sorted ordinally because the comparison with
    /// the unlocked ids depends on order.
    /// </summary>
    private static string[] Quests(QuestType type, int steps) =>
        [.. Enumerable.Range(1, steps).Select(s => Quest(type, s)).Order(StringComparer.Ordinal)];

    /// <summary>
    /// A count unlocks every step up to itself, limited by the length of the ladder: 3 survival
    /// days give steps 1 to 3, while 7 give only the 4 there are. Zero, negative counts and types
    /// without a ladder unlock nothing.
    /// </summary>
    [Theory]
    [InlineData(QuestType.eSurvivalDays, 3, 3)]
    [InlineData(QuestType.eSurvivalDays, 7, 4)]
    [InlineData(QuestType.eSurvivalDaysDiff10, 4, 4)]
    [InlineData(QuestType.ePerfectGame, 6, 5)]
    [InlineData(QuestType.eSurvivalDaysDiff11, 2, 2)]
    [InlineData(QuestType.eHighestDamage, 2, 2)]
    [InlineData(QuestType.eHighestDamage, 9, 4)]
    [InlineData(QuestType.eMWLv, 0, 0)]
    [InlineData(QuestType.eMWLv, 1, 1)]
    [InlineData(QuestType.eLilithRebirthLv, 5, 1)]
    [InlineData(QuestType.eSurvivalDays, 0, 0)]
    [InlineData(QuestType.eSurvivalDays, -2, 0)]
    [InlineData(QuestType.eNone, 5, 0)]
    [InlineData((QuestType)52, 5, 0)]
    public void A_quest_count_unlocks_the_steps_of_its_ladder_it_reaches(QuestType type, int count, int steps)
    {
        f.SignIn();
        GPGSMgr.CheckAchievement(type, count);
        f.Settle();

        Assert.Equal(Quests(type, steps), f.Unlocked);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 3)]
    public void The_boss_steps_follow_the_runs_boss_battles(int fought, int steps)
    {
        f.SignIn();
        // The call without arguments takes its count from this field; 5 battles still give only
        // the 3 steps there are.
        Kaldor.nBossBattle = fought;
        GPGSMgr.CheckAchievement();
        f.Settle();

        Assert.Equal(
            Enumerable.Range(1, steps).Select(s => GameServiceAccount.Id(new AchievementSlot(AchievementFamily.BossBattle, 0, s))).Order(StringComparer.Ordinal),
            f.Unlocked);
    }

    [Theory]
    [InlineData(MawangKey.eMWTest, true)]
    [InlineData(MawangKey.eMWTest2, true)]
    [InlineData(MawangKey.eMWTest6, false)]
    [InlineData(MawangKey.eNone, false)]
    public void Only_the_first_two_demon_kings_have_an_achievement(MawangKey king, bool unlocks)
    {
        f.SignIn();
        GPGSMgr.CheckAchievementMawang(king);
        f.Settle();

        // The slot carries the demon king's own number and the single step 1.
        Assert.Equal(unlocks ? [GameServiceAccount.Id(new AchievementSlot(AchievementFamily.DemonKing, (int)king, 1))] : [], f.Unlocked);
    }

    [Fact]
    public void Signed_out_no_entry_point_reports_and_nothing_is_reported_after_signing_in()
    {
        Kaldor.nBossBattle = 3;
        GPGSMgr.CheckAchievement();
        GPGSMgr.CheckAchievement(QuestType.eSurvivalDays, 4);
        GPGSMgr.CheckAchievementAndroid(QuestType.ePerfectGame, 5);
        GPGSMgr.CheckAchievementMawang(MawangKey.eMWTest);
        // Settling before the sign-in lets pending work finish while still signed out; settling
        // again afterwards would bring out a report that had only been held back.
        f.Settle();
        f.SignIn();
        f.Settle();

        Assert.Empty(f.Service.AchievementProgress);
    }

    [Fact]
    public void A_report_again_of_what_is_unlocked_keeps_it_unlocked_once()
    {
        f.SignIn();
        GPGSMgr.CheckAchievement(QuestType.eSurvivalNoRest, 2);
        // The second call covers steps 1 and 2 again and adds step 3, so three ids are expected
        // and not five.
        GPGSMgr.CheckAchievement(QuestType.eSurvivalNoRest, 3);
        f.Settle();

        Assert.Equal(Quests(QuestType.eSurvivalNoRest, 3), f.Unlocked);
        Assert.All(f.Service.AchievementProgress.Values, p => Assert.Equal(100.0, p));
    }
}
