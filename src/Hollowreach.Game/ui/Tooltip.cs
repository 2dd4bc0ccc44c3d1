using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.State;

namespace Hollowreach.Game.UI;

/// <summary>
/// The non-scrolling tooltip: a stack of rows beside a parent element, as tall as the parent, its rows sized by
/// their texts. It reads the same tagged texts as the scrolling tooltip, fewer of their tags, and any press or the
/// back key hides it.
/// </summary>
public sealed partial class Tooltip : Behaviour
{
    /// <summary>The gap between the panel and its parent.</summary>
    public const float SideGap = 10f;

    // The panels alive, so that the back key can tell whether one of them holds it this frame.
    private static readonly List<Tooltip> live = [];

    static Tooltip() => ClassWideState.Register(nameof(Tooltip), live.Clear);

    public List<TooltipItem> listItem = [];
    public RectTransform? rtTooltip;
    public VerticalLayoutGroup? vlLayout;

    public List<BuffKey> listViewBuff = [];
    public List<PowerKey> listViewPower = [];
    public List<SkillKey> listViewSkill = [];
    public List<RoomKey> listViewRoom = [];
    public List<RelicKey> listViewRelic = [];

    // The press that opened the panel must not hide it again in the same frame.
    private int shownFrame = -1;

    /// <summary>True while a non-scrolling tooltip of <paramref name="runtime"/> is on screen: the back key is its.</summary>
    public static bool HoldsBackKey(Runtime runtime)
    {
        foreach (Tooltip panel in live)
        {
            if (panel.IsAlive && ReferenceEquals(panel.Node.Runtime, runtime) && panel.Node.ActiveInHierarchy)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Places the panel beside <paramref name="trParent"/> with one row.</summary>
    public void InitSimpleTootip(string strTitle, string strDesc, RectTransform trParent, RectTransform? rtTopTrans, bool bRev, RectTransform? rtPopup)
    {
        float x = rtPopup is null ? trParent.Position.X : trParent.AnchoredPosition.X;
        float w = rtPopup is null ? Node.Runtime.Input.ScreenWidth : rtPopup.Rect.Width;
        Place(x, w, trParent, rtTopTrans, bRev);
        Kaldor.DeactiveAllItem(listItem);
        GetTooltipItem().InitTooltipItem(strTitle, strDesc);
    }

    /// <summary>Places the panel beside <paramref name="trParent"/> and reads the tagged text into rows.</summary>
    public void InitTooltip(string strDesc, RectTransform trParent, RectTransform? rtTopTrans, bool bRev, RectTransform? rtPopup)
    {
        // The interface world is the screen with y up: the parent's screen x and its world x are one number.
        Place(trParent.Position.X, Node.Runtime.Input.ScreenWidth, trParent, rtTopTrans, bRev);
        Kaldor.DeactiveAllItem(listItem);
        ReadText(strDesc);
    }

    /// <summary>The first hidden row, or else a new one copied from row 0 with scale 1 and position 0.</summary>
    public TooltipItem GetTooltipItem()
    {
        foreach (TooltipItem item in listItem)
        {
            if (item.IsAlive && !item.Node.ActiveSelf)
            {
                return item;
            }
        }
        TooltipItem row = Kaldor.GetNextItem(listItem, listItem[0].Node.Parent?.GetComponent<RectTransform>(), true);
        row.Node.SetActive(false);
        return row;
    }

    protected override void Awake() => live.Add(this);

    protected override void OnDestroy() => live.Remove(this);

    protected override void OnEnable() => shownFrame = Node.Runtime.Clock.FrameCount;

    protected override void Update()
    {
        var input = Node.Runtime.Input;
        if (input.BackPressed)
        {
            input.ConsumeBack();
            Node.SetActive(false);
        }
        else if (input.PointerPressed && Node.Runtime.Clock.FrameCount > shownFrame)
        {
            Node.SetActive(false);
        }
    }

    private void Place(float x, float w, RectTransform trParent, RectTransform? rtTopTrans, bool bRev)
    {
        listViewBuff.Clear();
        listViewPower.Clear();
        listViewSkill.Clear();
        listViewRoom.Clear();
        listViewRelic.Clear();
        if (rtTooltip is null)
        {
            return;
        }
        bool leftSide = (x > w * 0.5f) ^ bRev;
        rtTooltip.SetParent(trParent.Node, false);
        if (vlLayout is not null)
        {
            vlLayout.ChildAlignment = leftSide ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft;
        }
        rtTooltip.Pivot = new Vector2(leftSide ? 1f : 0f, 0.5f);
        rtTooltip.AnchorMin = new Vector2(leftSide ? 0f : 1f, 0f);
        rtTooltip.AnchorMax = new Vector2(leftSide ? 0f : 1f, 1f);
        rtTooltip.AnchoredPosition = new Vector2(leftSide ? -SideGap : SideGap, 0f);
        rtTooltip.SizeDelta = new Vector2(rtTooltip.SizeDelta.X, 0f);
        TooltipScroll.MoveUnder(rtTooltip, rtTopTrans);
    }
}
