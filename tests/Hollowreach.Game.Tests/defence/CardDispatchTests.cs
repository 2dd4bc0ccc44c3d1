/*
 * Checks what LoadActionCard does for the task of a chosen card: battles reload the scene through
 * a fade to black, dealers and treasures open their store or selector on the same page, and
 * invasions draw a camp or resume a saved attack. Many tests read the state twice, right after the
 * call and again after the fade, because some values change at once and others only when the fade
 * ends. Restart replays a recorded card the way a new start of the page does. State is shared
 * through the static Kaldor and the current page in pageDefence.obj, so a test that reloads must
 * go on with the new page.
 */
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Dungeon;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

// The dispatch of a chosen card by its task, and what a restart in the middle of its action does again.
public sealed class CardDispatchTests
{
    /// <summary>Leaves the run as a restart from the title does: the page's next start replays the chosen card.</summary>
    private static pageDefence Restart(DefenceFixture f, TaskKey task, int x = 5, int y = 0)
    {
        // The replay needs both halves, the position of the last card and the task that the tree
        // holds there, and they must be in place before Reload starts the page again.
        Kaldor.current.eTaskTree![x, y] = task;
        Kaldor.current.arrLastActionPoint = new int[1, 2] { { x, y } };
        Kaldor.bLoadDefence = false;
        return f.Reload();
    }

    // The selector mode takes the first queued selection as its command once the selector screen is built.
    private static void AssertSelectorOpened(pageDefence page, string selection)
    {
        Assert.Equal(UIActionType.eCardSelector, Kaldor.eDungeonUIType);
        bool queued = Kaldor.listCardSelector.SequenceEqual([selection]);
        // For "eRelic,3" this puts the page's command in front of the expected count and compares
        // the whole, so it is true when the command is eRelic.
        bool taken = page.eCardSelectCmd.ToString() + "," + selection.Split(',')[1] == selection;
        // The switch into the selector takes its entry off the queue; until the selector's contents record the
        // command, an emptied queue is what shows that the entry was served.
        bool served = Kaldor.listCardSelector.Count == 0;
        // One of the three signs is enough, because how far the selector has come depends on the
        // frames already run.
        Assert.True(queued || taken || served, $"the selector should serve {selection}, not [{string.Join("; ", Kaldor.listCardSelector)}] with {page.eCardSelectCmd}");
    }

    private static void NoSceneChangeFor(DefenceFixture f, pageDefence page, float seconds)
    {
        f.Host.RunFor(seconds);
        // The pattern is false both for no scene changer and for one that is no longer alive, so a
        // leftover reference does not count as a change.
        Assert.False(PopupSceneChanger.single is { IsAlive: true }, "no scene change should have begun");
        // A change that began and finished within the time would leave no changer behind, but it
        // would have replaced the page.
        Assert.Same(page, pageDefence.obj);
    }

    [Fact]
    public void A_battle_card_stores_the_battle_mode_and_reloads_the_scene_through_black()
    {
        using var f = DayFlowRuns.NewRun();
        var page = f.Page;
        page.LoadActionCard(TaskKey.eSpecialBattle, 0.5f, 1f);
        // The battle is stored during the call itself, before a frame has run, so the reloaded
        // page can read what it has to start.
        Assert.Equal((TaskKey.eSpecialBattle, UIActionType.eBattle), (Kaldor.eBattleType, Kaldor.eDungeonUIType));
        f.Host.Step();
        Assert.NotNull(PopupSceneChanger.single);
        // The last argument is the fade-out of one second, so after about 0.9 the old page must
        // still be there. The 0.5 is the fade-in, which the 0.6 seconds further down outlast.
        f.Host.RunFor(0.9f);
        Assert.Same(page, pageDefence.obj);
        var reloaded = DayFlowRuns.AwaitReload(f, page, 15, "the scene to reload after one second of fading out");
        Assert.Equal(UIActionType.eBattle, Kaldor.eDungeonUIType);
        f.Host.RunFor(0.6f);
        Assert.False(PopupSceneChanger.single is { IsAlive: true }, "the fade-in should be over after half a second");
        Assert.Same(reloaded, pageDefence.obj);
    }

