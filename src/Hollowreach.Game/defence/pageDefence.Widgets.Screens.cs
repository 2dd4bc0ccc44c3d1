using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.Defence;

// The page's widgets of the event, store, list, compose, dungeon and prisoner screens, each in its panel and named as its field.
public sealed partial class pageDefence
{
    // Bundle detail.
    public Text? textBunchGainAll;

    // Event.
    public Text? txtEventDesc;
    public Image? imgEventImage, imgActionEventBG;
    public Node? goEventRewardDetail;

    // Dealer store.
    public Button? btnStoreBuy;
    public Text? txtStoreBuy;
    public ScrollRect? srStoreScroll;
    public Node? goActionStoreNext;

    // Owned-card list.
    public Node? goPlayerCardListSelect, goPlayerCardListNext;
    public Text? textPlayerCardListNext, textPlayerCardListLeftDesc;

    // Monster placement.
    public RectTransform? rtBotPanel;
    public Text? textAutoBatch, textReBatch, textBatchConfirm;

    // Room building.
    public Node? goSetRoomComponent, goRoomInventory;
    public Button? btnDungeonChn, btnDungeonUpg, btnDungeonSet;
    public Text? txtDungeonChn, txtDungeonUpg, txtDungeonSet, textSetRoomComponent;
    public RectTransform? rtInventoryPivot, rtInventoryContain;
    public GridLayoutGroup? glgInventoryContent;

    // Demon-king compose.
    public Text? textMWComposeConfirm;

    // Monster compose.
    public Image? MonComIcon;
    public RectTransform? rtMonsterComposeLists, rtMonsterComposeScroll;
    public Node? goMonsterComposeLeft1, goMonsterComposeLeft2;
    public Text? txtMonsterComposeConfirm, txtMonsterComposeBack;

    // Skill change.
    public Text? textChangeUnitSkillPrice, textSkillCng, textSkillCngBack;
    public Node? goSkillCng;

    // Room exchange.
    public Node? goExchangeRoom, goExchangeSymbol;
    public Text? textExchangeRoom;
    public Image? imgExchangeOnLeft, imgExchangeOnRight;

    // Room upgrade, room level upgrade.
    public Image? imgRoomLevelUpgradeIcon;

    // Monster sale.
    public Text? textMonsterSaleBtn;

    // Equipment sale.
    public Text? textEquipmentSaleBtn;

    // Equipment change.
    public Node? goEquipmentChangeLeft1, goEquipmentChangeLeft2, goEquipChangeSelect, goEquipChangeNext;
    public Image? EquipChangeIcon;
    public Text? textEquipChangeNext, textEquipChangeSelect;
    public RectTransform? rtEquipChangeList, rtEquipmentChangeScroll;

    // Free pick.
    public Text? textFreeSelectLeftDesc;

    // Torture.
    public Image? imgTortureExpectEffect, imgTortureDefMental, imgTortureExpectMental, imgTorturePrisoner,
        imgTortureTool, imgTorturer;
    public Node? goTortureInfo;
    public Text? textTortureMentalDesc, textTortureMentalPer, textTortureExpectDay;

    // Dark dealer menu.
    public Text? textDarkDealerMainNext, textDarkDealerPossible;
    public Image? imgDarkDealerPossible;

    // Dark dealer screens.
    public Button? btnDarkDealerSelect;
    public RectTransform? rtDarkDealerRightBody, rtDarkDealerRightContent;
    public Node? goDarkDealerLeft;
    public Text? textDarkDealerLeftDesc;
}
