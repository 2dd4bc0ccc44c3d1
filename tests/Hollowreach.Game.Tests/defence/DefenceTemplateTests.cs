/*
 * Compares the defence page that DefenceFixture builds with the names its code uses, so a renamed,
 * unassigned or misplaced node fails a test. The Widgets table pairs page field names with the
 * panel node each must lie in; FieldOf reads the field by reflection, WidgetNode turns its value
 * into a Node, and Find, IsUnder and Ancestor walk the tree down or up. Other tests drive the live
 * page: panel visibility at the start, descriptor set-up, canvas order and tap blocking. Kaldor
 * and Shutter are reached through static members, so the tests read them only once the fixture
 * exists.
 */
using System.Reflection;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Defence;

namespace Hollowreach.Game.Tests.Defence;

/// <summary>
/// Names in the table do double duty: each string is looked up as a public field of pageDefence and
/// must also equal the Name of the node that field points to. Renaming either side means changing
/// the field, the node and the string together.
/// </summary>
public class DefenceTemplateTests
{
    /// <summary>
    /// Every engine widget the page holds, by the panel whose object it lies in (the panel's descriptor, or the group
    /// of the top of the screen that holds it; none for the page-wide ones).
    /// </summary>
    private static readonly (string? Panel, string Names)[] Widgets =
    [
        (null, "grTopbarIcon grTopbar imgTopUnderScreen goTopbar rtTopBoard tooltip"),
        ("TopDescriptions", "imgTopDesc txtTopDesc goMiddleDesc txtMiddleDesc goTopWorldDesc rtTopWorld imgTopWorldThumb textTopWorldDesc"),
        ("grTopbarIcon", "textModiMonsterBell goModiMonsterBell textModiRoomBell goModiRoomBell textFallenBell goFallenBell goTopBarMakeSpecialMonster goTopBarMakeSpecialRoom goTopBarMakeFallen imgAPIcon goAPPanel textAP btnTopBarStoryLog btnTopBarActionCard btnTopBarDungeon goAttend goEventSelectForDEV goWorldSelectForDEV"),
        ("goTopbar", "textGoldText textSoulText imgTopBarBattleMode"),
        ("DemonKingInfo", "imgTopbarMWIcon textMawangName textMawangHP rtMawngHP goMawangInfo rtMWPanel imgMWHP"),
        ("dataUIMiniMap", "rtMiniMapContent glgMiniMapScroll srMiniMap goMiniMapRushBG imgMiniMapBossBattleIcon btnMiniMapBossBattleIcon"),
        ("dataUICardSelect", "goCardSelectSave textCardSelect textCardSkip goCardSkip glgCardSelect srCardSelector"),
        ("dataUIBunchDetail", "textBunchGainAll"),
        ("dataUIActionEvent", "txtEventDesc imgEventImage imgActionEventBG goEventRewardDetail"),
        ("dataUIDealerStore", "btnStoreBuy txtStoreBuy srStoreScroll goActionStoreNext"),
        ("dataUIPlayerCardList", "goPlayerCardListSelect goPlayerCardListNext textPlayerCardListNext textPlayerCardListLeftDesc"),
        ("dataUIMonsterSet", "rtBotPanel textAutoBatch textReBatch textBatchConfirm"),
        ("dataUIDungeonSet", "itemDungeonChn itemDungeonUpg itemDungeonSet btnDungeonChn txtDungeonChn btnDungeonUpg txtDungeonUpg btnDungeonSet txtDungeonSet goSetRoomComponent textSetRoomComponent"),
        // The inventory strip and the room view show over other screens, so they hang from the page itself.
        ("goRoomInventory", "goRoomInventory rtInventoryPivot rtInventoryContain glgInventoryContent"),
        ("goDungeonInfoDetail", "goDungeonInfoDetail itemDungeonInfoMainArea btnDungeonInfoDetailClose"),
        ("dataUIBattle", "goGameSpeed imgGameSpeedFrame imgGameSpeed btnZoomIn btnZoomOut goBattleZoom goAutoAtkElt textAutoAtkDesc toggleAutoAtk imgToggleAutoAtk textToggleAutoAtk trToggleAutoAtk rtManaPanel rtPowerPanel imgMana textManaCnt textManaTotalCnt rtMWBuffPanel textBuff goBattleInvadeBossInfo iconBattleInvadeBossInfo imgBattleInvadeBossHpBar GoVictory txtVictory goTotalGoddessButtonPanel imgShowGoddess rtGoddessBG rtGoddessContent txtGoddess bgBattle trAreaGrp HeroGrp"),
        ("dataUIBattleResult", "textBattleReward rtBattleResultTitleFrame txtBattleResultTitle textBattleResultNext btnBattleResultNext textBattleResultMon textBattleResultRoom textBattleResultMonExp textBattleResultRoomExp textBattleResultMWName textBattleResultMWLevel textBattleResultMWExp aniBattleResultMW imgBattleResultMW imgBattleResultMWExpFill imgBattleResultMWExpFillInc imgBattleResultMWSym goBattleResultDecide textBattleResultRelicGet goBattleResultRewardBox goBattleResultNormal goBattleResultInvade goBattleResultInvadeDecoBestUnit textBattleResultInvadeBestUnit textBattleResultInvadeLevelupDesc textBattleResultInvadeLevelupUnit goBattleResultInvadeInfo textBattleResultInvadeCampName textBattleResultInvadeCampNotoriety rtBattleResultDeadMon textBattleResultDeadMon rtBattleResultDeadMonPivotNormal rtBattleResultDeadMonPivotInvade"),
        ("goEndBossBattle", "goEndBossBattle imgTempBossEndBlack txtTempBossEnd textBossEndScore textBossEndNextWrold imgBossEndNextWorld goBossEndNextWorld"),
        ("dataDungeonInfo", "textTopDungeonInfoMWName imgTopDungeonInfoMWSymbol imgTopDunGeonInfoDiffIcon textTopDungeonInfoDiffDesc textTopDungeonInfoDays textTopDungeonInfoPointPivot textTopDungeonInfoCurrentScore textTopDungeonInfoBestScore textTopDungeonInfoHaveBookCount textTopDungeonInfoHaveRelicCount textTopDungeonInfoHavePrisonerCount goTopDungeonInfoHaveHeroUpgradeCount textTopDungeonInfoHaveHeroUpgradeCount textTopDungeonInfoBatchMonster imgTopDungeonInfoBatchMonTop1 imgTopDungeonInfoBatchMonTop2 imgTopDungeonInfoBatchMonTop3 textTopDungeonInfoBatchMonTop1Lv textTopDungeonInfoBatchMonTop2Lv textTopDungeonInfoBatchMonTop3Lv textTopDungeonInfoBatchMonAvgLv textTopDungeonInfoTotalNortoriety goDungeonInfoKeyword"),
        ("dataUIMWCompose", "goMWComposeConfirm textMWComposeConfirm"),
        ("dataUIMonsterComposeList", "MonComIcon rtMonsterComposeLists rtMonsterComposeScroll goMonsterComposeLeft1 goMonsterComposeLeft2 goMonsterComposeSelect goMonsterComposeNext txtMonsterComposeConfirm txtMonsterComposeBack"),
        ("dataUIUnitSkillChange", "textChangeUnitSkillPrice goSkillCng textSkillCng textSkillCngBack"),
        ("dataUIRoomExchange", "goExchangeRoom textExchangeRoom goExchangeSymbol imgExchangeOnLeft imgExchangeOnRight"),
        ("dataUIRoomLevelUpgrade", "imgRoomLevelUpgradeIcon"),
        ("dataUIMonsterSale", "textMonsterSaleBtn"),
        ("dataUIEquipmentSale", "textEquipmentSaleBtn"),
        ("dataUIEquipmentChange", "goEquipmentChangeLeft1 goEquipmentChangeLeft2 EquipChangeIcon textEquipChangeNext textEquipChangeSelect rtEquipChangeList rtEquipmentChangeScroll goEquipChangeSelect goEquipChangeNext"),
        ("dataUIFreeSelectItem", "textFreeSelectLeftDesc"),
        ("dataUITorture", "imgTortureExpectEffect imgTortureDefMental imgTortureExpectMental imgTorturePrisoner imgTortureTool imgTorturer goTortureInfo textTortureMentalDesc textTortureMentalPer textTortureExpectDay"),
        ("dataUIDarkDealerMain", "textDarkDealerMainNext imgDarkDealerPossible textDarkDealerPossible"),
        ("dataUIDarkDealer", "btnDarkDealerSelect rtDarkDealerRightBody rtDarkDealerRightContent goDarkDealerLeft textDarkDealerLeftDesc"),
        ("dataUIInvadePreview", "textInvadePreviewInvade textInvadePreviewGiveup btnInvadePreviewInvade btnInvadePreviewGiveup"),
        ("goShowCardBG", "goShowCardBG"),
        ("actionTreeCanvas", "actionTreeCanvas selectActionCard"),
    ];

