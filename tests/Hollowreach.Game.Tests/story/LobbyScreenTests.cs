/*
 * Plays the story lobby through its pages on a running host. StoryScene builds a DefenceFixture
 * with the day and story mode preset, LobbyOf gets the lobby from the fixture's page, and Init
 * with eMain enters the main screen. Tests then click nodes or call the handlers and let the host
 * run by Step, RunFor or RunUntil before they read labels, active nodes or the focused page.
 * Kaldor and UIMgr are static and shared with the screens, so conditions such as flags, souls and
 * open camps are set there before the screen that reads them is initialised.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.State;
using Hollowreach.Game.Story;
using Hollowreach.Game.Tests.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Story;

/// <summary>The lobby's screens, the camp list and the army picker over the dungeon scene of a story run.</summary>
public sealed class LobbyScreenTests
{
    /// <summary>
    /// The settings are handed over as a callback, so the fixture decides when they are applied.
    /// The caller disposes the fixture.
    /// </summary>
    private static DefenceFixture StoryScene(int day) => new(() =>
    {
        Kaldor.current.eBattleMode = BattleMode.eStory;
        Kaldor.current.bActive = true;
        Kaldor.nDay = day;
        Kaldor.eDungeonUIType = UIActionType.eLobby;
        StoryPopupTests.PlayedEveryStartScene();
    });

    /// <summary>
    /// Keeps the order of the button list, so tests can check positions. A button under an inactive
    /// parent counts as hidden too.
    /// </summary>
    private static List<string> ShownLabels(Lobby lobby) =>
        [.. lobby.listLobbyButton.Where(b => b.Node.ActiveInHierarchy).Select(b => b.text!.Content)];

    /// <summary>
    /// A null suffix means that no dealer button is shown, while an empty one means the plain name.
    /// Day 23 counts down the 6 days to day 29.
    /// </summary>
    public static TheoryData<int, bool, string?, bool> DealerCases => new()
    {
        { 9, true, "", true },
        { 23, true, "(D-6)", false },
        { 23, false, null, false },
    };

    [Theory]
    [MemberData(nameof(DealerCases))]
    public void The_main_screen_shows_the_dark_dealer_on_its_day_counts_down_otherwise_and_hides_it_without_an_altar(int day, bool altar, string? suffix, bool active)
    {
        using var f = StoryScene(day);
        Kaldor.bHaveAlter = altar;
        Lobby lobby = StoryPopupTests.LobbyOf(f.Page);
        lobby.Init(LobbyType.eMain, false);
        f.Host.Step();
        // The name comes from the game data, so the expected label follows the content.
        string dealer = BData.GetAction(TaskKey.eDarkDealer).strName;
        List<string> labels = ShownLabels(lobby);
        Assert.Equal(BData.GetStrings("ui_invade"), labels[0]);
        if (suffix is null)
        {
            // StartsWith also catches a label with a countdown behind the name. Without the dealer
            // three buttons remain.
            Assert.DoesNotContain(labels, l => l.StartsWith(dealer, StringComparison.Ordinal));
            Assert.Equal(3, labels.Count);
            return;
        }
        SimpleAction button = lobby.listLobbyButton[3];
        Assert.Equal(dealer + suffix, button.text!.Content);
        Assert.Equal(active, button.btn!.Interactable);
        // A closed dealer is not only greyed out: it carries no action either.
        Assert.Equal(active, button.action is not null);
    }

    [Fact]
    public void Entering_the_lobby_twice_on_a_day_lays_the_dungeon_out_once_and_rest_ends_the_day_into_its_report()
    {
        using var f = StoryScene(4);
        Lobby lobby = StoryPopupTests.LobbyOf(f.Page);
        lobby.Init(LobbyType.eMain, false);
        // Init has already used up the day's set-up, so asking for it again on day 4 returns
        // false.
        Assert.Equal(4, lobby.nLastDungeonSetupDay);
        Assert.False(lobby.TakeDungeonSetupDay());

        // The first click only opens the centre panel with the rest text; the click on the panel's
        // own button ends the day.
        f.Host.Click(lobby.listLobbyButton[2].Node);
        f.Host.Step();
        Assert.True(lobby.rtCenterActoin!.ActiveInHierarchy);
        Assert.Equal(Lobby.RestText(), lobby.textCenterActoin!.Content);
        f.Host.Click(lobby.saCenterActoin!.Node);
        f.Host.RunUntil(() => PopupStoryDailyProcess.single is { IsAlive: true }, 300, "the day report after the rest");
        Assert.True(Kaldor.current.storyDailyProcess.isActived);
        // The day number does not move while the report is open, so it is still 4 here.
        Assert.Equal(4, Kaldor.nDay);
    }

    [Fact]
    public void Tapping_a_heroine_twice_hides_the_start_button_and_a_second_heroine_takes_the_selection()
    {
        using var f = StoryScene(6);
        Kaldor.SetBool(ValueKey.ePossibleTalkWithMiko, true);
        Kaldor.SetBool(ValueKey.ePossibleTalkWithLunar, true);
        Lobby lobby = StoryPopupTests.LobbyOf(f.Page);
        lobby.Init(LobbyType.eMain, false);
        // The two talk flags set above bring the talk button, which comes last in the list.
        Assert.Equal(BData.GetStrings("ui_talk"), ShownLabels(lobby)[^1]);
        lobby.InitTalk();
        f.Host.Step();
        // The queen stays hidden because only the flags of the other two were set.
        Assert.False(lobby.unitQueen!.Node.Parent!.ActiveSelf);

        lobby.SelectTalk("Miko");
        Assert.True(lobby.saTalkStart!.Node.ActiveSelf);
        lobby.SelectTalk("Miko");
        Assert.False(lobby.saTalkStart.Node.ActiveSelf);
        Assert.Null(lobby.unitLastTalkSelectUnit);

        // Choosing another heroine moves the selection directly, with no need to deselect the
        // first.
        lobby.SelectTalk("Miko");
        lobby.SelectTalk("Lunar");
        Assert.Same(lobby.unitLunar, lobby.unitLastTalkSelectUnit);
        // The host runs on before the scales are read, and they are compared to three decimals to
        // allow for float rounding.
        f.Host.RunFor(0.5f);
        Assert.Equal(Lobby.SelectedScale, lobby.unitLunar!.rt!.LocalScale.X, 3);
        Assert.Equal(Lobby.UnselectedScale, lobby.unitMiko!.rt!.LocalScale.X, 3);
    }

    [Fact]
    public void The_camp_list_puts_the_latest_camp_first_and_a_camp_in_cooldown_shows_it_and_stays_collapsed()
    {
        using var f = StoryScene(7);
        var camps = BData.dictBasecamp.Values.Take(3).ToList();
        // Days 5, 7 and 7 put the second and third camps ahead of the first. The third also gets a
        // cooldown, so the cooling camp is expected in the middle row.
        camps[0].GetInvadeInfo(true)!.nGetDay = 5;
        camps[1].GetInvadeInfo(true)!.nGetDay = 7;
        camps[2].GetInvadeInfo(true)!.nGetDay = 7;
        camps[2].GetInvadeInfo(true)!.nLeftCooldown = 2;
        var list = Assert.IsType<PopupInvadeSelectCamp>(UIMgr.AddTopPage(PopupInvadeSelectCamp.TemplateName, true));
        list.InitItem(camps);
        f.Host.Step();
        var rows = list.ShownRows.ToList();
        Assert.Equal([camps[1].eID, camps[2].eID, camps[0].eID], rows.Select(r => r.dataRef!.eID));

        ScrollItemInvadeSelectCamp cooling = rows[1];
        Assert.True(cooling.goCooltime!.ActiveSelf);
        Assert.Contains("2", cooling.textCooltime!.Content, StringComparison.Ordinal);
        // The toggle has no effect on a cooling row, while the same call on the first row extends
        // it and raises its preferred height.
        cooling.ToggleExtend();
        Assert.False(cooling.isExtended);
        rows[0].ToggleExtend();
        Assert.True(rows[0].isExtended);
        Assert.Equal(ScrollItemInvadeSelectCamp.ExtendedHeight, rows[0].layout!.PreferredHeight);
    }

    [Fact]
    public void The_picker_fills_fifty_of_sixty_empties_again_and_blocks_an_army_the_souls_cannot_pay()
    {
        using var f = StoryScene(8);
        short sID = BData.dictUnit.Values.First(u => u.eUnitType == UnitType.eMonster && !u.bEvent).sID;
        for (int i = 0; i < 60; i++)
        {
            Kaldor.CreateNewPlayerMonster(new PlayerMonsterData { sID = sID, byGrade = 2 }, false);
        }
        Kaldor.nDungeonMaxSoul = 1000;
        Kaldor.uSoul = 10;
        BasecampData camp = BData.dictBasecamp.Values.First();
        var picker = Assert.IsType<PopupInvadeSelectArmy>(UIMgr.AddPage(PopupInvadeSelectArmy.TemplateName, true));
        picker.InitData(camp);
        f.Host.Step();
        // Only active cards are counted, since the list may also hold inactive ones.
        Assert.Equal(60, picker.listRightCard.Count(c => c.Node.ActiveSelf));

        picker.OnSelectTotalInvadeArmy();
        Assert.Equal(50, picker.nUnitCountNow);
        Assert.Equal(ArmyTick.eFull, picker.army.Tick);
        Assert.Equal(50, picker.listLeftIcon.Count(i => i.Node.ActiveSelf));
        // The army is full at 50, so the second call empties it instead of adding the other ten.
        picker.OnSelectTotalInvadeArmy();
        Assert.Equal(0, picker.nUnitCountNow);

        // Grade 2 costs 3 souls each: four of them cost 12 against 10.
        foreach (PlayerMonsterData monster in picker.army.listMyMonsters.Take(4))
        {
            picker.AddInvadeMonster(monster.uID, true);
        }
        Assert.Equal(12, picker.GetTotalCost());
        Assert.False(picker.btnStartInvade!.Interactable);
        Assert.Equal(Theme.Danger, picker.textInvadeCostSoul!.Color);
        // Calling the handler directly goes round the disabled button. It must refuse as well,
        // leaving the souls at 10 and the start count at 0.
        picker.StartInvade(false);
        Assert.Equal(10, Kaldor.uSoul);
        Assert.Equal(0, Kaldor.GetInt(ValueKey.eInvadeStartTime));
    }

    [Fact]
    public void Invading_from_the_camp_list_previews_the_camp_with_the_list_parked_and_the_preview_opens_the_picker()
    {
        using var f = StoryScene(3);
        // With the first brief recorded as finished, the invade click below leads to the camp
        // list.
        Kaldor.current.dictNowLifeStoryClear[StoryTalkKey.eDay1InvadeBrief] = new PlayerStoryTalk { eKey = StoryTalkKey.eDay1InvadeBrief, nPlayDay = 1, bEnd = true, listChapter = [""] };
        BasecampData camp = BData.dictBasecamp.Values.First(Kaldor.CheckBaseCampOpen);
        // Offering a single open camp makes the list show exactly one row, which Assert.Single
        // relies on.
        Kaldor.listData_StoryInavde_BaseCamp = [camp];
        Lobby lobby = StoryPopupTests.LobbyOf(f.Page);
        lobby.Init(LobbyType.eMain, false);
        f.Host.Click(lobby.listLobbyButton[0].Node);
        f.Host.RunFor(0.6f);
        var list = Assert.IsType<PopupInvadeSelectCamp>(UIMgr.focused);
        ScrollItemInvadeSelectCamp row = Assert.Single(list.ShownRows);

        f.Host.Click(row.btnInvade!.Node);
        f.Host.RunFor(0.6f);
        Assert.Equal(UIActionType.eInvadePreview, Kaldor.eDungeonUIType);
        // The dungeon page has the focus again while the camp list is still alive behind the
        // preview; it was not closed.
        Assert.Same(f.Page, UIMgr.focused);
        Assert.Equal(camp.eID, Kaldor.dataInvadeBattleBaseCamp!.eKey);
        Assert.True(list.IsAlive);

        f.Host.Click(f.Page.btnInvadePreviewInvade!.Node);
        f.Host.RunFor(0.6f);
        var picker = Assert.IsType<PopupInvadeSelectArmy>(UIMgr.focused);
        Assert.Same(camp, picker.LastSelectedCamp);
        picker.OnBack();
        f.Host.RunFor(0.6f);
        // Going back from the picker returns to the preview, not to the lobby.
        Assert.Equal(UIActionType.eInvadePreview, Kaldor.eDungeonUIType);
    }

    [Fact]
    public void The_automatic_player_rests_when_no_camp_is_open_and_confirms_the_lobbys_news()
    {
        using var f = StoryScene(4);
        // With no camp to invade, resting is what is left for the automatic player to do.
        Kaldor.listData_StoryInavde_BaseCamp = [];
        Kaldor.strTalkPossible = "news";
        Lobby lobby = StoryPopupTests.LobbyOf(f.Page);
        // Marks day 4 as already laid out, so Init does not do the dungeon set-up again.
        lobby.nLastDungeonSetupDay = 4;
        lobby.Init(LobbyType.eMain, false);
        var player = AutoPlayer.Attach(f.Host.Runtime);
        // Waits for both the new day and the closed report, because the day can only count as
        // finished once the report is gone.
        f.Host.RunUntil(() => Kaldor.nDay == 5 && PopupStoryDailyProcess.single is null, 1500, "the rest and its report");
        Assert.Equal("", Kaldor.strTalkPossible);
        Assert.Equal(1, Kaldor.GetInt(ValueKey.eRestCountInStoryMode));
        Assert.True(player.Presses >= 4, $"{player.Presses} presses: the news, rest twice and the report's two steps");
    }

    [Fact]
    public void A_hero_attack_ends_the_visit_in_its_preview_and_placing_monsters_then_coming_back_shows_the_same_army()
    {
        using var f = StoryScene(6);
        Kaldor.SetBool(ValueKey.eStartGeneralBattle, true);
        Kaldor.SetInt(ValueKey.eInvadeStartTime, 1);
        Lobby lobby = StoryPopupTests.LobbyOf(f.Page);
        lobby.Init(LobbyType.eMain, false);
        f.Host.Step();
        Assert.True(lobby.rtBattlePreview!.ActiveInHierarchy);
        Assert.False(Kaldor.isInvade, "a preview day does not resume the unfinished invasion");
        Assert.True(Kaldor.bStoryModeDefenceReady);
        // Keeps the rows of the first visit for comparison with those after the return from
        // monster placement.
        var first = Lobby.PreviewRows();
        Assert.NotEmpty(first);
        int total = first.Sum(row => row.Value);
        Assert.Equal("▶" + BData.GetStrings("UI0103") + " x" + total, lobby.textBattlePreviewHeroCount!.Content);
        // The header shows the sum of the row values, but there is one card per row: rows of 3 and
        // 1 would give "x4" and two cards.
        Assert.Equal(first.Count, lobby.listBattlePreviewHeroItems.Sum(row => row.listHero.Count(card => card.Node.ActiveSelf)));

        lobby.GotoMonsterSet();
        f.Host.Step();
        Assert.Equal(UIActionType.eMonsterSet, Kaldor.eDungeonUIType);
        // Entering the lobby again on the same day must show the stored army, not draw a new one.
        lobby.Init(LobbyType.eMain, false);
        f.Host.Step();
        Assert.Equal(first, Lobby.PreviewRows());
    }
}
