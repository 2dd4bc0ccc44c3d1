/*
 * Creates the panel of the battle and the panel of its result, and stores them with their widgets
 * in the page's fields. BuildBattlePanels runs the two builders in turn. Both work the same way:
 * W.Described makes the panel's descriptor under the root, its Node becomes the parent, and the W
 * helpers add the widgets there one by one. The page passed as p is the only state they write to.
 * No text, picture, position or click handler is set here, so the code that fills the screens has
 * to supply them.
 */
using Hollowreach.Engine.Core;
using W = Hollowreach.Game.Defence.DefenceWidgets;

namespace Hollowreach.Game.Defence;

// The panels of the battle and its result: each its own hidden panel over the whole screen, holding its widgets as the screen that fills
// it will lay them out.
public sealed partial class pageDefence
{
    /// <summary>
    /// The battle is made before its result, in the back-to-front order the page uses for its
    /// panels, so swapping the calls would change which of the two lies in front.
    /// </summary>
    private static void BuildBattlePanels(pageDefence p, Node root)
    {
        BuildBattle(p, root);
        BuildBattleResult(p, root);
    }

    /// <summary>
    /// The widgets are made flat: all of them get the panel itself as parent, even where the names
    /// suggest nesting. For example, btnZoomIn is created beside goBattleZoom and not inside it, so
    /// as built here, hiding that group leaves the button as it is.
    /// </summary>
    private static void BuildBattle(pageDefence p, Node root)
    {
        // The name passed is taken from the field with nameof, so renaming the field also renames
        // what is passed. Code that looks objects up by a name written out as a string does not
        // follow such a rename and must be changed by hand.
        p.dataUIBattle = W.Described(root, nameof(p.dataUIBattle));
        // The descriptor is read back from the field set just above, so this line has to stay
        // after it; on a fresh page the field would still be null, and reading Node would throw.
        var panel = p.dataUIBattle!.Node;
        p.goGameSpeed = W.Group(panel, nameof(p.goGameSpeed));
        p.imgGameSpeedFrame = W.Image(panel, nameof(p.imgGameSpeedFrame));
        p.imgGameSpeed = W.Image(panel, nameof(p.imgGameSpeed));
        p.btnZoomIn = W.Button(panel, nameof(p.btnZoomIn));
        p.btnZoomOut = W.Button(panel, nameof(p.btnZoomOut));
        p.goBattleZoom = W.Group(panel, nameof(p.goBattleZoom));
        p.goAutoAtkElt = W.Group(panel, nameof(p.goAutoAtkElt));
        p.textAutoAtkDesc = W.Text(panel, nameof(p.textAutoAtkDesc));
        // The toggle, its picture, its caption and its rect are four separate widgets with a field
        // each, and no listener is added to the toggle here.
        p.toggleAutoAtk = W.Toggle(panel, nameof(p.toggleAutoAtk));
        p.imgToggleAutoAtk = W.Image(panel, nameof(p.imgToggleAutoAtk));
        p.textToggleAutoAtk = W.Text(panel, nameof(p.textToggleAutoAtk));
        p.trToggleAutoAtk = W.Rect(panel, nameof(p.trToggleAutoAtk));
        p.rtManaPanel = W.Rect(panel, nameof(p.rtManaPanel));
        p.rtPowerPanel = W.Rect(panel, nameof(p.rtPowerPanel));
        p.imgMana = W.Image(panel, nameof(p.imgMana));
        p.textManaCnt = W.Text(panel, nameof(p.textManaCnt));
        p.textManaTotalCnt = W.Text(panel, nameof(p.textManaTotalCnt));
        p.rtMWBuffPanel = W.Rect(panel, nameof(p.rtMWBuffPanel));
        p.textBuff = W.Text(panel, nameof(p.textBuff));
        p.goBattleInvadeBossInfo = W.Group(panel, nameof(p.goBattleInvadeBossInfo));
        p.iconBattleInvadeBossInfo = W.Image(panel, nameof(p.iconBattleInvadeBossInfo));
        p.imgBattleInvadeBossHpBar = W.Image(panel, nameof(p.imgBattleInvadeBossHpBar));
        p.GoVictory = W.Group(panel, nameof(p.GoVictory));
        p.txtVictory = W.Text(panel, nameof(p.txtVictory));
        p.goTotalGoddessButtonPanel = W.Group(panel, nameof(p.goTotalGoddessButtonPanel));
        p.imgShowGoddess = W.Image(panel, nameof(p.imgShowGoddess));
        p.rtGoddessBG = W.Rect(panel, nameof(p.rtGoddessBG));
        p.rtGoddessContent = W.Rect(panel, nameof(p.rtGoddessContent));
        p.txtGoddess = W.Text(panel, nameof(p.txtGoddess));
        p.bgBattle = W.Image(panel, nameof(p.bgBattle));
        // Both rects start empty: this method puts nothing in them, so code that expects children
        // there must add them first.
        p.trAreaGrp = W.Rect(panel, nameof(p.trAreaGrp));
        p.HeroGrp = W.Rect(panel, nameof(p.HeroGrp));
    }