    /// <summary>
    /// Each case gives a list field and the name of a node that must lie somewhere above its first
    /// row. The field comes through nameof, so renaming it is caught by the compiler, while the
    /// panel is plain text and is checked only when the test runs.
    /// </summary>
    [Theory]
    [InlineData(nameof(pageDefence.listPlayerMiniItem), "dataUIPlayerCardList")]
    [InlineData(nameof(pageDefence.listTortureMaterialCard), "dataUITorture")]
    [InlineData(nameof(pageDefence.listMonsterComposeTargetLists), "dataUIMonsterComposeList")]
    [InlineData(nameof(pageDefence.listMWComposeMon), "dataUIMWCompose")]
    [InlineData(nameof(pageDefence.listEquipChangeList), "dataUIEquipmentChange")]
    [InlineData(nameof(pageDefence.listFreeSelectItem), "dataUIFreeSelectItem")]
    [InlineData(nameof(pageDefence.listRoomInventory), "goRoomInventory")]
    [InlineData(nameof(pageDefence.listSkillCngItem), "dataUIUnitSkillChange")]
    [InlineData(nameof(pageDefence.listBatchMonItem), "dataUIMonsterSet")]
    [InlineData(nameof(pageDefence.listHeroUpgradeItem), "dataUIHeroUpgrade")]
    [InlineData(nameof(pageDefence.listBunchDetailHeroItem), "dataUIBunchDetail")]
    [InlineData(nameof(pageDefence.listStoreCard), "srStoreScroll")]
    [InlineData(nameof(pageDefence.listMonsterSaleItem), "dataUIMonsterSale")]
    [InlineData(nameof(pageDefence.listEquipmentSaleItem), "dataUIEquipmentSale")]
    [InlineData(nameof(pageDefence.listDarkStoreCard), "rtDarkDealerRightContent")]
    public void EveryMiniCardPoolHoldsItsRowZeroHiddenInItsPanel(string pool, string panel)
    {
        using var f = new DefenceFixture();
        // The non-generic IList lets one test cover lists whose element types differ. GetField
        // without flags finds public fields only, so making a pool private ends this line with a
        // null reference.
        var rows = (System.Collections.IList)typeof(pageDefence).GetField(pool)!.GetValue(f.Page)!;
        // Assert.Single returns the one element, so a pool that starts empty or already holds a
        // second row fails here. Subclasses of Component are accepted.
        var row = Assert.IsAssignableFrom<Component>(Assert.Single(rows));
        // Looks at the row's own flag, because the panel around it starts hidden too and would
        // mask a row that was left switched on.
        Assert.False(row.Node.ActiveSelf, $"{pool}: row 0 waits hidden");
        Assert.NotNull(Ancestor(row.Node, panel));
    }

