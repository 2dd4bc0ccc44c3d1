using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

/// <summary>
/// The dungeon scene's top bar: the run's resources on the right and, on the left, what the player is doing (the
/// task of the day, a back button with a title, a plain title, or the header of the focused popup). The focus hook
/// picks the form from the shown panels' descriptors; the page's refreshers write the resource texts.
/// </summary>
public sealed partial class TopbarControl : FontMgr
{
    /// <summary>A transparent blocker over the bar, shown while the bar must not be used.</summary>
    public Node? goTouchBlock;

    /// <summary>The bar; the parent of its tooltips.</summary>
    public RectTransform? rt;

    // The resource groups.
    public RectTransform? rtAttendButton, rtLife, rtGold, rtSoul, rtWorld, rtBattleMode, rtNotoriety, rtDay, rtDifficult;

    public Text? textDay, textActionName;
    public Image? imgActionIcon, imgCloseTopPopup, imgShowOptionLeft, imgShowOptionRight, imgBack;
    public Text? textBack;

    /// <summary>What the back button runs; once only, the next focus sets it again.</summary>
    public Action? actionBack;

    public Image? imgPopupIcon;
    public Text? textPopupTitle;
    public Image? imgPopupInsert;
    public Image? imgTutorial, imgTutorial2, imgTutorial3, imgTutorial4;

    /// <summary>
    /// Orders and shows the resource groups for the mode: difficulty, day and notoriety in the dungeon
    /// information, otherwise day, notoriety, gold and souls; notoriety only in story mode.
    /// </summary>
    public void InitGameResourceInfo()
    {
        bool story = Kaldor.current.eBattleMode == BattleMode.eStory;
        rtNotoriety?.Node.SetActive(story);
        bool info = Kaldor.eDungeonUIType == UIActionType.eShowDungeonInfo;
        rtGold?.Node.SetActive(!info);
        rtSoul?.Node.SetActive(!info);
        rtDifficult?.Node.SetActive(info && !story);
        if (info && !story)
        {
            RefreshDifficulty();
        }
        RectTransform?[] order = info ? [rtDifficult, rtDay, rtNotoriety] : [rtDay, rtNotoriety, rtGold, rtSoul];
        foreach (var group in order)
        {
            group?.Node.SetAsLastSibling();
        }
    }

    // The difficulty group's icon and name, not fields of the bar's own set.
    internal Image? imgDifficult;
    internal Text? textDifficult;

    /// <summary>Writes the run's difficulty into its group: the icon, then the name with its place in its type.</summary>
    public void RefreshDifficulty()
    {
        imgDifficult?.Sprite = Kaldor.GetDifficultIcon(Kaldor.nDifficult, Kaldor.current.eBattleMode == BattleMode.eRush);
        textDifficult?.Content = Kaldor.GetDifficultName(Kaldor.nDifficult, true, false, true).Trim();
    }

    /// <summary>Writes the day.</summary>
    public void RefreshDay()
    {
        if (textDay is not null)
        {
            textDay.Content = Kaldor.strDay ?? "";
        }
    }
}
