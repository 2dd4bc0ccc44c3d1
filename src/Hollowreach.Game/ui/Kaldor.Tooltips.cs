using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game;

// The game's one shared tooltip: a scrolling panel made when first needed (and again when it has been destroyed
// with its scene), opened for a tagged text or for plain titles and descriptions.
public static partial class Kaldor
{
    private static TooltipScroll? _tooltipScroll;

    /// <summary>The shared tooltip; none until first made, and none again once destroyed.</summary>
    public static TooltipScroll? tooltipScroll
    {
        get => _tooltipScroll is { IsAlive: true } panel ? panel : null;
        set => _tooltipScroll = value;
    }

    /// <summary>The non-scrolling tooltip last opened by a screen that keeps it here, so it can be hidden on closing.</summary>
    public static Tooltip? tooltip;

    /// <summary>
    /// The room form of a tooltip text: the room's tag and flags, the level text and the room's description
    /// template (not the filled description), in the three pieces the reader expects.
    /// </summary>
    public static string SetRoomTooltip(RoomKey eKey, string strLevel, string strRoomDesc, bool bInherit, bool bActive, bool bUnique) =>
        TooltipText.RoomTag(eKey) + "[Inherit" + bInherit + "][RoomActive" + bActive + "][RoomUnique" + bUnique + "]@" + strLevel + "@" + strRoomDesc;

    /// <summary>Opens the shared tooltip beside <paramref name="trParent"/> on the rows a tagged text names.</summary>
    public static void SetTooltip(string str, RectTransform trParent, RectTransform? rtTopParent, bool bRev = false, RectTransform? rtPopup = null,
        float height = 0f, bool ableToDisappear = true, bool playEffectSound = false, bool bChkBottom = false, bool bEventProgress = false)
    {
        TooltipScroll panel = SharedTooltip(trParent);
        if (playEffectSound)
        {
            UIMgr.PlaySoundOneShot("click", 0.15f);
        }
        panel.Node.SetActive(true);
        panel.InitTooltip(str, trParent, rtTopParent, bRev, rtPopup, height, bChkBottom, bEventProgress);
        panel.ableToDisappear = ableToDisappear;
    }

    /// <summary>Opens the shared tooltip with one plain row; it keeps whether taps may close it.</summary>
    public static void SetSimpleTooltip(string strTitle, string strDesc, RectTransform trParent, RectTransform? rtTopParent, bool bRev = false,
        RectTransform? rtPopup = null, float height = 0f, bool bCenterBottom = false, bool playEffectSound = false, bool bBottom = false)
    {
        TooltipScroll panel = SharedTooltip(trParent);
        panel.Node.SetActive(true);
        panel.HideRows();
        if (playEffectSound)
        {
            UIMgr.PlaySoundOneShot("click", 0.15f);
        }
        panel.InitSimpleTootip(strTitle, strDesc, trParent, rtTopParent, bRev, rtPopup, height, bCenterBottom, bBottom);
    }

    /// <summary>
    /// Opens the shared tooltip with one plain row per title, each with the description at its place (none past
    /// the end of the descriptions).
    /// </summary>
    public static void SetSimpleTooltip(List<string> strTitle, List<string> strDesc, RectTransform trParent, RectTransform? rtTopParent,
        bool bRev = false, RectTransform? rtPopup = null, float height = 0f, bool bCenterBottom = false, bool bBottom = false)
    {
        TooltipScroll panel = SharedTooltip(trParent);
        panel.Node.SetActive(true);
        panel.HideRows();
        for (int i = 0; i < strTitle.Count; i++)
        {
            panel.InitSimpleTootip(strTitle[i], i < strDesc.Count ? strDesc[i] : "", trParent, rtTopParent, bRev, rtPopup, height, bCenterBottom, bBottom);
        }
    }

    // Made when missing; otherwise hidden first, so that showing it again starts it afresh.
    private static TooltipScroll SharedTooltip(RectTransform trParent)
    {
        if (tooltipScroll is { } panel)
        {
            panel.Node.SetActive(false);
            return panel;
        }
        Node node = ResourceMgr.GetEtcPrefab(TooltipScroll.TemplateName).Instantiate(trParent.Node);
        _tooltipScroll = node.GetComponent<TooltipScroll>()
            ?? throw new InvalidOperationException($"the template '{TooltipScroll.TemplateName}' holds no tooltip panel");
        return _tooltipScroll;
    }

    private static void ResetTooltips()
    {
        _tooltipScroll = null;
        tooltip = null;
    }
}