    /// <summary>
    /// Starts at the parent, so a node does not count as its own ancestor, and returns the nearest
    /// match by name. Null means the root was passed without a match.
    /// </summary>
    private static Node? Ancestor(Node node, string name)
    {
        for (Node? n = node.Parent; n is not null; n = n.Parent)
        {
            if (n.Name == name)
            {
                return n;
            }
        }
        return null;
    }

    [Fact]
    public void EveryPanelObjectAndDescriptorIsPlacedAndEveryWidgetLiesInItsPanelNamedAsItsField()
    {
        using var f = new DefenceFixture();
        var page = f.Page;
        // Distinct makes a repeated name lower the count, so the totals catch duplicates as well
        // as added or lost entries. Adding or removing a panel means updating these numbers.
        Assert.Equal(49, pageDefence.UIActivePanelNames.Distinct().Count());
        Assert.Equal(31, pageDefence.TopbarInfoPanelNames.Distinct().Count());
        // Mismatches are gathered here and asserted once at the end, so a single run reports all
        // of them instead of stopping at the first.
        var missing = new List<string>();
        foreach (string name in pageDefence.UIActivePanelNames)
        {
            if (Find(page.Node, name) is null)
            {
                missing.Add($"panel object {name}");
            }
        }
        foreach (string name in pageDefence.TopbarInfoPanelNames)
        {
            // A null field or one of another type becomes null and is reported below, but a name
            // with no field at all makes FieldOf throw at once.
            var descriptor = FieldOf(page, name) as TopbarInfo;
            // A descriptor must sit on the very node that carries its field's name. The task tree
            // is the exception: dataActionCardTree sits on actionTreeCanvas. Since Find returns
            // the first match, another node of the same name earlier in the tree would also be
            // reported.
            if (descriptor is null || Find(page.Node, name == "dataActionCardTree" ? "actionTreeCanvas" : name) != descriptor.Node)
            {
                missing.Add($"descriptor {name}");
            }
        }
        foreach (var (panel, names) in Widgets)
        {
            // A null panel stands for the page root. A panel name that is not found leaves null,
            // which reports all the widgets of that entry instead of throwing.
            var panelNode = panel is null ? page.Node : Find(page.Node, panel);
            foreach (string name in names.Split(' '))
            {
                // A widget passes only if its field is set, its node bears the field's name and
                // the node lies in the panel. IsUnder accepts the panel itself, which is why
                // goDungeonInfoDetail may be listed as a widget of goDungeonInfoDetail.
                if (WidgetNode(FieldOf(page, name)) is not { } node || node.Name != name || panelNode is null || !IsUnder(node, panelNode))
                {
                    missing.Add($"{name} in {panel ?? "the page"}");
                }
            }
        }
        Assert.True(missing.Count == 0, "not placed as the page expects: " + string.Join(", ", missing));
        Assert.Same(page.Node.GetComponent<GraphicRaycaster>(), page.grPageDefence);
        Assert.Same(page.dataDungeonInfo!.Node.GetComponent<RectTransform>(), page.rtDungeonInfo);
    }

