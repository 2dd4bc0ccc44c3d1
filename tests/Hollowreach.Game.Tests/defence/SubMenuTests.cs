/*
 * Checks which action cards the dungeon, total dealer, dark dealer and astrologer menus put on the
 * defence page, and which top bar and way out go with them. A test makes its own run, writes the
 * static Kaldor state that the menu rules read, and only then calls the page's Set…Action method.
 * The result is read back from the page's card lists, where hidden cards stay for reuse, so only
 * active ones count. The last two tests work on a run from DayFlowRuns and reach the next menu by
 * clicks.
 */
using CC;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.Defence;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.Defence;

public class SubMenuTests
{
    /// <summary>
    /// Keeps the list's order, so comparing the result with an expected array checks the order of
    /// the cards as well as their presence. A shown node without an ActionCard throws here.
    /// </summary>
    private static CardCmd[] ShownSelectorCards(pageDefence page) =>
        [.. page.listCardSelectItem.Where(n => n.ActiveSelf).Select(n => n.GetComponent<ActionCard>()!.eCardCmd)];

    /// <summary>
    /// This list holds the ActionCard components themselves, so whether a card is shown is asked of
    /// its Node.
    /// </summary>
    private static CardCmd[] ShownDarkDealerCards(pageDefence page) =>
        [.. page.listDarkDealerActionCard.Where(c => c.Node.ActiveSelf).Select(c => c.eCardCmd)];

    /// <summary>
    /// The four cards expected in all the dungeon menus below, in menu order; extra cards come
    /// after them.
    /// </summary>
    private static readonly CardCmd[] Base = [CardCmd.eRest, CardCmd.eRoomUpgrade, CardCmd.eMonUpgrade, CardCmd.eReadBook];