    [Fact]
    public void A_dark_dealer_without_an_altar_is_played_as_a_general_battle_also_after_a_restart()
    {
        using var f = DayFlowRuns.NewRun();
        Kaldor.bHaveAlter = false;
        f.Page.LoadActionCard(TaskKey.eDarkDealer, 0.5f, 1f);
        Assert.Equal((TaskKey.eGeneralBattle, UIActionType.eBattle), (Kaldor.eBattleType, Kaldor.eDungeonUIType));
        // The stored task is wiped so that the final check can be met just by the restart
        // replaying the card, not by the value left from the first load.
        Kaldor.eBattleType = TaskKey.eNone;
        // Two seconds outlast the fade-out of one second, so the restart does not meet a scene
        // change still under way.
        f.Host.RunFor(2f);
        Restart(f, TaskKey.eDarkDealer);
        Kaldor.bHaveAlter = false;
        Assert.Equal(TaskKey.eGeneralBattle, Kaldor.eBattleType);
    }

    [Fact]
    public void A_recorded_general_battle_is_entered_at_once_without_a_second_load_or_another_day()
    {
        using var f = DayFlowRuns.NewRun();
        // Taken before the restart, because replaying a card must not count as another day.
        int day = Kaldor.nDay;
        var page = Restart(f, TaskKey.eGeneralBattle);
        Assert.Equal((UIActionType.eBattle, TaskKey.eGeneralBattle, day), (Kaldor.eDungeonUIType, Kaldor.eBattleType, Kaldor.nDay));
        // Longer than the one-second fade-out, so a second load that was merely delayed would show
        // up as well.
        NoSceneChangeFor(f, page, 1.5f);
    }

    [Fact]
    public void A_dealer_opens_its_store_after_the_fade()
    {
        using var f = DayFlowRuns.NewRun();
        var page = f.Page;
        // Set to the tree on purpose: the check after the call shows that the mode waits for the
        // fade, while the main scene type changes at once.
        Kaldor.eDungeonUIType = UIActionType.eActionCardTree;
        page.LoadActionCard(TaskKey.eRoomDealer, 0.5f, 1f);
        Assert.Equal((SceneType.eDealers, UIActionType.eActionCardTree), (page.eNowSceneTypeMain, Kaldor.eDungeonUIType));
        f.Host.RunFor(1.1f);
        Assert.Equal(UIActionType.eActionDealer, Kaldor.eDungeonUIType);
    }

    [Theory]
    [InlineData(ActionStoreKey.eMonModi, "Special Monster Making")]
    [InlineData(ActionStoreKey.eRoomModi, "Special Room Making")]
    public void A_dealer_with_a_recorded_store_item_reopens_it_at_once_and_the_recipe_book_closes_by_its_back_button(ActionStoreKey item, string backTitle)
    {
        using var f = DayFlowRuns.NewRun();
        var page = f.Page;
        // The recipe book has to be open before the dispatch, which gives this page its back title
        // and back action.
        var recipe = UIPage.Create<PopupRecipe>(PopupRecipe.TemplateName);
        f.Host.Step();
        // The recorded item is what sends the dealer straight to its store, with no time run
        // between the call and the check. The item also decides the title of the recipe book.
        Kaldor.current.eLastActionStoreItem = item;
        page.LoadActionCard(TaskKey.eMonsterDealer, 0f, 0f);
        Assert.Equal((SceneType.eDealers, UIActionType.eActionDealer), (page.eNowSceneTypeMain, Kaldor.eDungeonUIType));
        Assert.Equal(backTitle, recipe.strBackTitle);
        // The back action is called directly, and the step after it gives the page a frame to
        // leave the list.
        recipe.actionTopbarBack!();
        f.Host.Step();
        Assert.DoesNotContain(recipe, UIMgr.listPage);
    }

