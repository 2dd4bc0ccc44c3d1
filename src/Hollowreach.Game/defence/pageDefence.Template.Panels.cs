using System.Reflection;
using Hollowreach.Engine.Core;
using Hollowreach.Game.UI;
using W = Hollowreach.Game.Defence.DefenceWidgets;

namespace Hollowreach.Game.Defence;

// The panels of the battle and of the screens of the day (events, selectors, stores, lists, compose, dungeon
// building, prisoners): each its own hidden panel over the whole screen, with its descriptor, holding its widgets as
// the screen that fills it will lay them out. Each widget is made by the kind of its field and named as it.
public sealed partial class pageDefence
{
    /// <summary>The plainly placed panels, back to front: the descriptor of each, then its widgets by field name.</summary>
    private static readonly (string Panel, string Widgets)[] PlainPanels =
    [
        // Battle.
        ("dataUIBattle", "goGameSpeed imgGameSpeedFrame imgGameSpeed btnZoomIn btnZoomOut goBattleZoom "
            + "goAutoAtkElt textAutoAtkDesc toggleAutoAtk imgToggleAutoAtk textToggleAutoAtk trToggleAutoAtk "
            + "rtManaPanel rtPowerPanel imgMana textManaCnt textManaTotalCnt rtMWBuffPanel textBuff "
            + "goBattleInvadeBossInfo iconBattleInvadeBossInfo imgBattleInvadeBossHpBar GoVictory txtVictory "
            + "goTotalGoddessButtonPanel imgShowGoddess rtGoddessBG rtGoddessContent txtGoddess bgBattle "
            + "trAreaGrp HeroGrp"),
        // Battle result.
        ("dataUIBattleResult", "textBattleReward rtBattleResultTitleFrame txtBattleResultTitle "
            + "textBattleResultNext btnBattleResultNext textBattleResultMon textBattleResultRoom "
            + "textBattleResultMonExp textBattleResultRoomExp textBattleResultMWName textBattleResultMWLevel "
            + "textBattleResultMWExp aniBattleResultMW imgBattleResultMW imgBattleResultMWExpFill "
            + "imgBattleResultMWExpFillInc imgBattleResultMWSym goBattleResultDecide textBattleResultRelicGet "
            + "goBattleResultRewardBox goBattleResultNormal goBattleResultInvade "
            + "goBattleResultInvadeDecoBestUnit textBattleResultInvadeBestUnit "
            + "textBattleResultInvadeLevelupDesc textBattleResultInvadeLevelupUnit goBattleResultInvadeInfo "
            + "textBattleResultInvadeCampName textBattleResultInvadeCampNotoriety rtBattleResultDeadMon "
            + "textBattleResultDeadMon rtBattleResultDeadMonPivotNormal rtBattleResultDeadMonPivotInvade"),
        // Mini map.
        ("dataUIMiniMap", "rtMiniMapContent glgMiniMapScroll srMiniMap goMiniMapRushBG imgMiniMapBossBattleIcon "
            + "btnMiniMapBossBattleIcon"),
        // Card selector.
        ("dataUICardSelect", "goCardSelectSave textCardSelect textCardSkip goCardSkip glgCardSelect srCardSelector"),
        // Bundle detail.
        ("dataUIBunchDetail", "textBunchGainAll"),
        // Event.
        ("dataUIActionEvent", "txtEventDesc imgEventImage imgActionEventBG goEventRewardDetail"),
        // Event slot machine.
        ("dataUIEventSlotmachine", ""),
        // Dealer store.
        ("dataUIDealerStore", "btnStoreBuy txtStoreBuy srStoreScroll goActionStoreNext"),
        // Owned-card list.
        ("dataUIPlayerCardList", "goPlayerCardListSelect goPlayerCardListNext textPlayerCardListNext "
            + "textPlayerCardListLeftDesc"),
        // Monster placement.
        ("dataUIMonsterSet", "rtBotPanel"),
        // Room building.
        ("dataUIDungeonSet", "btnDungeonChn txtDungeonChn "
            + "btnDungeonUpg txtDungeonUpg btnDungeonSet txtDungeonSet goSetRoomComponent textSetRoomComponent "
            + "goRoomInventory rtInventoryPivot rtInventoryContain glgInventoryContent"),
        // Demon-king compose.
        ("dataUIMWCompose", "goMWComposeConfirm textMWComposeConfirm"),
        // Monster compose.
        ("dataUIMonsterComposeList", "MonComIcon rtMonsterComposeLists rtMonsterComposeScroll "
            + "goMonsterComposeLeft1 goMonsterComposeLeft2 goMonsterComposeSelect goMonsterComposeNext "
            + "txtMonsterComposeConfirm txtMonsterComposeBack"),
        // Monster compose.
        ("dataUIChoiceMonCompose", ""),
        // Skill change.
        ("dataUIUnitSkillChange", "textChangeUnitSkillPrice goSkillCng textSkillCng textSkillCngBack"),
        // Room exchange.
        ("dataUIRoomExchange", "goExchangeRoom textExchangeRoom goExchangeSymbol imgExchangeOnLeft imgExchangeOnRight"),
        // Hero upgrade.
        ("dataUIHeroUpgrade", ""),
        // Room upgrade, room level upgrade.
        ("dataUIRoomUpgrade", ""),
        // Room upgrade, room level upgrade.
        ("dataUIRoomLevelUpgrade", "imgRoomLevelUpgradeIcon"),
        // Room special making.
        ("goUIRoomSpecialModi", ""),
        // Monster sale.
        ("dataUIMonsterSale", "textMonsterSaleBtn"),
        // Equipment sale.
        ("dataUIEquipmentSale", "textEquipmentSaleBtn"),
        // Equipment change.
        ("dataUIEquipmentChange", "goEquipmentChangeLeft1 goEquipmentChangeLeft2 EquipChangeIcon "
            + "textEquipChangeNext textEquipChangeSelect rtEquipChangeList rtEquipmentChangeScroll "
            + "goEquipChangeSelect goEquipChangeNext"),
        // Free pick.
        ("dataUIFreeSelectItem", "textFreeSelectLeftDesc"),
        // Torture.
        ("dataUITorture", "imgTortureExpectEffect imgTortureDefMental imgTortureExpectMental imgTorturePrisoner "
            + "imgTortureTool imgTorturer goTortureInfo textTortureMentalDesc textTortureMentalPer "
            + "textTortureExpectDay"),
        // Dark dealer menu.
        ("dataUIDarkDealerMain", "imgDarkDealerPossible textDarkDealerPossible"),
        // Dark dealer screens.
        ("dataUIDarkDealer", "btnDarkDealerSelect rtDarkDealerRightBody rtDarkDealerRightContent "
            + "goDarkDealerLeft textDarkDealerLeftDesc"),
        // Keyword changer.
        ("dataUIKeywordSelect", ""),
    ];