    /// <summary>
    /// Torture needs a difficulty above 10 or a prison: 10 alone gives nothing, 11 alone or 10 with
    /// a prison gives the card. The exchange needs its purchase and is withheld in story mode even
    /// then. With both, torture comes first.
    /// </summary>
    [Theory]
    [InlineData(10, false, BattleMode.eNormal, false, "")]
    [InlineData(11, false, BattleMode.eNormal, false, "eTorture")]
    [InlineData(10, true, BattleMode.eNormal, false, "eTorture")]
    [InlineData(0, false, BattleMode.eNormal, true, "eRoomExchange")]
    [InlineData(0, false, BattleMode.eStory, true, "")]
    [InlineData(12, true, BattleMode.eNormal, true, "eTorture eRoomExchange")]
    public void TheDungeonMenuOffersTortureAndTheRoomExchangeByTheirRules(int difficulty, bool prison, BattleMode mode, bool exchangeBought, string extra)
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        Kaldor.current.eBattleMode = mode;
        Kaldor.nDifficult = difficulty;
        Kaldor.bHavePrison = prison;
        if (exchangeBought)
        {
            // A total of one purchase is enough; in the other cases the key is not written here.
            Kaldor.dictRebirthStoreTotalBuyCount[ValueKey.eRoomExchange] = 1;
        }
        // Both flags are put down first, so finding them up at the end proves that
        // SetDungeonAction raised them.
        page.isMWInfoOn = page.isAPPanelOn = false;
        page.SetDungeonAction();
        // Splitting an empty string yields one empty entry, on which Enum.Parse would throw;
        // removing it leaves just Base as the expected menu.
        CardCmd[] expected = [.. Base, .. extra.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<CardCmd>)];
        Assert.Equal(expected, page.dictDungeonActionCards.Keys);
        Assert.Equal(expected, ShownSelectorCards(page));
        Assert.All(page.dictDungeonActionCards, pair => Assert.Equal(pair.Key, pair.Value.eCardCmd));
        Assert.True(page.isMWInfoOn && page.isAPPanelOn);
        Assert.False(page.bSkipDungeon);
    }

    [Fact]
    public void TheRushDungeonMenuShowsTheActionPointsAndMaySkip()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        Kaldor.current.eBattleMode = BattleMode.eRush;
        Kaldor.nAPDungeon = 1234;
        page.SetDungeonAction();
        Assert.True(page.goAPPanel!.ActiveSelf);
        // The text is formatted in the current culture, so the expected value must be too. 1234 is
        // large enough to need a group separator.
        Assert.Equal(1234.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), page.textAP!.Content);
        Assert.Equal(BData.GetStrings("ui_remain_ap"), page.strSkipMsg);
        Assert.True(page.bSkipDungeon);
    }

    [Fact]
    public void ADungeonCardReusesAHiddenSelectorCardAndIsNewUnderTheGridWhenAllAreShown()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        page.SetDungeonAction();
        // Taken after the menu is filled, so growth by one below means that no hidden card was
        // left to reuse.
        int count = page.listCardSelectItem.Count;
        var made = page.GetDungeonCardItem();
        Assert.Equal(count + 1, page.listCardSelectItem.Count);
        Assert.Same(page.glgCardSelect!.Node, made.Node.Parent);
        Assert.Equal(ActionCard.TemplateName, made.Node.Name);
        // With the first card hidden, the next request must hand back that same node and leave the
        // list at count + 1.
        page.listCardSelectItem[0].SetActive(false);
        Assert.Same(page.listCardSelectItem[0], page.GetDungeonCardItem().Node);
        Assert.Equal(count + 1, page.listCardSelectItem.Count);
    }

    [Theory]
    [InlineData(true, 11, true)]
    [InlineData(true, 10, false)]
    [InlineData(false, 20, false)]
    public void TheTotalDealerOffersTheDarkDealerOnlyWithAnAltarAboveDifficultyTen(bool altar, int difficulty, bool dark)
    {
        using var f = new DefenceFixture();
        Kaldor.bHaveAlter = altar;
        Kaldor.nDifficult = difficulty;
        f.Page.SetTotalDealerAction();
        // The dark dealer is not appended: it stands between the equipment dealer and the
        // astrologer.
        CardCmd[] expected = dark
            ? [CardCmd.eMonsterDealer, CardCmd.eRoomDealer, CardCmd.eEquipmentDealer, CardCmd.eDarkDealer, CardCmd.eAstrologer]
            : [CardCmd.eMonsterDealer, CardCmd.eRoomDealer, CardCmd.eEquipmentDealer, CardCmd.eAstrologer];
        Assert.Equal(expected, ShownSelectorCards(f.Page));
    }

    /// <summary>
    /// Only story mode drops eConsciousness. Only normal mode has the action card bar and the next
    /// button; rush and story get a back bar instead.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.eNormal, "eConsciousness eDecadence eSacrifice", TopbarInfo.TopbarType.eActionCard, true)]
    [InlineData(BattleMode.eRush, "eConsciousness eDecadence eSacrifice", TopbarInfo.TopbarType.eBack, false)]
    [InlineData(BattleMode.eStory, "eDecadence eSacrifice", TopbarInfo.TopbarType.eBack, false)]
    public void TheDarkDealerMenuByMode(BattleMode mode, string cards, TopbarInfo.TopbarType bar, bool next)
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        Kaldor.current.eBattleMode = mode;
        // An earlier visit's cards are hidden first: twice gives the same menu.
        page.SetDarkDealerAction();
        page.SetDarkDealerAction();
        Assert.Equal(cards.Split(' ').Select(Enum.Parse<CardCmd>), ShownDarkDealerCards(page));
        Assert.False(page.bDarkDealerEnd);
        var info = page.dataUIDarkDealerMain!;
        Assert.Equal(bar, info.eType);
        Assert.Equal(next, page.sbDarkDealerMainNext!.Node.ActiveSelf);
        // A back bar carries a name and a callback, an action card bar the task's key, so
        // different fields are checked for each.
        if (bar == TopbarInfo.TopbarType.eBack)
        {
            Assert.Equal(BData.GetAction(TaskKey.eDarkDealer).strName, info.strBackName);
            Assert.NotNull(info.actionBack);
        }
        else
        {
            Assert.Equal(TaskKey.eDarkDealer, info.eTaskKey);
        }
    }

    [Theory]
    [InlineData(BattleMode.eNormal, TopbarInfo.TopbarType.eActionCard, true)]
    [InlineData(BattleMode.eRush, TopbarInfo.TopbarType.eBack, false)]
    public void TheAstrologerReplacesTheDarkDealersCardsAndItsWayOutClearsTheSubScreen(BattleMode mode, TopbarInfo.TopbarType bar, bool next)
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        Kaldor.current.eBattleMode = mode;
        page.SetDarkDealerAction();
        // Called on top of the dark dealer's menu, so its three cards must be hidden for exactly
        // two to remain. The UI type stays eDarkDealer.
        page.SetAstrologerAction();
        Assert.Equal(UIActionType.eDarkDealer, Kaldor.eDungeonUIType);
        Assert.Equal([CardCmd.eSkillChanger, CardCmd.eKeywordChanger], ShownDarkDealerCards(page));
        Assert.Equal(bar, page.dataUIDarkDealerMain!.eType);
        Assert.Equal(next, page.sbDarkDealerMainNext!.Node.ActiveSelf);
        // Set to something other than eNone so that the way out has a sub-screen to clear.
        page.eNowSceneTypeSub = SceneType.eMonsterSkillChange;
        // A queued choice shows that the day's step ran: it opens the selector for it.
        Kaldor.listCardSelector.Add("eDungeon,3");
        if (bar == TopbarInfo.TopbarType.eBack)
        {
            page.dataUIDarkDealerMain.actionBack!();
        }
        else
        {
            f.Host.Click(page.sbDarkDealerMainNext.goSelect!);
        }
        Assert.Equal(SceneType.eNone, page.eNowSceneTypeSub);
        Assert.Equal(UIActionType.eCardSelector, Kaldor.eDungeonUIType);
    }
    // Three cards of 200 with gaps of 24 make a row 648 wide, centred on the 1280 screen: from 316 to 964.
    [Fact]
    public void TheDarkDealersCardsStandInACentredRowAndItsNextGoesOnWithTheDay()
    {
        using var f = DayFlowRuns.NewRun();
        var page = f.Page;
        page.SettingUI(UIActionType.eDarkDealer, true, "", false, false, null, "", true);
        page.SetDarkDealerAction();
        f.Host.Step();
        float[] lefts = [.. page.listDarkDealerActionCard.Where(c => c.Node.ActiveSelf).Select(c => c.Node.GetComponent<RectTransform>()!.ScreenRect.XMin)];
        // The left edge is (1280 - 648) / 2 = 316, and each further card starts 200 + 24 = 224
        // later: 540, then 764.
        Assert.Equal([316f, 540f, 764f], lefts);
        var next = page.sbDarkDealerMainNext!;
        Assert.Equal(BData.GetStrings("UI0100"), next.textSelect!.Content);
        Kaldor.listCardSelector.Add("eDungeon,3");
        f.Host.Click(next.goSelect!);
        Assert.Equal(UIActionType.eCardSelector, Kaldor.eDungeonUIType);
    }

    // The dungeon's task card, tapped on the tree, opens its menu in the selector with the task's own bar.
    [Fact]
    public void TheDungeonCardOpensItsMenuInTheSelector()
    {
        using var f = DayFlowRuns.NewRun();
        var page = f.Page;
        // Outlasts the tree's opening drop of 1.25 s before a card is clicked.
        f.Host.RunFor(1.5f);
        Kaldor.current.eTaskTree![5, 0] = TaskKey.eDungeon;
        // The cards must be set up again after the tree is edited, or column 5 would still show
        // its earlier task.
        page.actionTreeCanvas!.InitActionTree(false);
        f.Host.Click(page.actionTreeCanvas.listActionCardD1.Single(c => c.Node.ActiveSelf && c.nActionCardIdxX == 5).Node);
        // The menu is waited for, up to 300 frames, because the tap first sets off the tree's
        // movement.
        f.Host.RunUntil(() => Kaldor.eDungeonUIType == UIActionType.eCardSelector, 300, "the dungeon's menu");
        Assert.Equal(Base, ShownSelectorCards(page));
        Assert.Equal((TopbarInfo.TopbarType.eActionCard, TaskKey.eDungeon), (page.dataUICardSelect!.eType, page.dataUICardSelect.eTaskKey));
        Assert.True(page.dataUICardSelect.Node.ActiveSelf);
    }
}