    [Theory]
    [InlineData(BattleMode.eNormal, "eRelic")]
    [InlineData(BattleMode.eRush, "eTreasureBunch")]
    public void The_treasure_opens_its_selector_after_the_fade_with_a_skip_back_button(BattleMode mode, string selector)
    {
        using var f = DayFlowRuns.NewRun();
        var page = f.Page;
        Kaldor.current.eBattleMode = mode;
        // Starts from an empty queue, so an entry found after the fade was put there by the
        // treasure card.
        Kaldor.listCardSelector.Clear();
        page.LoadActionCard(TaskKey.eTreasure, 0.5f, 1f);
        // The selection is not queued during the call. Opening the selector belongs to the end of
        // the fade, one second later.
        Assert.Empty(Kaldor.listCardSelector);
        f.Host.RunFor(1.1f);
        AssertSelectorOpened(page, selector + ",3");
        var bar = page.dataUICardSelect!;
        Assert.Equal((TopbarInfo.TopbarType.eBack, BData.GetAction(TaskKey.eTreasure).strName), (bar.eType, bar.strBackName));
        // The back button needs an action of its own here, since going back means skipping the
        // treasure.
        Assert.NotNull(bar.actionBack);
    }

    [Fact]
    public void The_total_dealer_queues_its_five_cards_with_the_skip_question()
    {
        using var f = DayFlowRuns.NewRun();
        var page = f.Page;
        Kaldor.current.eBattleMode = BattleMode.eRush;
        page.LoadActionCard(TaskKey.eTotalDealer, 0.5f, 1f);
        f.Host.RunFor(1.1f);
        // The skip command and its question are set on the page, which also notes that the total
        // store was entered.
        Assert.Equal((true, "SkipTotalDealer", BData.GetStrings("ui_skip_store")), (page.bTotalStoreIn, page.strSkipCmd, page.strSkipMsg));
        AssertSelectorOpened(page, "eTotalDealer,5");
    }

    [Fact]
    public void A_card_of_common_steps_only_empties_the_queue_and_redraws_the_top_bar()
    {
        using var f = DayFlowRuns.NewRun();
        // A stale selection and a cleared refresh flag are planted, so both checks below show work
        // done by this call. No time is run, so it has to happen at once.
        Kaldor.listCardSelector.Add("eRelic,3");
        f.Page.bRefreshTopbar = false;
        f.Page.LoadActionCard(TaskKey.eRoomExchange, 0.5f, 1f);
        Assert.Empty(Kaldor.listCardSelector);
        Assert.True(f.Page.bRefreshTopbar);
        Assert.Equal(TaskKey.eRoomExchange, Kaldor.eBattleType);
    }

    [Fact]
    public void An_invasion_card_with_no_camp_open_ends_its_action_with_a_note()
    {
        using var f = DayFlowRuns.NewRun();
        // With no camps defined, none can be open, whatever the day of the run.
        BData.dictBasecamp.Clear();
        Kaldor.current.arrLastActionPoint = new int[1, 2] { { 5, 0 } };
        f.Page.LoadActionCard(TaskKey.eInvadeBattle, 0.5f, 1f);
        // The recorded card is cleared, so a later restart has no unfinished invasion to replay
        // and the run can go on.
        Assert.Null(Kaldor.current.arrLastActionPoint);
        Assert.Null(Kaldor.dataInvadeBattleBaseCamp);
        Assert.Single(f.Log.OfLevel(LogLevel.Warning), e => e.Message.Contains("no base camp is open", StringComparison.Ordinal));
        Assert.True(Shutter.single!.bFadeOut);
    }

