using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The page's widgets of the top of the screen, the task tree, the mini map, the card selector, the dungeon
// information and the invasion preview, each in its panel and named as its field.
public sealed partial class pageDefence
{
    // The panels' descriptors; a panel is shown while its descriptor is active.
    public TopbarInfo? dataDungeonInfo, dataUICardSelect, dataUIRoomUpgrade, dataUIPlayerCardList, dataUITorture,
        dataUIDealerStore, dataUIMonsterComposeList, dataUIChoiceMonCompose, dataUIMWCompose, dataUIMonsterSale,
        dataUIEquipmentSale, dataUIEquipmentChange, dataUIMiniMap, dataUIMonsterSet, dataUIBattle, dataUIBattleResult,
        dataUIActionEvent, dataUIHeroUpgrade, dataUIFreeSelectItem, dataUIUnitSkillChange, dataUIDarkDealerMain,
        dataUIDarkDealer, dataUIRoomExchange, dataUIBunchDetail, dataUIDungeonSet, dataActionCardTree,
        goUIRoomSpecialModi, dataUIEventSlotmachine, dataUIRoomLevelUpgrade, dataUIKeywordSelect, dataUIInvadePreview;

    /// <summary>The descriptors of the shown panels in the order that decides the top bar; filled by the first hiding of all panels.</summary>
    public List<TopbarInfo> listTopbarInfo = [];

    /// <summary>The panel objects with their shown state at the last backup.</summary>
    public Dictionary<Node, bool> dictUIActive = [];

    /// <summary>The build marker of every dungeon cell with its shown state at the last backup.</summary>
    public Dictionary<Node, bool> dictAreaCursor = [];

    /// <summary>The top-bar buttons with their interactable state at the last backup.</summary>
    public Dictionary<Button, bool> dictTopButton = [];

    /// <summary>The page's own input: taps on the panels.</summary>
    public GraphicRaycaster? grPageDefence;

    /// <summary>The goods icons of the acquire animations; the first comes with the page.</summary>
    public List<Image> listShowGoods = [];

    /// <summary>The dungeon information's own rectangle, which drops in when it opens.</summary>
    public RectTransform? rtDungeonInfo;

    // Page-wide.
    public GraphicRaycaster? grTopbarIcon, grTopbar;
    public Image? imgTopUnderScreen;
    public Node? goTopbar;
    public RectTransform? rtTopBoard;

    /// <summary>The page's fixed tooltip, on the top board over every panel; hidden until a card shows it.</summary>
    public Tooltip? tooltip;

    // Top descriptions.
    public Image? imgTopDesc, imgTopWorldThumb;
    public Text? txtTopDesc, txtMiddleDesc, textTopWorldDesc;
    public Node? goMiddleDesc, goTopWorldDesc;
    public RectTransform? rtTopWorld;

    // Top-bar extras.
    public Text? textModiMonsterBell, textModiRoomBell, textFallenBell, textAP;
    public Node? goModiMonsterBell, goModiRoomBell, goFallenBell, goTopBarMakeSpecialMonster, goTopBarMakeSpecialRoom,
        goTopBarMakeFallen, goAPPanel, goAttend, goEventSelectForDEV, goWorldSelectForDEV;
    public Image? imgAPIcon, imgTopBarBattleMode;
    public Button? btnTopBarStoryLog, btnTopBarActionCard, btnTopBarDungeon;

    // Demon-king information.
    public Text? textGoldText, textSoulText, textMawangName, textMawangHP;
    public Image? imgTopbarMWIcon, imgMWHP;
    public RectTransform? rtMawngHP, rtMWPanel;
    public Node? goMawangInfo;

    // Mini map.
    public RectTransform? rtMiniMapContent;
    public GridLayoutGroup? glgMiniMapScroll;
    public ScrollRect? srMiniMap;
    public Node? goMiniMapRushBG;
    public Image? imgMiniMapBossBattleIcon;
    public Button? btnMiniMapBossBattleIcon;

    // Card selector.
    public Node? goCardSelectSave, goCardSkip;
    public Text? textCardSelect, textCardSkip;
    public GridLayoutGroup? glgCardSelect;
    public ScrollRect? srCardSelector;

    // Boss end.
    public Node? goEndBossBattle, goBossEndNextWorld;
    public Image? imgTempBossEndBlack, imgBossEndNextWorld;
    public Text? txtTempBossEnd, textBossEndScore, textBossEndNextWrold;

    // Dungeon information.
    public Text? textTopDungeonInfoMWName, textTopDungeonInfoDiffDesc, textTopDungeonInfoDays,
        textTopDungeonInfoPointPivot, textTopDungeonInfoCurrentScore, textTopDungeonInfoBestScore,
        textTopDungeonInfoHaveBookCount, textTopDungeonInfoHaveRelicCount, textTopDungeonInfoHavePrisonerCount,
        textTopDungeonInfoHaveHeroUpgradeCount, textTopDungeonInfoBatchMonster, textTopDungeonInfoBatchMonTop1Lv,
        textTopDungeonInfoBatchMonTop2Lv, textTopDungeonInfoBatchMonTop3Lv, textTopDungeonInfoBatchMonAvgLv,
        textTopDungeonInfoTotalNortoriety;
    public Image? imgTopDungeonInfoMWSymbol, imgTopDunGeonInfoDiffIcon, imgTopDungeonInfoBatchMonTop1,
        imgTopDungeonInfoBatchMonTop2, imgTopDungeonInfoBatchMonTop3;
    public Node? goTopDungeonInfoHaveHeroUpgradeCount, goDungeonInfoDetail, goDungeonInfoKeyword;

    // Invasion preview.
    public Text? textInvadePreviewInvade, textInvadePreviewGiveup;
    public Button? btnInvadePreviewInvade, btnInvadePreviewGiveup;

    // Shown cards.
    public Node? goShowCardBG;
}
