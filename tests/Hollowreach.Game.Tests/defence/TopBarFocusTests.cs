/*
 * Checks what the dungeon page's top bar shows when a page, a popup or one of the page's own
 * panels takes the focus. Registering a popup with UIMgr focuses it, while the tests call Focused
 * directly to redraw for the dungeon page. The header comes from the popup's own fields or from
 * the TopbarInfo records of the panels in view, and the tutorial kind ends up in the static
 * UIMgr.eTutorialKind. Several tests first set the bar to a state that the focus must change or
 * keep.
 */
using CC;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.Story;
using Hollowreach.Game.Tests.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

public class TopBarFocusTests
{
    /// <summary>A plain popup entered into the stack, so that it takes the focus.</summary>
    private static T Open<T>(string name, string title = "", TutorialKinds kind = TutorialKinds.eNone)
        where T : UIPage, new()
    {
        // The title, icon and tutorial kind have to be set before Register, because the header is
        // drawn from them when the popup takes the focus.
        var popup = UIPage.Create<T>(name);
        popup.strTopbarName = title;
        popup.spTopbarIcon = null;
        popup.eTutorialKind = kind;
        UIMgr.Register(popup, -1);
        return popup;
    }

    [Fact]
    public void WithoutADungeonPageFocusingAPageChangesNothing()
    {
        // The start scene has no dungeon page, so there is no top bar to draw on.
        using var host = StartSceneTests.Start(out _);
        // The kind differs from the popup's eInvade, so a focus that wrote its own kind would be
        // noticed.
        UIMgr.eTutorialKind = TutorialKinds.eBattle;
        var popup = Open<UIPage>("Plain", "A page", TutorialKinds.eInvade);
        popup.Focused(false);
        Assert.Null(pageDefence.obj);
        Assert.Equal(TutorialKinds.eBattle, UIMgr.eTutorialKind);
    }

