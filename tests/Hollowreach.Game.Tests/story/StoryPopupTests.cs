/*
 * Exercises the two story popups of the dungeon scene, the day report and the story log, in a run
 * set to story mode. Calling Init on the lobby's main screen opens the report while
 * storyDailyProcess.isActived is set, and accepting its next button clears the flag, moves the day
 * on and saves. The log builds its rows from dictNowLifeStoryClear and starts a replay when a row
 * is clicked. State is written straight into Kaldor before the popup opens, since the popups read
 * it from there.
 */
using System.Numerics;
using CC;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Story;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.Tests.Road;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Story;

/// <summary>The day report and the story log over the dungeon scene of a story run, tapped as a player taps them.</summary>
public sealed class StoryPopupTests
{
    private static DefenceFixture StoryScene() => new(() =>
    {
        Kaldor.current.eBattleMode = BattleMode.eStory;
        Kaldor.current.bActive = true;
    });

    /// <summary>
    /// Writes a finished record for each scene in the start list, overwriting a record already
    /// there. A talk with such a record counts as seen, which keeps the lobby from starting it.
    /// </summary>
    internal static void PlayedEveryStartScene()
    {
        foreach (StoryTalkData talk in BData.listStartStoryScene)
        {
            Kaldor.current.dictNowLifeStoryClear[talk.eKey] = new PlayerStoryTalk { eKey = talk.eKey, nPlayDay = 1, bEnd = true, listChapter = [""] };
        }
    }

    internal static Lobby LobbyOf(pageDefence page) => page.Node.FindDescendant(pageDefence.LobbyPanelName)!.GetComponent<Lobby>()!;

    [Fact]
    public void The_report_shows_the_days_balance_fits_its_labels_opens_once_and_its_next_moves_the_day_on_and_saves()
    {
        using var f = StoryScene();
        Kaldor.nDay = 7;
        Kaldor.nGold = 500;
        Kaldor.nDungeonMaxSoul = 1000;
        Kaldor.uSoul = 60;
        StoryDailyProcess report = Kaldor.current.storyDailyProcess;
        (report.isActived, report.nGoldGetInvade, report.nGoldGetDefend, report.nPlusSoul) = (true, 70, 50, 9);
        // Gold gained is 70 + 50 = 120 against 200 spent, so the title must read -80. Souls gained
        // are 3 + 4 + 5 = 12 against 2 consumed, which reads +10.
        report.nGoldSpend = 200;
        (report.nSoulGetInvade, report.nSoulGetDefend, report.nSoulGetSale, report.nSoulConsume) = (3, 4, 5, 2);
        // Two different monster types in dictionary order; the report's cards are expected in the
        // order in which the losses are entered.
        short[] lost = [.. BData.dictUnit.Values.Where(u => u.eUnitType == UnitType.eMonster).Take(2).Select(u => u.sID)];
        report.dictDeadUnit[lost[0]] = 2;
        report.dictDeadUnit[lost[1]] = 1;
        // Every scene that could start by itself has been seen, so the new day's lobby opens on its main screen.
        PlayedEveryStartScene();
        // The fixture's dungeon stores no souls: laid out on either day it would cap the balance at nothing.
        LobbyOf(f.Page).nLastDungeonSetupDay = 8;

        LobbyOf(f.Page).Init(LobbyType.eMain, false);
        // The popup's opening animation is over before anything is tapped.
        f.Host.RunFor(0.6f);
        PopupStoryDailyProcess page = PopupStoryDailyProcess.single!;
        Assert.NotNull(page);
        // A second Pop while the report is open hands back the page already there, and the page
        // list keeps a single entry.
        Assert.Same(page, PopupStoryDailyProcess.Pop(null));
        f.Host.RunFrames(2);
        Assert.Single(UIMgr.listPage.OfType<PopupStoryDailyProcess>());
        Assert.True(f.Page.TopbarControl!.goTouchBlock!.ActiveSelf);

        PopupStoryDailyProcess.DailyBlock gold = page.blockGold!, soul = page.blockSoul!;
        Assert.Equal(BData.GetStrings("ui_gold") + " 500(-80)", gold.textTitle!.Content);
        Assert.Equal("120", gold.rowTotal!.textValue!.Content);
        Assert.Equal("200", gold.rowSpent!.textValue!.Content);
        Assert.Null(gold.rowSale);
        Assert.Equal(BData.GetStrings("ui_soul") + " 60(+10)", soul.textTitle!.Content);
        // The order is total, invade, defend, sale, spent, so the first figure is the sum of the
        // next three.
        Assert.Equal(["12", "3", "4", "5", "2"], new[] { soul.rowTotal, soul.rowInvade, soul.rowDefend, soul.rowSale, soul.rowSpent }.Select(r => r!.textValue!.Content));
        // The three detail labels share the width of the widest one plus the margin, whatever the
        // length of their texts. The total's label is sized on its own text, as checked two lines
        // further on.
        float widest = new[] { soul.rowInvade, soul.rowDefend, soul.rowSale }.Max(r => r!.textLabel!.PreferredWidth) + PopupStoryDailyProcess.LabelMargin;
        Assert.All(new[] { soul.rowInvade, soul.rowDefend, soul.rowSale }, r => Assert.Equal(widest, r!.rtLabel!.SizeDelta.X, 3));
        Assert.Equal(soul.rowTotal!.textLabel!.PreferredWidth + PopupStoryDailyProcess.LabelMargin, soul.rowTotal.rtLabel!.SizeDelta.X, 3);
        // Cards that are switched off stay in the list, so the active ones have to be picked out
        // before counting.
        var cards = page.listDeadMonster.Where(c => c.Node.ActiveSelf).ToList();
        Assert.Equal(lost, cards.Select(c => c.dataUnit!.sID));
        Assert.Equal(["x2", "x1"], cards.Select(c => c.textCount!.Content));
        Assert.Equal(BData.GetStrings("ui_dead_monster") + " X 3", page.textDeadMonster!.Content);

        // Next takes two taps; the day changes at black, a second later.
        SplitButton next = page.sbNext!;
        f.Host.Click(next.btnSelect!.Node);
        f.Host.Step();
        Assert.True(next.goAccept!.ActiveInHierarchy);
        f.Host.Click(next.btnAccept!.Node);
        f.Host.Step();
        // The button is locked after acceptance while the day is still 7, so a further tap during
        // the fade cannot advance the day twice.
        Assert.False(next.btnSelect.Interactable);
        Assert.Equal(7, Kaldor.nDay);
        f.Host.RunFor(1.2f);
        Assert.Equal(8, Kaldor.nDay);
        // 60 + 9 = 69: the new day adds nPlusSoul, not the +10 shown as the balance in the title.
        Assert.Equal(69, Kaldor.uSoul);
        Assert.Null(PopupStoryDailyProcess.single);
        Assert.False(page.IsAlive);
        Assert.False(f.Page.TopbarControl.goTouchBlock.ActiveSelf);
        Assert.False(report.isActived);
        // The stored save already carries day 8, which shows that saving comes after the day has
        // changed.
        Assert.Equal(8, RunRoad.StoredSave(Kaldor.Prefs).nDay);
    }