    /// <summary>
    /// Follows the same flat pattern as BuildBattle, with its own descriptor as the parent. The
    /// widgets for a normal result and for an invasion result are all made up front, so the fields
    /// are set whichever kind of result comes.
    /// </summary>
    private static void BuildBattleResult(pageDefence p, Node root)
    {
        p.dataUIBattleResult = W.Described(root, nameof(p.dataUIBattleResult));
        var panel = p.dataUIBattleResult!.Node;
        p.textBattleReward = W.Text(panel, nameof(p.textBattleReward));
        p.rtBattleResultTitleFrame = W.Rect(panel, nameof(p.rtBattleResultTitleFrame));
        p.txtBattleResultTitle = W.Text(panel, nameof(p.txtBattleResultTitle));
        p.textBattleResultNext = W.Text(panel, nameof(p.textBattleResultNext));
        p.btnBattleResultNext = W.Button(panel, nameof(p.btnBattleResultNext));
        p.textBattleResultMon = W.Text(panel, nameof(p.textBattleResultMon));
        p.textBattleResultRoom = W.Text(panel, nameof(p.textBattleResultRoom));
        p.textBattleResultMonExp = W.Text(panel, nameof(p.textBattleResultMonExp));
        p.textBattleResultRoomExp = W.Text(panel, nameof(p.textBattleResultRoomExp));
        p.textBattleResultMWName = W.Text(panel, nameof(p.textBattleResultMWName));
        p.textBattleResultMWLevel = W.Text(panel, nameof(p.textBattleResultMWLevel));
        p.textBattleResultMWExp = W.Text(panel, nameof(p.textBattleResultMWExp));
        p.aniBattleResultMW = W.Animator(panel, nameof(p.aniBattleResultMW));
        p.imgBattleResultMW = W.Image(panel, nameof(p.imgBattleResultMW));
        // The two experience fills are separate images, and no fill amount is given to either
        // here, so a change to one does not carry over to the other.
        p.imgBattleResultMWExpFill = W.Image(panel, nameof(p.imgBattleResultMWExpFill));
        p.imgBattleResultMWExpFillInc = W.Image(panel, nameof(p.imgBattleResultMWExpFillInc));
        p.imgBattleResultMWSym = W.Image(panel, nameof(p.imgBattleResultMWSym));
        p.goBattleResultDecide = W.Group(panel, nameof(p.goBattleResultDecide));
        p.textBattleResultRelicGet = W.Text(panel, nameof(p.textBattleResultRelicGet));
        p.goBattleResultRewardBox = W.Group(panel, nameof(p.goBattleResultRewardBox));
        // The normal and the invasion group are both created and neither is picked here; the
        // choice is left to the code that shows the result.
        p.goBattleResultNormal = W.Group(panel, nameof(p.goBattleResultNormal));
        p.goBattleResultInvade = W.Group(panel, nameof(p.goBattleResultInvade));
        p.goBattleResultInvadeDecoBestUnit = W.Group(panel, nameof(p.goBattleResultInvadeDecoBestUnit));
        p.textBattleResultInvadeBestUnit = W.Text(panel, nameof(p.textBattleResultInvadeBestUnit));
        p.textBattleResultInvadeLevelupDesc = W.Text(panel, nameof(p.textBattleResultInvadeLevelupDesc));
        p.textBattleResultInvadeLevelupUnit = W.Text(panel, nameof(p.textBattleResultInvadeLevelupUnit));
        p.goBattleResultInvadeInfo = W.Group(panel, nameof(p.goBattleResultInvadeInfo));
        p.textBattleResultInvadeCampName = W.Text(panel, nameof(p.textBattleResultInvadeCampName));
        p.textBattleResultInvadeCampNotoriety = W.Text(panel, nameof(p.textBattleResultInvadeCampNotoriety));
        p.rtBattleResultDeadMon = W.Rect(panel, nameof(p.rtBattleResultDeadMon));
        p.textBattleResultDeadMon = W.Text(panel, nameof(p.textBattleResultDeadMon));
        // These two pivots are made alike and without a position, so until they are placed,
        // nothing in this method tells them apart but the name.
        p.rtBattleResultDeadMonPivotNormal = W.Rect(panel, nameof(p.rtBattleResultDeadMonPivotNormal));
        p.rtBattleResultDeadMonPivotInvade = W.Rect(panel, nameof(p.rtBattleResultDeadMonPivotInvade));
    }
}