    [Fact]
    public void AMessagePopupHidesTheBlockAndThePanelAndKeepsTheHeader()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        var bar = page.TopbarControl!;
        // The action point panel needs a rush run as well as its flag, so both are set before the
        // page is focused.
        Kaldor.current.eBattleMode = BattleMode.eRush;
        page.isMWInfoOn = page.isAPPanelOn = true;
        page.Focused(false);
        // Both parts must be on view first, or the check that the message hides them would prove
        // nothing.
        Assert.True(page.goMawangInfo!.ActiveSelf && page.goAPPanel!.ActiveSelf);
        // This title is drawn before the message opens and must still be there afterwards.
        bar.InitTitle("Choose a room");
        UIMgr.SetMsg("a message", true, true, "", false);
        Assert.IsType<PopupMsg>(UIMgr.focused);
        Assert.False(page.goMawangInfo.ActiveSelf || page.goAPPanel.ActiveSelf);
        Assert.True(bar.textBack!.Node.ActiveSelf);
        Assert.Equal("Choose a room", bar.textBack.Content);
        Assert.False(bar.imgCloseTopPopup!.Node.ActiveSelf, "the message popup drew a popup header");
    }

    [Fact]
    public void TheDungeonPageWithNoShownPanelShowsThePlainBarAndKeepsTheTutorial()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        var bar = page.TopbarControl!;
        // With every panel off there is no record to draw from, so the page falls back to the
        // plain bar.
        page.AllUIViewOff();
        // The task name and the two tutorial buttons are leftovers. The focus must clear the task
        // and the fourth button but leave the first button and the tutorial kind as they were.
        bar.InitActionCardInfo(TaskKey.eGeneralBattle, "");
        UIMgr.eTutorialKind = TutorialKinds.eBattle;
        bar.imgTutorial!.Node.SetActive(true);
        bar.imgTutorial4!.Node.SetActive(true);
        page.Focused(false);
        Assert.Equal(TutorialKinds.eBattle, UIMgr.eTutorialKind);
        Assert.True(bar.imgTutorial.Node.ActiveSelf);
        Assert.False(bar.imgTutorial4.Node.ActiveSelf);
        Assert.False(bar.textActionName!.Node.ActiveSelf || bar.imgActionIcon!.Node.ActiveSelf);
        Assert.True(bar.imgShowOptionLeft!.Node.ActiveSelf);
        Assert.Equal(Kaldor.strDay ?? "", bar.textDay!.Content);
    }

    [Fact]
    public void TheFirstShownRecordThatIsNotPlainDecidesTheHeaderAndEveryRecordBeforeSetsTheTutorial()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        var bar = page.TopbarControl!;
        page.AllUIViewOff();
        int backs = 0;
        // In the header order: the mini-map (plain), the monster placement (back), the battle (task).
        page.dataUIMiniMap!.Node.SetActive(true);
        page.dataUIMonsterSet!.Node.SetActive(true);
        page.dataUIBattle!.Node.SetActive(true);
        // The records are filled in a different order from the header's, the battle first and the
        // placement last, so the outcome cannot simply follow the order of these calls.
        page.dataUIBattle.Init(TopbarInfo.TopbarType.eActionCard, null, "", TaskKey.eGeneralBattle, TutorialKinds.eBattle, "");
        page.dataUIMiniMap.Init(TopbarInfo.TopbarType.eNone, null, "", TaskKey.eNone, TutorialKinds.eNone, "");
        page.dataUIMonsterSet.Init(TopbarInfo.TopbarType.eBack, () => backs++, "Placing", TaskKey.eNone, TutorialKinds.eInvade, "");
        // The bar is already up to date without a call to Focused. The plain mini-map is passed
        // over, the placement decides, and the battle's eBattle behind it is not reached.
        Assert.Equal(TutorialKinds.eInvade, UIMgr.eTutorialKind);
        Assert.True(bar.imgTutorial!.Node.ActiveSelf && bar.imgTutorial2!.Node.ActiveSelf);
        Assert.Equal("Placing", page.strBackTitle);
        Assert.Equal("Placing", bar.textBack!.Content);
        Assert.True(bar.imgBack!.Enabled);
        // The click must reach the action given to the placement's record, and exactly once.
        bar.OnClickBack();
        Assert.Equal(1, backs);
        Assert.False(bar.textActionName!.Node.ActiveSelf, "a record after the deciding one drew the bar");

        // With the placement hidden the search passes the plain mini-map and stops at the battle,
        // which now sets the task name and the tutorial.
        page.dataUIMonsterSet.Node.SetActive(false);
        page.Focused(false);
        Assert.Equal(TutorialKinds.eBattle, UIMgr.eTutorialKind);
        Assert.Equal(BData.GetAction(TaskKey.eGeneralBattle).strName, bar.textActionName.Content);
        Assert.True(page.goMawangInfo!.ActiveSelf, "the battle's record shows the demon king's block outside an invasion");
    }

    [Theory]
    [InlineData(BattleMode.eRush, true, true)]
    [InlineData(BattleMode.eRush, false, false)]
    [InlineData(BattleMode.eNormal, true, false)]
    public void TheActionPointPanelShowsOnlyInARushRunThatWantsIt(BattleMode mode, bool wanted, bool shown)
    {
        using var f = new DefenceFixture();
        // The panel is worked out when the page is focused, so the mode and the flag are set
        // before that call.
        Kaldor.current.eBattleMode = mode;
        f.Page.isAPPanelOn = wanted;
        f.Page.Focused(false);
        Assert.Equal(shown, f.Page.goAPPanel!.ActiveSelf);
    }

    [Theory]
    [InlineData("", TutorialKinds.eNone, false, false)]
    [InlineData("Relics", TutorialKinds.eBattle, true, true)]
    public void APopupShowsItsOwnHeaderAndItsTutorialButtonOnlyWithAKind(string title, TutorialKinds kind, bool titleShown, bool help)
    {
        using var f = new DefenceFixture();
        var bar = f.Page.TopbarControl!;
        // The button starts in the opposite state, so the check passes only if taking the focus
        // really sets it.
        bar.imgTutorial3!.Node.SetActive(!help);
        Open<UIPage>("SomePopup", title, kind);
        Assert.Equal(kind, UIMgr.eTutorialKind);
        Assert.Equal(help, bar.imgTutorial3.Node.ActiveSelf);
        Assert.True(bar.imgCloseTopPopup!.Node.ActiveSelf && bar.imgShowOptionRight!.Node.ActiveSelf);
        // The popup was opened without an icon, so the icon's place must stay hidden.
        Assert.False(bar.imgPopupIcon!.Node.ActiveSelf || bar.imgPopupInsert!.Node.ActiveSelf);
        Assert.Equal(titleShown, bar.textPopupTitle!.Node.ActiveSelf);
    }

    [Fact]
    public void TheArmyPickerShowsTheInvasionTaskWithItsTutorial()
    {
        using var f = new DefenceFixture();
        var bar = f.Page.TopbarControl!;
        // The popup is opened with no title and the kind eNone, so the invasion task and its
        // tutorial come from the type of the page and not from its fields.
        Open<PopupInvadeSelectArmy>("PopupInvadeSelectArmy");
        Assert.Equal(TutorialKinds.eInvade, UIMgr.eTutorialKind);
        Assert.True(bar.imgTutorial!.Node.ActiveSelf);
        Assert.Equal(BData.GetAction(TaskKey.eInvadeBattle).strName, bar.textActionName!.Content);
    }

    [Fact]
    public void ThePopupOfABackActionGivesTheRecipeBookItsBackButton()
    {
        using var f = new DefenceFixture();
        var bar = f.Page.TopbarControl!;
        // The popup is built by hand because its back action and back title must be in place
        // before Register gives it the focus.
        var recipe = UIPage.Create<Dungeon.PopupRecipe>("PopupRecipe");
        // The action does nothing when run; having one is what brings up the back button in place
        // of the close button.
        recipe.actionTopbarBack = () => { };
        recipe.strBackTitle = "Recipes";
        UIMgr.Register(recipe, -1);
        Assert.True(bar.imgBack!.Enabled && bar.textBack!.Node.ActiveSelf);
        Assert.Equal("Recipes", bar.textBack.Content);
        Assert.False(bar.imgCloseTopPopup!.Node.ActiveSelf);
    }
}
