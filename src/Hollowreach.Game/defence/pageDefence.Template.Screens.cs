/*
 * Creates the panels for the screens of the day and stores them and their widgets in the page's
 * fields. BuildScreensPanels calls one builder per screen, or per pair of related screens. A
 * builder makes the descriptor under the root, then adds the widgets, if the screen has any here,
 * to the descriptor's Node. The builders share only the page and the root, and none reads a field
 * that another has set. Their order still matters for how the panels are stacked, and
 * BuildLargeCards later looks up several of these objects by name.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Game.UI;
using W = Hollowreach.Game.Defence.DefenceWidgets;

namespace Hollowreach.Game.Defence;

// The panels of the screens of the day: events, selectors, stores, lists, compose, dungeon building, prisoners: each its own hidden panel over the whole screen, holding its widgets as the screen that fills
// it will lay them out.
public sealed partial class pageDefence
{
    /// <summary>
    /// The calls run from back to front, so a new screen's place in this list decides what it
    /// covers. The whole list has to be done before BuildLargeCards, which throws if an object it
    /// needs is absent: it looks for dataUIPlayerCardList, goEventRewardDetail and goDarkDealerLeft
    /// among others, and the last two are widgets inside panels, not panels themselves.
    /// </summary>
    private static void BuildScreensPanels(pageDefence p, Node root)
    {
        BuildMiniMap(p, root);
        BuildCardSelector(p, root);
        BuildBundleDetail(p, root);
        BuildEvent(p, root);
        BuildEventSlotMachine(p, root);
        BuildDealerStore(p, root);
        BuildOwnedCardList(p, root);
        BuildMonsterPlacement(p, root);
        BuildRoomBuilding(p, root);
        BuildDemonKingCompose(p, root);
        BuildMonsterCompose(p, root);
        BuildSkillChange(p, root);
        BuildRoomExchange(p, root);
        BuildHeroUpgrade(p, root);
        BuildRoomUpgradeRoomLevelUpgrade(p, root);
        BuildRoomSpecialMaking(p, root);
        BuildMonsterSale(p, root);
        BuildEquipmentSale(p, root);
        BuildEquipmentChange(p, root);
        BuildFreePick(p, root);
        BuildTorture(p, root);
        BuildDarkDealerMenu(p, root);
        BuildDarkDealerScreens(p, root);
        BuildKeywordChanger(p, root);
        BuildInvasionPreview(p, root);
    }

    /// <summary>
    /// The content rect, the grid and the scroll are made side by side under the panel, and this
    /// method does not join them to one another. The boss icon is likewise two widgets, an image
    /// and a button.
    /// </summary>
    private static void BuildMiniMap(pageDefence p, Node root)
    {
        p.dataUIMiniMap = W.Described(root, nameof(p.dataUIMiniMap));
        var panel = p.dataUIMiniMap!.Node;
        p.rtMiniMapContent = W.Rect(panel, nameof(p.rtMiniMapContent));
        p.glgMiniMapScroll = W.Grid(panel, nameof(p.glgMiniMapScroll));
        p.srMiniMap = W.Scroll(panel, nameof(p.srMiniMap));
        p.goMiniMapRushBG = W.Group(panel, nameof(p.goMiniMapRushBG));
        p.imgMiniMapBossBattleIcon = W.Image(panel, nameof(p.imgMiniMapBossBattleIcon));
        p.btnMiniMapBossBattleIcon = W.Button(panel, nameof(p.btnMiniMapBossBattleIcon));
    }

    /// <summary>
    /// The skip caption and the skip group are siblings here, so hiding goCardSkip does not by
    /// itself hide textCardSkip while they are placed this way.
    /// </summary>
    private static void BuildCardSelector(pageDefence p, Node root)
    {
        p.dataUICardSelect = W.Described(root, nameof(p.dataUICardSelect));
        var panel = p.dataUICardSelect!.Node;
        p.goCardSelectSave = W.Group(panel, nameof(p.goCardSelectSave));
        p.textCardSelect = W.Text(panel, nameof(p.textCardSelect));
        p.textCardSkip = W.Text(panel, nameof(p.textCardSkip));
        p.goCardSkip = W.Group(panel, nameof(p.goCardSkip));
        p.glgCardSelect = W.Grid(panel, nameof(p.glgCardSelect));
        p.srCardSelector = W.Scroll(panel, nameof(p.srCardSelector));
    }

    /// <summary>
    /// Only the caption is made here. The cards of the bundle come from listBunchDetailItem, whose
    /// row 0 BuildLargeCards puts straight into this panel, so the panel's name must match the one
    /// in CardRows.
    /// </summary>
    private static void BuildBundleDetail(pageDefence p, Node root)
    {
        p.dataUIBunchDetail = W.Described(root, nameof(p.dataUIBunchDetail));
        var panel = p.dataUIBunchDetail!.Node;
        p.textBunchGainAll = W.Text(panel, nameof(p.textBunchGainAll));
    }

    private static void BuildEvent(pageDefence p, Node root)
    {
        p.dataUIActionEvent = W.Described(root, nameof(p.dataUIActionEvent));
        var panel = p.dataUIActionEvent!.Node;
        p.txtEventDesc = W.Text(panel, nameof(p.txtEventDesc));
        p.imgEventImage = W.Image(panel, nameof(p.imgEventImage));
        p.imgActionEventBG = W.Image(panel, nameof(p.imgActionEventBG));
        // This group is more than decoration: BuildLargeCards finds it by name and puts row 0 of
        // listEventReward in it. Removing or renaming it makes that step throw.
        p.goEventRewardDetail = W.Group(panel, nameof(p.goEventRewardDetail));
    }

    /// <summary>
    /// Only the descriptor is made, so the panel starts without widgets and there is no need for a
    /// local to hold its node.
    /// </summary>
    private static void BuildEventSlotMachine(pageDefence p, Node root)
    {
        p.dataUIEventSlotmachine = W.Described(root, nameof(p.dataUIEventSlotmachine));
    }

    /// <summary>
    /// The buy button and its caption are made separately and both hang on the panel, so moving the
    /// button does not move the text.
    /// </summary>
    private static void BuildDealerStore(pageDefence p, Node root)
    {
        p.dataUIDealerStore = W.Described(root, nameof(p.dataUIDealerStore));
        var panel = p.dataUIDealerStore!.Node;
        p.btnStoreBuy = W.Button(panel, nameof(p.btnStoreBuy));
        p.txtStoreBuy = W.Text(panel, nameof(p.txtStoreBuy));
        p.srStoreScroll = W.Scroll(panel, nameof(p.srStoreScroll));
        p.goActionStoreNext = W.Group(panel, nameof(p.goActionStoreNext));
    }

    /// <summary>
    /// The panel also receives two things from BuildLargeCards: the single card
    /// itemPlayerCardListLeftCard at -440 and row 0 of listPlayerCardItem. The description text
    /// made here is separate from that card.
    /// </summary>
    private static void BuildOwnedCardList(pageDefence p, Node root)
    {
        p.dataUIPlayerCardList = W.Described(root, nameof(p.dataUIPlayerCardList));
        var panel = p.dataUIPlayerCardList!.Node;
        p.goPlayerCardListSelect = W.Group(panel, nameof(p.goPlayerCardListSelect));
        p.goPlayerCardListNext = W.Group(panel, nameof(p.goPlayerCardListNext));
        p.textPlayerCardListNext = W.Text(panel, nameof(p.textPlayerCardListNext));
        p.textPlayerCardListLeftDesc = W.Text(panel, nameof(p.textPlayerCardListLeftDesc));
    }

    /// <summary>
    /// The three captions are plain texts without buttons of their own in this method, and they lie
    /// beside rtBotPanel, not in it.
    /// </summary>
    private static void BuildMonsterPlacement(pageDefence p, Node root)
    {
        p.dataUIMonsterSet = W.Described(root, nameof(p.dataUIMonsterSet));
        var panel = p.dataUIMonsterSet!.Node;
        p.rtBotPanel = W.Rect(panel, nameof(p.rtBotPanel));
        p.textAutoBatch = W.Text(panel, nameof(p.textAutoBatch));
        p.textReBatch = W.Text(panel, nameof(p.textReBatch));
        p.textBatchConfirm = W.Text(panel, nameof(p.textBatchConfirm));
    }

    private static void BuildRoomBuilding(pageDefence p, Node root)
    {
        p.dataUIDungeonSet = W.Described(root, nameof(p.dataUIDungeonSet));
        var panel = p.dataUIDungeonSet!.Node;
        p.itemDungeonChn = W.Group(panel, nameof(p.itemDungeonChn));
        p.itemDungeonUpg = W.Group(panel, nameof(p.itemDungeonUpg));
        p.itemDungeonSet = W.Group(panel, nameof(p.itemDungeonSet));
        // Each of the three actions has a button and a text with matching endings (Chn, Upg, Set).
        // They are paired by name only, so a fourth action would need both fields and both lines.
        p.btnDungeonChn = W.Button(panel, nameof(p.btnDungeonChn));
        p.txtDungeonChn = W.Text(panel, nameof(p.txtDungeonChn));
        p.btnDungeonUpg = W.Button(panel, nameof(p.btnDungeonUpg));
        p.txtDungeonUpg = W.Text(panel, nameof(p.txtDungeonUpg));
        p.btnDungeonSet = W.Button(panel, nameof(p.btnDungeonSet));
        p.txtDungeonSet = W.Text(panel, nameof(p.txtDungeonSet));
        p.goSetRoomComponent = W.Group(panel, nameof(p.goSetRoomComponent));
        p.textSetRoomComponent = W.Text(panel, nameof(p.textSetRoomComponent));
        // The inventory group, its pivot, its container and its grid are four siblings under the
        // panel; nothing is nested by this method.
        p.goRoomInventory = W.Group(panel, nameof(p.goRoomInventory));
        p.rtInventoryPivot = W.Rect(panel, nameof(p.rtInventoryPivot));
        p.rtInventoryContain = W.Rect(panel, nameof(p.rtInventoryContain));
        p.glgInventoryContent = W.Grid(panel, nameof(p.glgInventoryContent));
    }

    /// <summary>
    /// The card shown on this screen is not made here: BuildLargeCards adds itemMWComposeCard to
    /// this panel at -440.
    /// </summary>
    private static void BuildDemonKingCompose(pageDefence p, Node root)
    {
        p.dataUIMWCompose = W.Described(root, nameof(p.dataUIMWCompose));
        var panel = p.dataUIMWCompose!.Node;
        p.goMWComposeConfirm = W.Group(panel, nameof(p.goMWComposeConfirm));
        p.textMWComposeConfirm = W.Text(panel, nameof(p.textMWComposeConfirm));
    }

    /// <summary>
    /// Makes two panels but fills only the first. The widgets below all go to
    /// dataUIMonsterComposeList, where BuildLargeCards also puts its two cards, at -470 and -160.
    /// </summary>
    private static void BuildMonsterCompose(pageDefence p, Node root)
    {
        p.dataUIMonsterComposeList = W.Described(root, nameof(p.dataUIMonsterComposeList));
        // This second panel gets no widgets here; its content starts with row 0 of
        // listChoiceMonCom, which BuildLargeCards adds. It is made right after the list's panel,
        // so it comes next in the stacking order.
        p.dataUIChoiceMonCompose = W.Described(root, nameof(p.dataUIChoiceMonCompose));
        var panel = p.dataUIMonsterComposeList!.Node;
        p.MonComIcon = W.Image(panel, nameof(p.MonComIcon));
        p.rtMonsterComposeLists = W.Rect(panel, nameof(p.rtMonsterComposeLists));
        p.rtMonsterComposeScroll = W.Rect(panel, nameof(p.rtMonsterComposeScroll));
        p.goMonsterComposeLeft1 = W.Group(panel, nameof(p.goMonsterComposeLeft1));
        p.goMonsterComposeLeft2 = W.Group(panel, nameof(p.goMonsterComposeLeft2));
        p.goMonsterComposeSelect = W.Group(panel, nameof(p.goMonsterComposeSelect));
        p.goMonsterComposeNext = W.Group(panel, nameof(p.goMonsterComposeNext));
        p.txtMonsterComposeConfirm = W.Text(panel, nameof(p.txtMonsterComposeConfirm));
        p.txtMonsterComposeBack = W.Text(panel, nameof(p.txtMonsterComposeBack));
    }

    /// <summary>
    /// The unit's card, itemSkillCngUnit, is added to this panel later by BuildLargeCards at -440;
    /// this method makes only the price, the group and the captions.
    /// </summary>
    private static void BuildSkillChange(pageDefence p, Node root)
    {
        p.dataUIUnitSkillChange = W.Described(root, nameof(p.dataUIUnitSkillChange));
        var panel = p.dataUIUnitSkillChange!.Node;
        p.textChangeUnitSkillPrice = W.Text(panel, nameof(p.textChangeUnitSkillPrice));
        p.goSkillCng = W.Group(panel, nameof(p.goSkillCng));
        p.textSkillCng = W.Text(panel, nameof(p.textSkillCng));
        p.textSkillCngBack = W.Text(panel, nameof(p.textSkillCngBack));
    }

    private static void BuildRoomExchange(pageDefence p, Node root)
    {
        p.dataUIRoomExchange = W.Described(root, nameof(p.dataUIRoomExchange));
        var panel = p.dataUIRoomExchange!.Node;
        p.goExchangeRoom = W.Group(panel, nameof(p.goExchangeRoom));
        p.textExchangeRoom = W.Text(panel, nameof(p.textExchangeRoom));
        p.goExchangeSymbol = W.Group(panel, nameof(p.goExchangeSymbol));
        // The left and right images are made alike, without a position or a picture, so their
        // sides exist only in their names until they are laid out.
        p.imgExchangeOnLeft = W.Image(panel, nameof(p.imgExchangeOnLeft));
        p.imgExchangeOnRight = W.Image(panel, nameof(p.imgExchangeOnRight));
    }

    private static void BuildHeroUpgrade(pageDefence p, Node root)
    {
        p.dataUIHeroUpgrade = W.Described(root, nameof(p.dataUIHeroUpgrade));
    }

    /// <summary>
    /// Two panels are made together, and the first, for the room upgrade, is left without widgets.
    /// </summary>
    private static void BuildRoomUpgradeRoomLevelUpgrade(pageDefence p, Node root)
    {
        p.dataUIRoomUpgrade = W.Described(root, nameof(p.dataUIRoomUpgrade));
        p.dataUIRoomLevelUpgrade = W.Described(root, nameof(p.dataUIRoomLevelUpgrade));
        var panel = p.dataUIRoomUpgrade!.Node;
        // The icon's parent is the level upgrade's node, not the room upgrade's, so it shows and
        // hides with the level upgrade panel.
        p.imgRoomLevelUpgradeIcon = W.Image(p.dataUIRoomLevelUpgrade!.Node, nameof(p.imgRoomLevelUpgradeIcon));
    }

    private static void BuildRoomSpecialMaking(pageDefence p, Node root)
    {
        // Despite its "go" prefix, which elsewhere in these builders marks a plain group, this
        // field holds a descriptor like the dataUI fields and is the whole panel.
        p.goUIRoomSpecialModi = W.Described(root, nameof(p.goUIRoomSpecialModi));
    }

    /// <summary>
    /// The sale's button caption is the only widget made here, and no button or listener goes with
    /// it.
    /// </summary>
    private static void BuildMonsterSale(pageDefence p, Node root)
    {
        p.dataUIMonsterSale = W.Described(root, nameof(p.dataUIMonsterSale));
        var panel = p.dataUIMonsterSale!.Node;
        p.textMonsterSaleBtn = W.Text(panel, nameof(p.textMonsterSaleBtn));
    }

    private static void BuildEquipmentSale(pageDefence p, Node root)
    {
        p.dataUIEquipmentSale = W.Described(root, nameof(p.dataUIEquipmentSale));
        var panel = p.dataUIEquipmentSale!.Node;
        p.textEquipmentSaleBtn = W.Text(panel, nameof(p.textEquipmentSaleBtn));
    }

    /// <summary>
    /// Mirrors the monster compose panel: two left groups, an icon, a select group and a next
    /// group, with two cards added by BuildLargeCards at the same places, -470 and -160. A layout
    /// change meant for both screens has to be made in both.
    /// </summary>
    private static void BuildEquipmentChange(pageDefence p, Node root)
    {
        p.dataUIEquipmentChange = W.Described(root, nameof(p.dataUIEquipmentChange));
        var panel = p.dataUIEquipmentChange!.Node;
        p.goEquipmentChangeLeft1 = W.Group(panel, nameof(p.goEquipmentChangeLeft1));
        p.goEquipmentChangeLeft2 = W.Group(panel, nameof(p.goEquipmentChangeLeft2));
        p.EquipChangeIcon = W.Image(panel, nameof(p.EquipChangeIcon));
        p.textEquipChangeNext = W.Text(panel, nameof(p.textEquipChangeNext));
        p.textEquipChangeSelect = W.Text(panel, nameof(p.textEquipChangeSelect));
        p.rtEquipChangeList = W.Rect(panel, nameof(p.rtEquipChangeList));
        p.rtEquipmentChangeScroll = W.Rect(panel, nameof(p.rtEquipmentChangeScroll));
        p.goEquipChangeSelect = W.Group(panel, nameof(p.goEquipChangeSelect));
        p.goEquipChangeNext = W.Group(panel, nameof(p.goEquipChangeNext));
    }

    /// <summary>
    /// Makes just the description; the card it goes with, itemFreeSelectDetail, is added to this
    /// panel by BuildLargeCards at -440.
    /// </summary>
    private static void BuildFreePick(pageDefence p, Node root)
    {
        p.dataUIFreeSelectItem = W.Described(root, nameof(p.dataUIFreeSelectItem));
        var panel = p.dataUIFreeSelectItem!.Node;
        p.textFreeSelectLeftDesc = W.Text(panel, nameof(p.textFreeSelectLeftDesc));
    }

    private static void BuildTorture(pageDefence p, Node root)
    {
        p.dataUITorture = W.Described(root, nameof(p.dataUITorture));
        var panel = p.dataUITorture!.Node;
        p.imgTortureExpectEffect = W.Image(panel, nameof(p.imgTortureExpectEffect));
        // The present and the expected mental state have an image each, so a preview can change
        // one and leave the other as it is.
        p.imgTortureDefMental = W.Image(panel, nameof(p.imgTortureDefMental));
        p.imgTortureExpectMental = W.Image(panel, nameof(p.imgTortureExpectMental));
        p.imgTorturePrisoner = W.Image(panel, nameof(p.imgTorturePrisoner));
        p.imgTortureTool = W.Image(panel, nameof(p.imgTortureTool));
        p.imgTorturer = W.Image(panel, nameof(p.imgTorturer));
        p.goTortureInfo = W.Group(panel, nameof(p.goTortureInfo));
        p.textTortureMentalDesc = W.Text(panel, nameof(p.textTortureMentalDesc));
        p.textTortureMentalPer = W.Text(panel, nameof(p.textTortureMentalPer));
        p.textTortureExpectDay = W.Text(panel, nameof(p.textTortureExpectDay));
    }

    /// <summary>
    /// The menu is a panel of its own, apart from the service screens made by
    /// BuildDarkDealerScreens, so the two can be shown and hidden independently.
    /// </summary>
    private static void BuildDarkDealerMenu(pageDefence p, Node root)
    {
        p.dataUIDarkDealerMain = W.Described(root, nameof(p.dataUIDarkDealerMain));
        var panel = p.dataUIDarkDealerMain!.Node;
        p.textDarkDealerMainNext = W.Text(panel, nameof(p.textDarkDealerMainNext));
        p.imgDarkDealerPossible = W.Image(panel, nameof(p.imgDarkDealerPossible));
        p.textDarkDealerPossible = W.Text(panel, nameof(p.textDarkDealerPossible));
    }

    private static void BuildDarkDealerScreens(pageDefence p, Node root)
    {
        p.dataUIDarkDealer = W.Described(root, nameof(p.dataUIDarkDealer));
        var panel = p.dataUIDarkDealer!.Node;
        p.btnDarkDealerSelect = W.Button(panel, nameof(p.btnDarkDealerSelect));
        p.rtDarkDealerRightBody = W.Rect(panel, nameof(p.rtDarkDealerRightBody));
        p.rtDarkDealerRightContent = W.Rect(panel, nameof(p.rtDarkDealerRightContent));
        // BuildLargeCards looks this group up by name and puts scrDarkDealerLeftItemCard in it at
        // 0, so the card moves and hides with the group. The description below is a sibling on the
        // panel and does not.
        p.goDarkDealerLeft = W.Group(panel, nameof(p.goDarkDealerLeft));
        p.textDarkDealerLeftDesc = W.Text(panel, nameof(p.textDarkDealerLeftDesc));
    }

    /// <summary>
    /// Makes the descriptor only. The keywordSelect field, which holds the keyword changer's own
    /// panel component, is not set here.
    /// </summary>
    private static void BuildKeywordChanger(pageDefence p, Node root)
    {
        p.dataUIKeywordSelect = W.Described(root, nameof(p.dataUIKeywordSelect));
    }

    // The invasion preview: invade on the left, give up on the right, at the bottom of the screen.
    private static void BuildInvasionPreview(pageDefence p, Node root)
    {
        p.dataUIInvadePreview = W.Described(root, nameof(p.dataUIInvadePreview));
        // Captioned returns a button and its text together, so each statement below sets two
        // fields. The offsets -140 and 140 place the buttons evenly about the middle, 280 apart;
        // to keep them centred, change both by the same amount in opposite directions.
        var panel = p.dataUIInvadePreview!.Node;
        (p.btnInvadePreviewInvade, p.textInvadePreviewInvade) = W.Captioned(panel, nameof(p.btnInvadePreviewInvade), nameof(p.textInvadePreviewInvade), ButtonKind.Confirm, -140f);
        (p.btnInvadePreviewGiveup, p.textInvadePreviewGiveup) = W.Captioned(panel, nameof(p.btnInvadePreviewGiveup), nameof(p.textInvadePreviewGiveup), ButtonKind.Cancel, 140f);
    }
}