    [Fact]
    public void ADescriptorIsActiveExactlyWhileItsPanelIsShownAndEveryPanelStartsHidden()
    {
        using var f = new DefenceFixture();
        // The task tree is left out because it is already shown at the start; its state is
        // asserted separately below.
        foreach (string name in pageDefence.TopbarInfoPanelNames.Where(name => name != "dataActionCardTree"))
        {
            var descriptor = (TopbarInfo)FieldOf(f.Page, name)!;
            Assert.False(descriptor.isActive, $"{name} is shown at the start");
            // Only the node is switched and nothing is called on the descriptor, so isActive has
            // to follow the node's state by itself.
            descriptor.Node.SetActive(true);
            Assert.True(descriptor.isActive, $"{name} does not follow its panel");
            // Hidden again because the last assertion of this test expects panels to be hidden,
            // and one left on here could fail it.
            descriptor.Node.SetActive(false);
        }
        // The page starts in the stored mode, the task tree, whose panel it shows with the tree's view and the
        // demon king's block.
        Assert.Equal(CC.UIActionType.eActionCardTree, Kaldor.eDungeonUIType);
        Assert.True(Find(f.Page.Node, "actionTreeCanvas")!.ActiveSelf, "the task tree's panel should be shown at the start");
        Assert.True(Find(f.Page.Node, "goMawangInfo")!.ActiveSelf, "the demon king's block should be shown over the task tree");
        Assert.All(pageDefence.UIActivePanelNames.Where(name => name is not "actionTreeCanvas" and not "goMawangInfo"),
            name => Assert.False(Find(f.Page.Node, name)!.ActiveSelf, $"{name} is shown at the start"));
    }

