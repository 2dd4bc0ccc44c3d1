using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>
/// A scrolling tooltip panel: rows of a title over a description, placed beside the element that was tapped. The
/// game's one shared tooltip (<see cref="Kaldor.tooltipScroll"/>) is such a panel and closes on the next tap that
/// does not drag its rows; pages may hold panels of their own that they fill and keep open themselves.
/// </summary>
public sealed partial class TooltipScroll : Behaviour
{
    public const float DefaultWidth = 343f;

    /// <summary>The row pool; row 0 is the template row built with the panel.</summary>
    public List<TooltipScrollItem> listItem = [];

    public RectTransform? rtTooltip;
    public VerticalLayoutGroup? vlLayout;
    public ScrollRect? scrollRect;
    public RectTransform? viewPort;
    public float width = DefaultWidth;

    public List<BuffKey> listViewBuff = [];
    public List<PowerKey> listViewPower = [];
    public List<SkillKey> listViewSkill = [];
    public List<RoomKey> listViewRoom = [];
    public List<RelicKey> listViewRelic = [];
    public List<KeywordKey.Name> listViewKeyword = [];

    /// <summary>The next tap closes the shared tooltip.</summary>
    public bool ableToDisappear = true;

    /// <summary>The layout's height position when the current tap began.</summary>
    public float StartTouchScrollPoint;

    // A press counts only when the panel saw it while shown, never in the frame that showed it: the tap that opened
    // the panel must not close it, whichever runs first in that frame, its button or this panel.
    private int shownFrame = -1;
    private bool pressSeen;
    private int pressFrame = -1;

    /// <summary>True while the shared tooltip is on screen and would close on the back key.</summary>
    public static bool HoldsBackKey(Runtime runtime) =>
        Kaldor.tooltipScroll is { IsAlive: true } panel && ReferenceEquals(panel.Node.Runtime, runtime)
            && panel.Node.ActiveInHierarchy && panel.ableToDisappear;

    /// <summary>The first hidden row, or else a new row copied from row 0 and added to the pool; it shows once filled.</summary>
    public TooltipScrollItem GetTooltipItem()
    {
        foreach (TooltipScrollItem item in listItem)
        {
            if (item.IsAlive && !item.Node.ActiveSelf)
            {
                return item;
            }
        }
        TooltipScrollItem row = Kaldor.GetNextItem(listItem, listItem[0].Node.Parent?.GetComponent<RectTransform>(), true);
        row.Node.SetActive(false);
        return row;
    }

    /// <summary>Places the panel beside <paramref name="rtParent"/>, reads the tagged text into rows and sizes it.</summary>
    public void InitTooltip(string strDesc, RectTransform rtParent, RectTransform? rtTopTrans, bool bRev, RectTransform? rtPopup,
        float maxHeight, bool bChkBottom, bool bEventProgress)
    {
        Place(rtParent, rtTopTrans, bRev, false, bChkBottom);
        ReadText(strDesc, bEventProgress);
        if (!Node.ActiveSelf)
        {
            return;
        }
        if (maxHeight == 0f)
        {
            maxHeight = ParentHeight(rtParent);
        }
        Size(maxHeight, 4f);
    }

    /// <summary>
    /// Places the panel, shows it and adds one orange row under those already shown (the entry points hide the old
    /// ones), then sizes it; by default it may grow to the parent's height and 10 more.
    /// </summary>
    public void InitSimpleTootip(string strTitle, string strDesc, RectTransform rtParent, RectTransform? rtTopTrans, bool bRev,
        RectTransform? rtPopup, float maxHeight, bool bCenterBottom, bool bChkBottom)
    {
        Place(rtParent, rtTopTrans, bRev, bCenterBottom, bChkBottom);
        Node.SetActive(true);
        GetTooltipItem().InitTooltipItem(strTitle, strDesc, TooltipScrollItem.TitleOrange, false, Color.Black, null);
        if (maxHeight == 0f)
        {
            maxHeight = ParentHeight(rtParent) + 10f;
        }
        Size(maxHeight, 5f);
    }

    /// <summary>Hides every row of the pool.</summary>
    public void HideRows() => Kaldor.DeactiveAllItem(listItem);

    protected override void OnEnable()
    {
        shownFrame = Node.Runtime.Clock.FrameCount;
        pressSeen = false;
    }

    protected override void Update()
    {
        if (!ableToDisappear)
        {
            return;
        }
        var input = Node.Runtime.Input;
        bool back = input.BackPressed;
        bool freshPress = input.PointerPressed && Node.Runtime.Clock.FrameCount > shownFrame;
        if (freshPress || back)
        {
            StartTouchScrollPoint = LayoutHeight();
            pressSeen = true;
            pressFrame = Node.Runtime.Clock.FrameCount;
        }
        if (!pressSeen || !(back || (input.PointerReleased && Node.Runtime.Clock.FrameCount > shownFrame)))
        {
            return;
        }
        pressSeen = false;
        // The back key is the shared tooltip's only while it is shown; a page's own panel leaves it to the page.
        if (back && Kaldor.tooltipScroll is { } shared && shared.Node.ActiveInHierarchy)
        {
            input.ConsumeBack();
        }
        if ((int)(StartTouchScrollPoint / 2f) == (int)(LayoutHeight() / 2f))
        {
            UIMgr.PlaySoundOneShot("click", 0.15f);
            // A page's own panel may have seen the press of the tap that opened the shared tooltip: that tap is
            // not one the shared tooltip saw, so it leaves it open.
            if (Kaldor.tooltipScroll is { } open && (back || pressFrame > open.shownFrame))
            {
                open.Node.SetActive(false);
            }
        }
    }

    // A page hiding its own panel takes the shared tooltip with it.
    protected override void OnDisable()
    {
        if (Kaldor.tooltipScroll is { IsAlive: true } shared && !ReferenceEquals(shared, this))
        {
            shared.Node.SetActive(false);
        }
    }

    private float LayoutHeight() => vlLayout?.RectTransform.Position.Y ?? 0f;

    private static float ParentHeight(RectTransform rtParent) => rtParent.Rect.Height * rtParent.LocalScale.Y;
}
