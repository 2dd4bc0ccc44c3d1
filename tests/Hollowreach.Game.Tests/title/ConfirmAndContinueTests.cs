/*
 * Drives the title page through a simulated host and checks what its start and continue buttons
 * lead to. Pressing start either opens a confirmation, with a row for a choice still left open, or
 * goes straight to a scene change; Confirmation and Started read both outcomes from the static
 * page list. Quotas and picks are seeded through static game state that the page works from, so a
 * test builds its TitleFixture first and sets them before the press. Continue is followed from the
 * press until the defence page exists, with the stored save compared along the way.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Title;
using Hollowreach.Game.UI;
using static Hollowreach.Game.Title.pageTitle.State;

namespace Hollowreach.Game.Tests.Title;

/// <summary>The run confirmation at the wizard's end, and Continue from the lobby.</summary>
public class ConfirmAndContinueTests
{
    /// <summary>
    /// The IsAlive test makes a popup that is still listed but already closed read as null, so a
    /// null here means nothing is being asked.
    /// </summary>
    private static PopupBattleConfirm? Confirmation => UIMgr.listPage.OfType<PopupBattleConfirm>().FirstOrDefault(p => p.IsAlive);

    /// <summary>
    /// A run counts as started once the scene changer is listed, well before the defence page
    /// itself exists.
    /// </summary>
    private static bool Started => UIMgr.listPage.OfType<PopupSceneChanger>().Any();

    /// <summary>
    /// Inactive rows are left out because the popup keeps pooled rows in listInfo, and a spare one
    /// must not count as a quota.
    /// </summary>
    private static List<ScrollItemBattlePreviewConfirm> Rows(PopupBattleConfirm popup) => [.. popup.listInfo.Where(r => r.Node.ActiveSelf)];

    /// <summary>
    /// Tutorials are shut before the press so that none lies over the node, and the frames
    /// afterwards let the press take effect before the caller asserts.
    /// </summary>
    private static void Click(TitleFixture title, Node node)
    {
        TitleFixture.ShutTutorials();
        title.Host.RunFor(0.6f);
        title.Host.Click(node);
        title.Host.RunFrames(3);
    }

    /// <summary>
    /// The unit is whichever comes first in the table, as the quota only counts picks; the uID is
    /// what keeps two of them apart.
    /// </summary>
    private static PlayerMonsterData Monster(long uID) => new() { sID = BData.dictUnit.Keys.First(), uID = uID };

    /// <summary>
    /// The two cases reach "nothing to ask" differently: 0 bans of 0 slots has no quota at all,
    /// while 1 ban of 1 slot has a quota that is full.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void WithEveryMaximumZeroOrEveryQuotaMetTheRunStartsWithoutAsking(int banSlots, int banned)
    {
        using var title = new TitleFixture();
        var page = NewRunTests.AtPreview(title);
        Kaldor.dictRebirthStoreFactor[ValueKey.eMonsterBan] = banSlots;
        page.listSelectBanMonster = [.. Enumerable.Repeat((short)7, banned)];
        Click(title, page.btnGameStart!.Node);
        Assert.Null(Confirmation);
        Assert.True(Started);
    }

    [Fact]
    public void TwoOfThreeSuccessionMonstersMakeOneRowAndItsStartStartsTheRun()
    {
        using var title = new TitleFixture();
        var page = NewRunTests.AtPreview(title);
        // Raised with the preview already open, so the count has to be taken after this point: two
        // picks against a maximum of 3 must read "2/3".
        Kaldor.dictRebirthStoreFactor[ValueKey.eSuccessionMon] = 3;
        page.listSelectSuccMonsterData = [Monster(9001), Monster(9002)];
        Click(title, page.btnGameStart!.Node);
        var popup = Assert.IsType<PopupBattleConfirm>(Confirmation);
        var row = Assert.Single(Rows(popup));
        Assert.Equal((BData.GetStrings("UI0022"), "2/3"), (row.textName!.Content, row.textCnt!.Content));
        Assert.Equal(BData.GetStrings("UI0327"), popup.textMsg!.Content);
        // The popup holds the run back; the scene change may come from its own start button alone.
        Assert.False(Started);
        Click(title, popup.Node.FindDescendant("StartGame")!);
        Assert.Null(Confirmation);
        Assert.True(Started);
    }

    [Fact]
    public void ABanRowsEditClosesTheConfirmationWithoutStartingAndTheBackKeyClosesItToo()
    {
        using var title = new TitleFixture();
        var page = NewRunTests.AtPreview(title);
        Kaldor.dictRebirthStoreFactor[ValueKey.eMonsterBan] = 1;
        // The slot bought, the wizard's step list has the ban step again.
        page.InitState();
        page.OnEdit(eBattlePreview);
        Click(title, page.btnGameStart!.Node);
        var popup = Assert.IsType<PopupBattleConfirm>(Confirmation);
        var row = Assert.Single(Rows(popup));
        // The row's name is put together from two strings, the second in brackets, so both are
        // looked up to match the current language.
        string expected = BData.GetStrings("UI0317") + "(" + BData.GetStrings("UI0012") + ")";
        Assert.Equal((expected, "0/1"), (row.textName!.Content, row.textCnt!.Content));
        Click(title, row.Node.FindDescendant("OnEdit")!);
        Assert.Null(Confirmation);
        Assert.False(Started);
        Assert.Equal(eItemBanOption, page.StateMgr.nowState);
        // The monster ban is reached under the state eItemBanOption, so the state is not enough to
        // show which panel is open; the panel is checked too.
        Assert.True(page.goMonsterBanOption!.Node.ActiveInHierarchy);

        // Opened again, the rows are rebuilt from the pool, and the back key closes it.
        page.OnEdit(eBattlePreview);
        Click(title, page.btnGameStart.Node);
        popup = Assert.IsType<PopupBattleConfirm>(Confirmation);
        // A single row again shows that the rows of the first opening were not left active beside
        // the new one.
        Assert.Single(Rows(popup));
        title.Host.Back();
        title.Host.RunFrames(3);
        Assert.Null(Confirmation);
        Assert.False(Started);
    }

    [Fact]
    public void TheBeyondRowLeadsToTheDemonKingStepOnTheBeyondTab()
    {
        using var title = new TitleFixture(save =>
        {
            save.listUnlockUnitSkin = [UnitSkinKey.eLilithBeyond];
            // The Beyond tab needs both the Beyond skin owned and the highest rebirth level, so
            // the save is given both; without either the tab stays locked.
            Kaldor.GetMWRebirthData(MawangKey.eMWTest).nRebirthLv = Kaldor.GetMawangMaxLevel(MawangKey.eMWTest);
            Kaldor.GetMWRebirthData(MawangKey.eMWTest).eLastPlaySkin = UnitSkinKey.eLilithBeyond;
            Kaldor.GetMWRebirthData(MawangKey.eMWTest).isBeyond = true;
        });
        // The unlocked list holds units, not demon kings, hence the way through his sMonID.
        BData.listUnlockMawang.Add(BData.GetUnit(BData.GetMawang(MawangKey.eMWTest).sMonID));
        title.Host.RunFrames(3);
        WizardStepTests.Limits();
        var page = title.Page;
        page.NewGame();
        page.eSelectedMawang = MawangKey.eMWTest;
        page.OnEdit(eCharSelect);
        page.OnEdit(eBattlePreview);
        Click(title, page.btnGameStart!.Node);
        var popup = Assert.IsType<PopupBattleConfirm>(Confirmation);
        var row = Assert.Single(Rows(popup));
        Assert.Equal(BData.GetStrings("ui_beyond_ts"), row.textName!.Content);
        Click(title, row.Node.FindDescendant("OnEdit")!);
        Assert.Null(Confirmation);
        Assert.Equal(eCharSelect, page.StateMgr.nowState);
        // Tabs count from 0: rebirth, awakened, beyond. So 2 is the Beyond tab, and the edit must
        // open the side board on it as well as change the step.
        Assert.Equal(2, page.nClickedCharSelectPower);
        Assert.True(page.bCharSelectRightOpen);
        Assert.True(page.goCharSelectRightBeyond!.ActiveSelf);
    }

    [Fact]
    public void AStoryRunListsItsCarryOverQuotasOnly()
    {
        using var title = new TitleFixture();
        title.Host.RunFrames(3);
        // An open monster ban quota is planted here so that the final row check can show a story
        // run leaving it out.
        WizardStepTests.Limits(banMonster: 1);
        Kaldor.SetInt(ValueKey.eStoryModeAddMonsterSucc, 1);
        var page = title.Page;
        page.NewGame();
        page.SelectStoryMode(false);
        page.OnNext(false);
        // The story run's one carry-over step comes first; past it the wizard asks.
        Assert.Equal(pageTitle.State.eMonSucc, page.StateMgr.nowState);
        Assert.Null(Confirmation);
        page.OnNext(false);
        var popup = Assert.IsType<PopupBattleConfirm>(Confirmation);
        Assert.Equal(["SuccMon"], Rows(popup).Select(r => r.strCmd));
        // The second OnNext asks instead of moving on, so the wizard still stands on the
        // carry-over step behind the popup.
        Assert.Equal(pageTitle.State.eMonSucc, page.StateMgr.nowState);
    }

    [Fact]
    public void ContinueCopiesTheFinishedTorturesTakesOffTheRosterSkinsAndSavesNothing()
    {
        using var title = new TitleFixture(save =>
        {
            // The run has to exist before its day, roster and tortures are written, and it is what
            // makes the continue button show.
            DeveloperNewRun.StartStandardRun();
            Kaldor.nDay = 5;
            // The demon king's own unit, another demon king's unit and a plain monster, each wearing a skin.
            var mine = BData.GetMawang(save.eMawang);
            // Both the key and the unit must differ: a second demon king sharing this one's unit
            // would not count as somebody else's.
            var another = BData.dictMawang.Values.First(m => m.eID != save.eMawang && m.sMonID != mine.sMonID);
            var plain = BData.dictUnit.Values.First(u => u.isMonster);
            var roster = Kaldor.GetDictBattleModeMon(save.eBattleMode);
            roster[99001] = new PlayerMonsterData { uID = 99001, sID = mine.sMonID, eSkinKey = mine.eDefSkinKey };
            roster[99002] = new PlayerMonsterData { uID = 99002, sID = another.sMonID, eSkinKey = another.eDefSkinKey };
            roster[99003] = new PlayerMonsterData { uID = 99003, sID = plain.sID, eSkinKey = mine.eDefSkinKey };
            // Three tortures of three prisoners by the plain monster, ending on days 4, 5 and 9.
            var hero = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eHeroGeneral);
            var tool = BData.dictTortureTool.Keys.First();
            save.dictTorture.Clear();
            // With the day at 5, the ends 4 and 5 are finished and 9 is not, so the middle one
            // tests that the current day is included. Prisoners get uIDs 501 to 503.
            foreach (var (id, end) in new[] { (1L, 4), (2L, 5), (3L, 9) })
            {
                save.dictPrisoner[500 + id] = new PlayerPrisonerData { uID = 500 + id, sID = hero.sID, isTorture = true, nMaxMental = 10 };
                save.dictTorture[id] = new PlayerTortureData { uID = id, nStartDay = 1, nEndDay = end, uPrisonerID = 500 + id, uTortureMonsterID = 99003, eTortureKey = tool };
            }
        });
        var page = title.Page;
        Assert.True(page.goContinue!.ActiveSelf);
        var save = Kaldor.current;
        // Taken before the press, this is the text that the stored save must still equal in the
        // frames that follow.
        string stored = title.Host.Runtime.Preferences.GetString(SaveManager.dataKey, "");
        var roster = Kaldor.GetDictBattleModeMon(save.eBattleMode);
        var kept = roster[99001].eSkinKey;
        // Were the default skin eNone, the later check that the king keeps his skin could not tell
        // keeping from removing.
        Assert.NotEqual(UnitSkinKey.eNone, kept);

        Click(title, page.goContinue);

        Assert.True(Started, "continue was not pressed");
        Assert.Equal([1L, 2L, 3L], save.dictTorture.Keys.Order());
        Assert.Equal(5, Kaldor.nDay);
        Assert.Equal([1L, 2L], Kaldor.dictCompleteTorture.Keys.Order());
        // The finished tortures are copied, not moved: the save keeps all three, and the completed
        // entry is a separate object with the same end day.
        Assert.NotSame(save.dictTorture[1], Kaldor.dictCompleteTorture[1]);
        Assert.Equal(4, Kaldor.dictCompleteTorture[1].nEndDay);
        Assert.Equal(kept, roster[99001].eSkinKey);
        Assert.Equal(UnitSkinKey.eNone, roster[99002].eSkinKey);
        Assert.Equal(UnitSkinKey.eNone, roster[99003].eSkinKey);
        Assert.Equal(UIActionType.eActionCardTree, Kaldor.eDungeonUIType);
        Assert.True(Started);
        while (pageDefence.obj is null)
        {
            Assert.Equal(stored, title.Host.Runtime.Preferences.GetString(SaveManager.dataKey, ""));
            title.Host.Step();
            // The frame limit turns a defence page that never opens into a failure instead of an
            // endless loop.
            Assert.True(title.Host.FramesRun < 100_000);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryQuotaRowFitsTheConfirmationInEachLanguage(int language)
    {
        using var title = new TitleFixture(language: language);
        var popup = Assert.IsType<PopupBattleConfirm>(UIMgr.AddPage(PopupBattleConfirm.TemplateName));
        // Init is fed straight from the Quotas table, past the wizard, so a quota added there is
        // laid out here too, with two digits on both sides of the count.
        popup.Init(ScrollItemBattlePreviewConfirm.Quotas.Keys.Select(k => new KeyValuePair<string, string>(k, "10/10")));
        title.Host.RunFor(1f);
        Assert.Equal(ScrollItemBattlePreviewConfirm.Quotas.Count, Rows(popup).Count);
        Assert.All(Rows(popup), r => Assert.Equal(ScrollItemBattlePreviewConfirm.NameOf(r.strCmd), r.textName!.Content));
        var faults = Hollowreach.Game.Tests.UI.PageLookover.Faults(popup, $"language {language}").ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