    [Fact]
    public void ADescriptorTakesTheBarInThePanelsSetUpOrderTutorialBeforeTheExtraTaskText()
    {
        using var f = new DefenceFixture();
        var descriptor = f.Page.dataUIKeywordSelect!;
        // Held in a variable because delegates compare by target and method; a second, identical
        // lambda in the expected tuple would not be equal.
        Action back = () => { };
        // The two strings differ, so swapping the back name with the extra task text would show in
        // the comparison below.
        descriptor.Init(TopbarInfo.TopbarType.eBack, back, "Keywords", CC.TaskKey.eRest, CC.TutorialKinds.eKeyword, " (2)");
        Assert.Equal(
            (TopbarInfo.TopbarType.eBack, back, "Keywords", CC.TaskKey.eRest, CC.TutorialKinds.eKeyword, " (2)"),
            (descriptor.eType, descriptor.actionBack, descriptor.strBackName, descriptor.eTaskKey, descriptor.eTutorialKind, descriptor.strAddTaskDesc));
    }

    [Fact]
    public void TheTreeRowsSortAboveTheTreeAndTheFaderDrawsAndTakesTapsAboveEveryPanel()
    {
        using var f = new DefenceFixture();
        var tree = f.Page.dataActionCardTree!.Node;
        Assert.Equal(pageDefence.TaskTreeOrder, tree.GetComponent<Canvas>()!.SortingOrder);
        // The expected order is 105 minus the row number: cvTree1 has 104 and cvTree4 has 101, so
        // a lower row number draws over a higher one.
        Assert.Equal([104, 103, 102, 101], Enumerable.Range(1, 4).Select(row => Find(tree, $"cvTree{row}")!.GetComponent<Canvas>()!.SortingOrder));
        var fader = Shutter.single!;
        int faderOrder = fader.Node.GetComponent<Canvas>()!.SortingOrder;
        // Inactive canvases are included, since a panel hidden now may be shown later during a
        // fade. The comparison is strict, so a canvas that ties with the fader fails as well.
        Assert.All(f.Page.Node.GetComponentsInChildren<Canvas>(includeInactive: true).Where(c => c.Node != fader.Node),
            canvas => Assert.True(canvas.SortingOrder < faderOrder, $"{canvas.Node.Name} draws over the fader"));

        int taps = 0;
        f.Page.btnTopBarActionCard!.OnClick.AddListener(() => taps++);
        f.Host.Click(f.Page.btnTopBarActionCard.Node);
        // This first tap proves that the button can be reached. Without it, the unchanged count
        // after the fade could merely mean that the click never landed.
        Assert.Equal(1, taps);
        fader.Fade("", 0f, 1f, 1f);
        f.Host.Click(f.Page.btnTopBarActionCard.Node);
        // Still 1: the second click went to the same button, but the fader took it.
        Assert.Equal(1, taps);
    }

    /// <summary>
    /// Separates two failures: a name with no public instance field throws with that name, while a
    /// field that exists but was not assigned returns null for the caller to report.
    /// </summary>
    private static object? FieldOf(pageDefence page, string name) =>
        (typeof(pageDefence).GetField(name, BindingFlags.Public | BindingFlags.Instance) ?? throw new Xunit.Sdk.XunitException($"the page has no field {name}")).GetValue(page);

    /// <summary>
    /// Page fields hold either nodes or components, and both lead to one Node here. Null and any
    /// other type give null, which the caller counts as not placed.
    /// </summary>
    private static Node? WidgetNode(object? widget) => widget switch
    {
        Node node => node,
        Component component => component.Node,
        _ => null,
    };

    /// <summary>
    /// Begins at the node itself, so a panel lies under itself, and compares nodes rather than
    /// names, unlike Ancestor.
    /// </summary>
    private static bool IsUnder(Node node, Node panel)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n == panel)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Searches depth first, the root before its children and the children in order, and stops at
    /// the first match because the query is lazy. Hidden nodes are found too, which the start-state
    /// checks depend on.
    /// </summary>
    internal static Node? Find(Node root, string name) =>
        root.Name == name ? root : root.Children.Select(child => Find(child, name)).FirstOrDefault(found => found is not null);
}