    private static void BuildPlainPanels(pageDefence p, Node root)
    {
        foreach (var (name, widgets) in PlainPanels)
        {
            var descriptor = W.Described(root, name);
            Keep(p, name, descriptor);
            foreach (string widget in widgets.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                Keep(p, widget, W.Make(FieldOf(widget).FieldType, descriptor.Node, widget));
            }
        }
        BuildInvasionPreview(p, root);
        LayOutBattleStartWidgets(p, root);
        LayOutSpeedAndZoom(p);
        LayOutInvadeBossBar(p);
    }

    // The invasion preview: invade on the left, give up on the right, at the bottom of the screen.
    private static void BuildInvasionPreview(pageDefence p, Node root)
    {
        p.dataUIInvadePreview = W.Described(root, nameof(p.dataUIInvadePreview));
        var panel = p.dataUIInvadePreview!.Node;
        (p.btnInvadePreviewInvade, p.textInvadePreviewInvade) = W.Captioned(panel, nameof(p.btnInvadePreviewInvade), nameof(p.textInvadePreviewInvade), ButtonKind.Confirm, -140f);
        (p.btnInvadePreviewGiveup, p.textInvadePreviewGiveup) = W.Captioned(panel, nameof(p.btnInvadePreviewGiveup), nameof(p.textInvadePreviewGiveup), ButtonKind.Cancel, 140f);
        p.btnInvadePreviewInvade.OnClick.AddListener(p.OnClickStartInvade);
        p.btnInvadePreviewGiveup.OnClick.AddListener(p.OnClickSkipInvade);
    }

    private static void Keep(pageDefence p, string field, object widget) => FieldOf(field).SetValue(p, widget);

    private static FieldInfo FieldOf(string name) =>
        typeof(pageDefence).GetField(name, BindingFlags.Public | BindingFlags.Instance)
        ?? throw new InvalidOperationException($"the dungeon page's template names '{name}', which the page has no field for");
}
