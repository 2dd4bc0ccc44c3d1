using System.Collections;
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>
/// Shows arrows at the edges of a scroll view while there is more to scroll toward them, and scrolls the view to
/// its start or end when asked. The arrows are set once, at the end of the first frame; a template calls
/// <see cref="OnChangeScroll"/> when its view scrolls and binds the arrows to <see cref="MoveMax"/> and
/// <see cref="MoveMin"/>.
/// </summary>
public sealed class ScrollPickMgr : Behaviour
{
    /// <summary>The size an arrow gets when none is given.</summary>
    public static readonly Vector2 DefaultPickScale = new(25f, 25f);

    /// <summary>A move goes this many times its distance per unscaled second: it takes 0.2 s.</summary>
    public const float MoveSpeed = 5f;

    /// <summary>How near an end counts as at it.</summary>
    public const float EndTolerance = 0.01f;

    /// <summary>How far past the end a move finishes, so the view's elastic edge brings it back.</summary>
    public const float Overshoot = 0.05f;

    public ScrollRect? sr;
    public Image? img;
    public RectTransform? rtTopPick;
    public RectTransform? rtBottomPick;
    public RectTransform? rtLeftPick;
    public RectTransform? rtRightPick;
    public Vector2 vPickScale;
    public bool bVertical;
    public bool bHorizontal;
    public bool bLoading;
    public SequenceHandle? crMove;

    private IDisposable? endOfFrame;

    /// <summary>Shows the arrows toward which the view can still scroll.</summary>
    public void OnChangeScroll()
    {
        if (sr is not { IsAlive: true } view)
        {
            return;
        }
        var viewport = (view.Viewport ?? view.Node.GetComponent<RectTransform>())!;
        var content = view.Content;
        if (bVertical)
        {
            bool fits = content is null || viewport.Height >= content.Height;
            float p = view.VerticalNormalizedPosition;
            Show(rtTopPick, !fits && p < 1f);
            Show(rtBottomPick, !fits && p > 0f);
        }
        else if (bHorizontal)
        {
            bool fits = content is null || viewport.Width >= content.Width;
            float p = view.HorizontalNormalizedPosition;
            Show(rtLeftPick, !fits && p > 0f);
            Show(rtRightPick, !fits && p < 1f);
        }
    }

    /// <summary>Scrolls to the end of the content: the bottom of a vertical view, the right end of a horizontal one.</summary>
    public void MoveMax() => MoveTo(bVertical ? 0f : 1f);

    /// <summary>Scrolls to the start: the top, or the left end.</summary>
    public void MoveMin() => MoveTo(bVertical ? 1f : 0f);

    private void MoveTo(float target)
    {
        if (sr is not { IsAlive: true } view)
        {
            return;
        }
        StopSequence(crMove);
        crMove = null;
        float p = bVertical ? view.VerticalNormalizedPosition : view.HorizontalNormalizedPosition;
        bool atTarget = target == 0f ? p is >= 0f and <= EndTolerance : p is >= 1f - EndTolerance and <= 1f;
        if (atTarget)
        {
            return;
        }
        crMove = StartSequence(Move(view, p, target, target == 0f ? -Overshoot : 1f + Overshoot));
    }

    private IEnumerator Move(ScrollRect view, float from, float target, float finish)
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        if (target - from == 0f)
        {
            yield break;
        }
        float t = 0f;
        while (true)
        {
            t = MathF.Min(t + (Node.Runtime.Clock.UnscaledDeltaTime * MoveSpeed), 1f);
            if (t >= 1f)
            {
                SetPosition(view, finish);
                crMove = null;
                yield break;
            }
            SetPosition(view, from + ((target - from) * t));
            yield return null;
        }
    }

    private void SetPosition(ScrollRect view, float value)
    {
        if (bVertical)
        {
            view.VerticalNormalizedPosition = value;
        }
        else
        {
            view.HorizontalNormalizedPosition = value;
        }
    }

    private static void Show(RectTransform? arrow, bool shown) => arrow?.Node.SetActive(shown);

    protected override void Awake()
    {
        if (img is not null)
        {
            img.RaycastTarget = false;
        }
        foreach (RectTransform? arrow in (RectTransform?[])[rtTopPick, rtBottomPick, rtLeftPick, rtRightPick])
        {
            Show(arrow, false);
        }
    }

    protected override void Start()
    {
        if (sr is { IsAlive: true } view)
        {
            bVertical = view.Vertical;
            bHorizontal = view.Horizontal;
        }
        if (vPickScale == Vector2.Zero)
        {
            vPickScale = DefaultPickScale;
        }
        foreach (RectTransform? arrow in (RectTransform?[])[rtTopPick, rtBottomPick, rtLeftPick, rtRightPick])
        {
            if (arrow is not null)
            {
                arrow.SizeDelta = vPickScale;
            }
        }
        Show(bVertical ? rtTopPick : rtLeftPick, bVertical || bHorizontal);
        Show(bVertical ? rtBottomPick : rtRightPick, bVertical || bHorizontal);
        bLoading = true;
        // After every object's work of this frame and its layout, so the view's sizes are the ones shown.
        endOfFrame = Node.Runtime.AddEndOfFrame(FirstUpdate);
    }

    private void FirstUpdate()
    {
        endOfFrame?.Dispose();
        endOfFrame = null;
        if (bLoading && IsAlive)
        {
            OnChangeScroll();
            bLoading = false;
        }
    }

    protected override void OnDestroy()
    {
        endOfFrame?.Dispose();
        endOfFrame = null;
    }
}