    /// <summary>
    /// The lobby's Init is passed as the after-action, so the report opens when the talk has
    /// closed. From there on no test code taps; the attached player has to get through both.
    /// </summary>
    [Fact]
    public void The_automatic_player_taps_through_a_talk_and_the_day_report_to_the_next_day()
    {
        using var f = StoryScene();
        Kaldor.nDay = 4;
        StoryFixture.Write(StoryTalkKey.eSTStory1, "<showDialogue~eST,L1><setChoice~C1,A/C2,B><setChapter~A><showDialogue~eST,A1><setChapter~B><showDialogue~eST,B1>");
        Kaldor.current.storyDailyProcess.isActived = true;
        var player = AutoPlayer.Attach(f.Host.Runtime);
        f.Page.StartStory(StoryTalkKey.eSTStory1, false, () => LobbyOf(f.Page).Init(LobbyType.eMain, false));
        // Both conditions are needed, because the day changes and the report goes away at separate
        // checks; either alone could stop the run halfway.
        f.Host.RunUntil(() => Kaldor.nDay == 5 && PopupStoryDailyProcess.single is null, 1200, "the talk and the report played through");
        Assert.True(Kaldor.CheckStorySceneEnd(StoryTalkKey.eSTStory1));
        // The first choice, C1, leads to chapter A. That chapter has no jump, and its end closes
        // the talk instead of running on into B, so B is not recorded.
        Assert.Equal(["", "A"], Kaldor.current.dictNowLifeStoryClear[StoryTalkKey.eSTStory1].listChapter);
        Assert.True(player.Presses >= 4, $"{player.Presses} presses");
    }

    [Fact]
    public void A_report_pending_at_a_save_opens_again_once_the_save_is_read_back()
    {
        using var f = StoryScene();
        Kaldor.current.storyDailyProcess.isActived = true;
        SaveManager.PlayerDataSave();
        // The flag is cleared after saving, so that it can come back only from the save that is
        // read next.
        Kaldor.current.storyDailyProcess.isActived = false;
        SaveManager.PlayerDataLoad();
        // The reload yields a new dungeon page, and the lobby must be looked up on that one.
        pageDefence page = f.Reload();
        LobbyOf(page).Init(LobbyType.eMain, false);
        f.Host.RunFrames(3);
        Assert.True(PopupStoryDailyProcess.single is { IsAlive: true });
    }

