/*
 * Drives the lobby on a headless host and reads the outcome from shared static state:
 * UIMgr.listPage and UIMgr.focused, Kaldor, and the page in pageTitle.obj. The usual path is a
 * TitleFixture, a wait of 2.5 seconds, a click on a button found by its node name, and then either
 * a page check or the question popup fetched through Question. The upload tests swap in
 * CountingService while the host is being prepared, because the title starts its upload as it is
 * entered. After a reload the title is a new object, so helpers go through title.Page instead of
 * holding on to a page.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Title;

/// <summary>The lobby driven through real clicks on its buttons and the back key.</summary>
public class TitleLobbyTests
{
    /// <summary>
    /// Searches the page's whole subtree by node name; a missing button fails with its name rather
    /// than as a null further on.
    /// </summary>
    private static Node Button(pageTitle page, string name) =>
        page.Node.FindDescendant(name) ?? throw new InvalidOperationException($"no button {name}");

    /// <summary>
    /// Reads title.Page at the moment of the click, so it reaches the new page after a reload, and
    /// runs two frames so that what the click set off is in place for the caller's asserts.
    /// </summary>
    private static void Click(TitleFixture title, string name)
    {
        title.Host.Click(Button(title.Page, name));
        title.Host.RunFrames(2);
    }

    /// <summary>
    /// Exactly one question may be open: none, or a second one left from an earlier step, fails
    /// here. The text is looked up by its id, so the check does not depend on the wording of a
    /// language.
    /// </summary>
    private static PopupMsg Question(TitleFixture title, string id)
    {
        // The popup grows open first; a tap lands once it is whole.
        title.Host.RunFor(0.5f);
        var popup = Assert.Single(TitleFixture.Questions);
        Assert.Equal(BData.GetStrings(id), popup.textMsg!.Content);
        return popup;
    }

    [Fact]
    public void OptionsOpensTheOptionsPage()
    {
        using var title = new TitleFixture();
        title.Host.RunFor(2.5f);
        Click(title, "OnOption");
        Assert.Contains(UIMgr.listPage, p => p is pageOption);
    }

    [Fact]
    public void TheRefreshFlagsAreTakenEvenWhileAPopupHoldsTheFocus()
    {
        using var title = new TitleFixture();
        title.Host.RunFor(2.5f);
        var page = title.Page;
        // Moves the page off eMain, so that the return to eMain at the end proves the refresh
        // really ran.
        page.NewGame();
        Assert.Equal(pageTitle.State.eSelectBattleMode, page.StateMgr.nowState);
        UIMgr.AddPage(pageOption.TemplateName);
        title.Host.RunFrames(2);
        // Without this precondition the test would only show a focused page refreshing itself.
        Assert.NotSame(page, UIMgr.focused);
        Kaldor.bPageTitleRefresh = true;
        page.bRefreshRebirthFactor = true;
        // A single step must be enough to clear both flags and bring the lobby back, although the
        // option page keeps the focus.
        title.Host.Step();
        Assert.False(Kaldor.bPageTitleRefresh);
        Assert.False(page.bRefreshRebirthFactor);
        Assert.Equal(pageTitle.State.eMain, page.StateMgr.nowState);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void QuitAndTheBackKeyAtTheLobbyAskAndYesAsksTheDeviceToQuit(bool byButton)
    {
        using var title = new TitleFixture();
        title.Host.RunFor(2.5f);
        if (byButton)
        {
            Click(title, "OnQuit");
        }
        else
        {
            title.Host.Back();
            title.Host.RunFrames(2);
        }
        var question = Question(title, "UI0131");
        // With the question focused the back key is the question's (it closes it), never the title's.
        title.Host.Back();
        title.Host.RunFrames(2);
        Assert.Empty(TitleFixture.Questions);
        Assert.False(title.Host.Runtime.Device.QuitRequested);
        // The back key has closed the first question without quitting, so it has to be asked again
        // before Yes can be clicked.
        Click(title, "OnQuit");
        question = Question(title, "UI0131");
        title.Host.Click(question.goYes!);
        Assert.True(title.Host.Runtime.Device.QuitRequested);
    }

    [Fact]
    public void RetireAsksAndYesEndsTheStoredRun()
    {
        // The seed stores a run in progress: the active flag, a demon king whose id comes from the
        // game's own table, and a dMWHP above zero.
        using var title = new TitleFixture(save =>
        {
            var mw = BData.GetMawang(BData.dictMawang.Keys.First());
            save.bActive = true;
            save.dataMW = new PlayerMonsterData { sID = mw.sMonID };
            save.dMWHP = 100d;
        });
        title.Host.RunFor(2.5f);
        Click(title, "OnRetire");
        var question = Question(title, "UI0143");
        title.Host.Click(question.goYes!);
        title.Host.RunFrames(3);
        // Looks at the save in memory, Kaldor.current, not at the bytes in the store.
        Assert.False(Kaldor.CheckPlaying(Kaldor.current));
    }

    [Fact]
    public void TheRebirthStoreButtonOpensTheStoreAndTheBackKeyClosesIt()
    {
        using var title = new TitleFixture();
        title.Host.RunFor(2.5f);
        // Counted first, because other pages may already lie in the list; only the difference of
        // one matters.
        int pages = UIMgr.listPage.Count;
        Click(title, "OnShowDavilShop");
        Assert.Equal(pages + 1, UIMgr.listPage.Count);
        Assert.Same(Game.Meta.PopupRebirthStore.single, UIMgr.focused);
        title.Host.RunFor(1f);
        title.Host.Back();
        title.Host.RunFrames(2);
        Assert.Equal(pages, UIMgr.listPage.Count);
        // The popup must also clear its static reference, or later code would still find a store
        // that has been closed.
        Assert.Null(Game.Meta.PopupRebirthStore.single);
        Assert.Same(title.Page, UIMgr.focused);
    }

    [Fact]
    public void ChoosingJapaneseStoresItReloadsTheTitleBehindAFadeAndNeverOffersIndexThree()
    {
        using var title = new TitleFixture();
        title.Host.RunFor(2.5f);
        // Kept to recognise the reload: pageTitle.obj is not null before it either, so only a
        // different reference shows that the title was entered again.
        var first = title.Page;
        Click(title, "OnclickLanuageButton");
        // Checked before the hidden entry, since with the list shut that entry would be inactive
        // in any case.
        Assert.True(first.goLanguageList!.ActiveInHierarchy);
        Assert.False(first.ImagelanguageList[pageTitle.HiddenLanguage]!.Node.ActiveInHierarchy);
        Click(title, "OnLanguage1");
        Assert.NotNull(PopupSceneChanger.single);
        title.Host.RunUntil(() => pageTitle.obj is { } now && !ReferenceEquals(now, first), 400, "the title entered again");
        title.Host.RunFor(1f);
        Assert.Equal(1, Kaldor.nLanuage);
        // Decodes the option from the preferences, text to bytes to object, which proves the
        // choice was written and not just set in Kaldor.nLanuage.
        var stored = SaveCodec.OptionFromBytes(SaveCodec.FromText(title.Host.Runtime.Preferences.GetString(SaveManager.optionKey, "")));
        Assert.Equal(1, stored.nLanguage);
        Assert.Equal(BData.GetStrings("UI0116"), title.Page.textNewGame!.Content);
        // The line above would also hold if both the page and the string table had stayed English;
        // this one rules that out.
        Assert.NotEqual("New game", title.Page.textNewGame.Content);
    }

    [Fact]
    public void TheQuestUploadReportsOneEntryAFrameOncePerProcess()
    {
        var service = new CountingService();
        using var title = new TitleFixture(
            save =>
            {
                save.dictQuest = new() { [QuestType.eSurvivalDays] = 1000, [QuestType.eSurvivalDaysDiff1] = 1000 };
                save.dictRebirth = new() { [BData.dictMawang.Keys.First()] = new PlayerRebirthData { nExp = 5 } };
            },
            h => h.Runtime.GameService = service);
        Assert.True(pageTitle.bUploadQuest);
        title.Host.RunFrames(5);
        Assert.False(title.Page.crUploadQuest!.IsRunning);
        // Two quests and one demon king with experience: the sequence waits a frame after each of the three.
        var steps = title.Page.UploadQuest();
        int frames = 0;
        while (steps.MoveNext())
        {
            frames++;
        }
        Assert.Equal(3, frames);
        var reportFrames = service.Reports.Select(r => r.Frame).Distinct().Count();
        Assert.True(reportFrames >= 2, $"the upload reported on {reportFrames} frames");
        // Taken after the replay by hand, so its reports are in the baseline; entering the title
        // again must add none, as bUploadQuest is already set.
        int reported = service.Reports.Count;
        title.EnterTitle();
        title.Host.RunFrames(10);
        Assert.Equal(reported, service.Reports.Count);
    }

    [Fact]
    public void SigningInLaterWhileTheTitleShowsStartsTheUploadThen()
    {
        var service = new CountingService { Refuse = true };
        using var title = new TitleFixture(save => save.dictQuest = new() { [QuestType.eSurvivalDays] = 3 }, h => h.Runtime.GameService = service);
        title.Host.RunFrames(5);
        Assert.False(pageTitle.bUploadQuest);
        // Lifted before the callback, because IsAuthenticated stays false for as long as Refuse is
        // set.
        service.Refuse = false;
        GPGSMgr.single!.LoginCallBackGPGS(true);
        title.Host.RunFrames(5);
        Assert.True(pageTitle.bUploadQuest);
    }

    /// <summary>A game service that signs in (unless refused) and records on which frame each report came.</summary>
    private sealed class CountingService : IGameService
    {
        private readonly LocalGameService inner = new();

        public bool Refuse { get; set; }

        public List<(long Frame, string Id)> Reports { get; } = [];

        public bool IsAuthenticated => !Refuse && inner.IsAuthenticated;

        public string Email => inner.Email;

        /// <summary>
        /// A refusal answers false before returning and does not reach the inner service.
        /// </summary>
        public void SignIn(Action<bool> answer)
        {
            if (Refuse)
            {
                answer(false);
                return;
            }
            inner.SignIn(answer);
        }

        public void SignOut() => inner.SignOut();

        public void OpenSavedGame(string name, SavedGameSource source, SavedGameConflict conflict, Action<SavedGameStatus, SavedGame?> answer) =>
            inner.OpenSavedGame(name, source, conflict, answer);

        public void ReadSavedGame(SavedGame game, Action<SavedGameStatus, byte[]?> answer) => inner.ReadSavedGame(game, answer);

        public void CommitSavedGame(SavedGame game, byte[]? data, string description, TimeSpan playedTime, Action<SavedGameStatus, SavedGame?> answer) =>
            inner.CommitSavedGame(game, data, description, playedTime, answer);

        /// <summary>
        /// Noted before it is passed on, so the entry exists whatever the inner service answers.
        /// Scores are forwarded without being recorded, so Reports counts achievements alone.
        /// </summary>
        public void ReportProgress(string achievementId, double progress, Action<bool> answer)
        {
            Reports.Add((Runtime.Current.Clock.FrameCount, achievementId));
            inner.ReportProgress(achievementId, progress, answer);
        }

        public void ReportScore(long score, string leaderboardId, Action<bool> answer) => inner.ReportScore(score, leaderboardId, answer);

        public void ShowAchievementsUI() => inner.ShowAchievementsUI();

        public void ShowLeaderboardUI() => inner.ShowLeaderboardUI();
    }
}
