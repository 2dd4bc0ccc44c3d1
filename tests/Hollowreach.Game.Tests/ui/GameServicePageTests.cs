/*
 * Tests the achievement and leaderboard screens that GPGSMgr opens on top of a local game service.
 * The constructor puts the service and a capturing log into the runtime before it creates the
 * manager, and sets English so that texts can be compared. A test usually signs in, reports some
 * results, lets a few frames pass for the answers and then opens a screen. The rows follow the key
 * order of the GameServiceAccount tables, and the tests rely on that to match a row to its slot.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.Content;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>The stand-in service's two screens, opened through the game-service object over a scene, on the shipped content.</summary>
[Collection(nameof(BData))]
public sealed class GameServicePageTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the random name gives each test its own
    /// folder and no results carry over from one to another.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "hollowreach-screens-" + Guid.NewGuid().ToString("N"));
    private readonly PageFixture f;
    private readonly LocalGameService service;
    private readonly GPGSMgr mgr;
    private readonly CapturingLogSink logged = new();

    public GameServicePageTests()
    {
        f = new PageFixture(prepare: ShippedContent.Load);
        service = new LocalGameService(folder);
        // The service and the log are replaced before the manager component exists, so it cannot
        // pick up the earlier ones when it is added.
        f.Host.Runtime.GameService = service;
        f.Host.Runtime.Log = new Logger(null, logged);
        mgr = new Node("GPGSMgr").AddComponent<GPGSMgr>();
        SetLanguage(BData.LanguageEng);
        f.Host.Step();
    }

    public void Dispose()
    {
        // The fixture goes first, so nothing is still running on the service when its folder is
        // deleted. A test may end without the folder having been made, hence the check.
        f.Dispose();
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void SetLanguage(int language)
    {
        // Writes the option directly, and the reload then fetches the strings for it. Screens that
        // are already open follow on a later step.
        Kaldor.option.nLanguage = language;
        BData.ReloadString();
    }

    private void SignIn()
    {
        mgr.InitializeGPGS();
        // The answer to the sign-in comes in later frames, and reports or screens requested before
        // it would meet a signed-out manager.
        f.Host.RunUntil(() => GPGSMgr.bLogin, 10, "the sign-in answer");
    }

    private T Shown<T>() where T : GameServicePage
    {
        // Lets the opening play out before the top page is read. Asking for the base type accepts
        // either screen.
        f.Host.RunFor(0.4f);
        return Assert.IsAssignableFrom<T>(UIMgr.topPage);
    }

    /// <summary>
    /// Values come in row order, so an index found here is also the index of the slot in the
    /// account table.
    /// </summary>
    private static string[] Values(GameServicePage page) => [.. page.rows.Select(r => r.Value!.Content)];

    [Fact]
    public void Signed_in_the_achievement_screen_marks_exactly_the_reported_achievements()
    {
        SignIn();
        // Reaching step 2 also reports step 1, so this call marks two quest slots and the boss
        // battle below adds a third: 181 - 3 = 178 stay locked.
        GPGSMgr.CheckAchievement(QuestType.eSurvivalDays, 2);
        Kaldor.nBossBattle = 1;
        GPGSMgr.CheckAchievement();
        f.Host.RunFrames(3);

        GPGSMgr.ShowAchievement();
        var page = Shown<PopupServiceAchievements>();

        var slots = GameServiceAccount.Achievements.Keys.ToList();
        Assert.Equal(181, page.rows.Count);
        var marked = slots.Where((_, i) => Values(page)[i] == "Unlocked").ToList();
        Assert.Equal(
            [new AchievementSlot(AchievementFamily.Quest, 0, 1), new AchievementSlot(AchievementFamily.Quest, 0, 2), new AchievementSlot(AchievementFamily.BossBattle, 0, 1)],
            marked);
        Assert.Equal(178, Values(page).Count(v => v == "Locked"));
        Assert.Equal("Survive 20 days · Step 1/4", page.rows[0].Caption!.Content);
        Assert.Equal("Achievements", page.textTitle!.Content);
    }

    [Fact]
    public void Signed_in_the_leaderboard_screen_shows_the_scores_the_report_posted()
    {
        Kaldor.nPlayingVersion = 318;
        SignIn();
        Kaldor.current.listChallengKey = [ChallengeBattleKey.eEarthquake];
        // One report posts the same score to four boards: map, demon king, difficulty and
        // challenge. Difficulty 12 lands in the 11–20 band, which is slot 2 in the expected list.
        GPGSMgr.ReportLeaderBoard(MawangKey.eMWTest2, Kaldor.current.listChallengKey, 12, MapKey.eVortex, 12345);
        f.Host.RunFrames(3);

        GPGSMgr.ShowLeaderboard();
        var page = Shown<PopupServiceLeaderboards>();

        var slots = GameServiceAccount.Leaderboards.Keys.ToList();
        Assert.Equal(77, page.rows.Count);
        // Every row without a score shows the same text, so dropping those leaves exactly the
        // boards that the report reached.
        var scored = slots.Select((s, i) => (s, Values(page)[i])).Where(p => p.Item2 != "No score yet").ToList();
        Assert.Equal(
            [
                (new LeaderboardSlot(LeaderboardFamily.Map, 3, 318), "12,345"),
                (new LeaderboardSlot(LeaderboardFamily.DemonKing, 1, 318), "12,345"),
                (new LeaderboardSlot(LeaderboardFamily.Difficulty, 2, 318, BattleMode.eNormal), "12,345"),
                (new LeaderboardSlot(LeaderboardFamily.Challenge, 6, 0), "12,345"),
            ],
            scored);
        // Finds the caption through the slot's place in the table. A slot that is not in the table
        // gives -1 and the row access throws, so a wrong slot cannot pass unnoticed.
        string Caption(LeaderboardSlot slot) => page.rows[slots.IndexOf(slot)].Caption!.Content;
        Assert.Equal("Normal mode · Ordeal · Difficulty 11–20 · Season 3", Caption(new LeaderboardSlot(LeaderboardFamily.Difficulty, 2, 318, BattleMode.eNormal)));
        // A board with version 0 belongs to no season, so its caption ends after the difficulty
        // range.
        Assert.Equal("Rush mode · Doom · Difficulty 47–50", Caption(new LeaderboardSlot(LeaderboardFamily.Difficulty, 6, 0, BattleMode.eRush)));
        Assert.Equal("Rush mode · Normal · Difficulty 0 · Season 2", Caption(new LeaderboardSlot(LeaderboardFamily.Difficulty, 0, 303, BattleMode.eRush)));
        Assert.EndsWith(" · Season 3", Caption(new LeaderboardSlot(LeaderboardFamily.DemonKing, 1, 318)), StringComparison.Ordinal);
        Assert.Equal(BData.GetChallengeBattle(ChallengeBattleKey.eEarthquake).strName, Caption(new LeaderboardSlot(LeaderboardFamily.Challenge, 6, 0)));
    }

    [Fact]
    public void A_score_answered_while_the_screen_is_open_shows_at_once()
    {
        Kaldor.nPlayingVersion = 318;
        SignIn();
        GPGSMgr.ShowLeaderboard();
        var page = Shown<PopupServiceLeaderboards>();
        Assert.Equal("No score yet", page.rows[0].Value!.Content);

        // The screen stays open during the report, so the new value can only come from the page
        // rewriting its row once the answer arrives.
        GPGSMgr.ReportLeaderBoard(MawangKey.eMWTest, [], 0, MapKey.eSpider, 987);
        f.Host.RunFrames(3);

        Assert.Equal("987", page.rows[0].Value!.Content);
    }

    [Fact]
    public void Signed_out_each_screen_writes_its_line_and_opens_nothing()
    {
        GPGSMgr.ShowAchievement();
        GPGSMgr.ShowLeaderboard();
        f.Host.RunFrames(2);

        Assert.DoesNotContain(UIMgr.listPage, p => p is GameServicePage);
        // The log also receives other lines, so only those starting with Cannot are compared, in
        // the order of the two calls.
        Assert.Equal(
            ["Cannot show Achievements, not logged in", "Cannot show leaderboard: not authenticated"],
            logged.Entries.Select(e => e.Message).Where(m => m.StartsWith("Cannot", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_back_key_or_the_close_button_closes_either_screen(bool achievements)
    {
        SignIn();
        if (achievements)
        {
            GPGSMgr.ShowAchievement();
        }
        else
        {
            GPGSMgr.ShowLeaderboard();
        }
        var page = Shown<GameServicePage>();

        f.Host.Back();
        f.Host.Step();
        Assert.DoesNotContain(page, UIMgr.listPage);
        // The page used up the back key; a press passed on to the scene root would have been
        // counted there.
        Assert.Equal(0, f.Root.BackPresses);

        if (achievements)
        {
            GPGSMgr.ShowAchievement();
        }
        else
        {
            GPGSMgr.ShowLeaderboard();
        }
        var again = Shown<GameServicePage>();
        // The label itself is not the target: its parent node is the button that takes the click.
        f.Host.Click(again.textClose!.Node.Parent!);
        f.Host.Step();
        Assert.DoesNotContain(again, UIMgr.listPage);
    }

    [Fact]
    public void A_language_change_writes_both_screens_again_in_the_new_language()
    {
        SignIn();
        GPGSMgr.ShowLeaderboard();
        var boards = Shown<PopupServiceLeaderboards>();
        // Opened while the leaderboards are still up, so the language change meets one screen on
        // top and one covered by it.
        GPGSMgr.ShowAchievement();
        var achievements = Shown<PopupServiceAchievements>();
        Assert.Equal("Leaderboards", boards.textTitle!.Content);

        SetLanguage(BData.LanguageKor);
        f.Host.Step();
        Assert.Equal("업적", achievements.textTitle!.Content);
        Assert.Equal("닫기", achievements.textClose!.Content);
        Assert.Equal("미달성", achievements.rows[0].Value!.Content);
        Assert.StartsWith("20일 동안 살아남기", achievements.rows[0].Caption!.Content, StringComparison.Ordinal);

        f.Host.Back();
        f.Host.Step();
        // The covered screen is read once it is on top again. No further language change has
        // happened, so its texts must come from the one above.
        Assert.Equal("순위표", boards.textTitle.Content);
        Assert.Equal("기록 없음", boards.rows[0].Value!.Content);
    }
}
