/*
 * Holds the page's references to its battle and battle-result widgets, as fields without logic.
 * Each is nullable with no initial value, so it stays null until assigned, and code that may run
 * earlier must check it first, as RefreshTopGold does with textGoldText. The name goBattleZoom
 * also stands as a string in UIActivePanelNames, which HidePanels matches exactly against node
 * names, so a rename has to cover both.
 */
using Hollowreach.Engine.Animation;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.Defence;

// The page's widgets of the battle and its result, each in its panel and named as its field.
public sealed partial class pageDefence
{
    // Battle.
    public Node? goGameSpeed, goBattleZoom, goAutoAtkElt, goBattleInvadeBossInfo, GoVictory, goTotalGoddessButtonPanel;
    public Image? imgGameSpeedFrame, imgGameSpeed, imgToggleAutoAtk, imgMana, iconBattleInvadeBossInfo,
        imgBattleInvadeBossHpBar, imgShowGoddess, bgBattle;
    public Button? btnZoomIn, btnZoomOut;
    public Text? textAutoAtkDesc, textToggleAutoAtk, textManaCnt, textManaTotalCnt, textBuff, txtVictory, txtGoddess;
    public Toggle? toggleAutoAtk;
    /// <summary>
    /// Kept as RectTransform so that anchors and sizes can be set directly; the object itself is
    /// reached through Node, as BuildTree does with rtTopBoard.
    /// </summary>
    public RectTransform? trToggleAutoAtk, rtManaPanel, rtPowerPanel, rtMWBuffPanel, rtGoddessBG, rtGoddessContent,
        trAreaGrp, HeroGrp;

    // Battle result.
    public Text? textBattleReward, txtBattleResultTitle, textBattleResultNext, textBattleResultMon,
        textBattleResultRoom, textBattleResultMonExp, textBattleResultRoomExp, textBattleResultMWName,
        textBattleResultMWLevel, textBattleResultMWExp, textBattleResultRelicGet, textBattleResultInvadeBestUnit,
        textBattleResultInvadeLevelupDesc, textBattleResultInvadeLevelupUnit, textBattleResultInvadeCampName,
        textBattleResultInvadeCampNotoriety, textBattleResultDeadMon;
    public RectTransform? rtBattleResultTitleFrame, rtBattleResultDeadMon, rtBattleResultDeadMonPivotNormal,
        rtBattleResultDeadMonPivotInvade;
    public Button? btnBattleResultNext;
    public Animator? aniBattleResultMW;
    public Image? imgBattleResultMW, imgBattleResultMWExpFill, imgBattleResultMWExpFillInc, imgBattleResultMWSym;
    /// <summary>
    /// Kept as Node, the type SetActive is called on, so each can be shown or hidden without going
    /// through a component.
    /// </summary>
    public Node? goBattleResultDecide, goBattleResultRewardBox, goBattleResultNormal, goBattleResultInvade,
        goBattleResultInvadeDecoBestUnit, goBattleResultInvadeInfo;
}