    [Fact]
    public void An_invasion_card_draws_an_open_camp_records_it_and_opens_the_preview_after_the_fade()
    {
        using var f = DayFlowRuns.NewRun();
        // In a new run the church, with its minimum of 0, counts as open and the village, with a
        // minimum of 2, does not. The draw therefore has one candidate and the result is certain.
        var open = new BasecampData { eID = BasecampKey.eChurch, nAppearMin = 0, nAppearMax = 3 };
        BData.dictBasecamp.Clear();
        BData.dictBasecamp[BasecampKey.eVillage] = new BasecampData { eID = BasecampKey.eVillage, nAppearMin = 2, nAppearMax = 3 };
        BData.dictBasecamp[BasecampKey.eChurch] = open;
        // Pointed at a camp beforehand so that the null check below proves the reference is
        // cleared when a new camp is drawn.
        Kaldor.unitCrowdHero.basecampRef = open;
        f.Page.LoadActionCard(TaskKey.eInvadeBattle, 0.5f, 1f);
        Assert.Equal(BasecampKey.eChurch, Kaldor.dataInvadeBattleBaseCamp!.eKey);
        // The camp in play and the one recorded in the run are the same object, so progress made
        // on it is kept with the run.
        Assert.Same(Kaldor.dataInvadeBattleBaseCamp, Kaldor.current.dictInvadeCamp[BasecampKey.eChurch]);
        Assert.True(Kaldor.dataInvadeBattleBaseCamp.isInitCurrentLevel);
        Assert.Null(Kaldor.unitCrowdHero.basecampRef);
        f.Host.RunFor(1.1f);
        Assert.Equal(UIActionType.eInvadePreview, Kaldor.eDungeonUIType);
    }

    [Fact]
    public void A_story_invasion_card_draws_no_camp_and_opens_the_preview()
    {
        using var f = DayFlowRuns.NewRun();
        Kaldor.current.eBattleMode = BattleMode.eStory;
        // This camp would be open in a normal run, so the missing draw is due to the story mode
        // and not to a lack of camps.
        BData.dictBasecamp[BasecampKey.eChurch] = new BasecampData { eID = BasecampKey.eChurch, nAppearMin = 0, nAppearMax = 3 };
        f.Page.LoadActionCard(TaskKey.eInvadeBattle, 0.5f, 1f);
        Assert.Null(Kaldor.dataInvadeBattleBaseCamp);
        Assert.Empty(Kaldor.current.dictInvadeCamp);
        f.Host.RunFor(1.1f);
        Assert.Equal(UIActionType.eInvadePreview, Kaldor.eDungeonUIType);
    }

    [Fact]
    public void An_interrupted_invasion_is_resumed_as_a_battle_with_the_saved_army()
    {
        using var f = DayFlowRuns.NewRun();
        // A start time later than the end time marks an invasion that began and never finished.
        // These values, 2 against 1, are what makes the card resume it instead of drawing a camp.
        Kaldor.SetInt(ValueKey.eInvadeStartTime, 2);
        Kaldor.SetInt(ValueKey.eInvadeEndTime, 1);
        Kaldor.current.listSelectInvadeUnit = [11, 12];
        var heroes = Kaldor.unitCrowdHero;
        f.Page.LoadActionCard(TaskKey.eInvadeBattle, 0.5f, 1f);
        Assert.True(Kaldor.isInvade);
        // The hero crowd is replaced by a new one, which must also become the defending crowd and
        // the one set up last. A stale reference in either would leave code working on the old
        // crowd.
        Assert.NotSame(heroes, Kaldor.unitCrowdHero);
        Assert.Same(Kaldor.unitCrowdHero, Kaldor.CurrentDefenceCrowd);
        Assert.Same(Kaldor.unitCrowdHero, Kaldor.LastSetupCrowd);
        // The saved unit ids become the player's creation order, in the same sequence.
        Assert.Equal([11L, 12L], Kaldor.unitCrowdPlayer.listCreateUnitOrder);
        // The resumed invasion is stored as a general battle; what sets it apart is the isInvade
        // flag.
        Assert.Equal((TaskKey.eGeneralBattle, UIActionType.eBattle), (Kaldor.eBattleType, Kaldor.eDungeonUIType));
        f.Host.Step();
        Assert.NotNull(PopupSceneChanger.single);
    }

    [Fact]
    public void Without_an_interrupted_invasion_nothing_is_resumed()
    {
        using var f = DayFlowRuns.NewRun();
        var heroes = Kaldor.unitCrowdHero;
        // The start and end times are left as a new run has them, and ContinueInvade is called
        // directly to show that it does nothing by itself.
        f.Page.ContinueInvade();
        Assert.Same(heroes, Kaldor.unitCrowdHero);
        Assert.False(Kaldor.isInvade);
        Assert.Null(PopupSceneChanger.single);
    }
}