    [Fact]
    public void The_log_lists_this_lifes_talks_in_their_order_with_their_figures_and_replays_one_without_touching_the_save()
    {
        using var f = StoryScene();
        Kaldor.nDay = 12;
        StoryTalkData quiet = StoryFixture.Write(StoryTalkKey.eSTStory4, "<showDialogue~eST,L1>");
        // With no main character the row has no figure to show, which the third row is checked for
        // below.
        quiet.sMainChar = 0;
        var life = Kaldor.current.dictNowLifeStoryClear;
        // Day 2 is entered before day 1 on purpose: the expected rows follow the order of entry,
        // and sorting by play day would fail.
        life[StoryTalkKey.eDay2] = new PlayerStoryTalk { eKey = StoryTalkKey.eDay2, nPlayDay = 2, bEnd = true, listChapter = [""] };
        life[StoryTalkKey.eDay1] = new PlayerStoryTalk { eKey = StoryTalkKey.eDay1, nPlayDay = 1, bEnd = true, listChapter = [""] };
        // bEnd is left unset here, so an unfinished talk is shown to be listed too.
        life[StoryTalkKey.eSTStory4] = new PlayerStoryTalk { eKey = StoryTalkKey.eSTStory4, nPlayDay = 10, listChapter = [""] };
        // The whole run is kept as bytes, so any change the replay made to saved state would show
        // in the comparison afterwards.
        byte[] saved = SaveCodec.ToBytes(Kaldor.current);

        f.Page.OpenStoryLogPopup();
        f.Host.RunFor(0.6f);
        PopupStoryLog log = PopupStoryLog.single!;
        Assert.Equal(BData.GetStrings(StoryTexts.ui_replay_story), log.textTitle!.Content);
        var rows = log.listLog.Where(r => r.Node.ActiveSelf).ToList();
        // Rows show the days left out of 100: a talk played on day 2 reads 98, one on day 10 reads
        // 90.
        static string Days(int n) => "(" + BData.GetStrings("ui_day").Replace("[V1]", n.ToString(System.Globalization.CultureInfo.InvariantCulture)) + ") ";
        Assert.Equal(
            [Days(98) + BData.GetStoryTalk(StoryTalkKey.eDay2).strTitle, Days(99) + BData.GetStoryTalk(StoryTalkKey.eDay1).strTitle, Days(90) + quiet.strTitle],
            rows.Select(r => r.textTitle!.Content));
        StandingUnit figure = rows[0].unit!;
        Assert.Same(BData.dictStoryUnit[BData.GetStoryTalk(StoryTalkKey.eDay2).sMainChar], figure.data);
        Assert.Equal(new Vector2(0f, -70f), figure.rt!.AnchoredPosition);
        Assert.Equal(3f, figure.rt.LocalScale.X);
        Assert.Null(rows[2].unit);
        // Inactive children are searched as well, so a figure merely hidden would still be found.
        Assert.Empty(rows[2].rtMainUnitPanel!.Node.GetComponentsInChildren<StandingUnit>(includeInactive: true));

        // A replay plays over the log and gives it the focus back, and the run is as it was.
        f.Host.Click(rows[2].Node);
        f.Host.RunUntil(() => pageStory.obj is { dataNow: not null }, 30, "the replay");
        Assert.True(pageStory.obj!.bReplay);
        Assert.True(pageStory.obj.canvas!.SortingOrder > log.canvas!.SortingOrder, "the replay draws over the log");
        for (int i = 0; i < 40 && f.Host.Runtime.Scenes.GetLoaded(pageStory.SceneName) is not null; i++)
        {
            f.Host.Tap(StoryFixture.DialoguePoint);
            f.Host.RunFrames(3);
        }
        f.Host.RunFrames(3);
        Assert.Null(f.Host.Runtime.Scenes.GetLoaded(pageStory.SceneName));
        Assert.Same(log, UIMgr.focused);
        Assert.Equal(saved, SaveCodec.ToBytes(Kaldor.current));

        // A row taken again from the pool loses the figure of its last talk.
        life.Clear();
        // The one remaining talk now takes the first row, which showed the figure of eDay2 before,
        // and this talk has no figure of its own.
        life[StoryTalkKey.eSTStory4] = new PlayerStoryTalk { eKey = StoryTalkKey.eSTStory4, nPlayDay = 10 };
        log.RefreshStoryList();
        f.Host.Step();
        Assert.Single(log.listLog, r => r.Node.ActiveSelf);
        Assert.Empty(log.listLog[0].rtMainUnitPanel!.Node.GetComponentsInChildren<StandingUnit>(includeInactive: true));
    }
}
