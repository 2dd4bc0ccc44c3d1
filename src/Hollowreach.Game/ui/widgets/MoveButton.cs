using System.Collections;
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>
/// Slides its button into place each time it is shown: from below when centred on its pivot across, else from
/// the side its pivot leans to. The slide runs on unscaled time, so it moves while the battle is paused.
/// </summary>
public sealed class MoveButton : Behaviour
{
    /// <summary>How far below a centred button starts, and how far aside any other.</summary>
    public const float RiseDistance = 200f;

    public const float SideDistance = 300f;

    /// <summary>Unscaled seconds a slide takes.</summary>
    public const float SlideTime = 1f;

    public RectTransform? rt;
    public float fStartX;
    public float fStartY;
    public float fLastX;
    public float fLastY;
    public SequenceHandle? cr;

    protected override void Awake()
    {
        rt = Node.GetComponent<RectTransform>();
        if (rt is null)
        {
            return;
        }
        Vector2 place = rt.AnchoredPosition;
        float pivot = rt.Pivot.X;
        (fLastX, fLastY) = (place.X, place.Y);
        (fStartX, fStartY) = pivot == 0.5f ? (place.X, place.Y - RiseDistance)
            : pivot > 0f ? (place.X + SideDistance, place.Y)
            : (place.X - SideDistance, place.Y);
    }

    protected override void OnEnable()
    {
        StopSequence(cr);
        cr = StartSequence(Slide());
    }

    protected override void OnDisable()
    {
        // It stays where it is; the next showing starts again from the start.
        StopSequence(cr);
        cr = null;
    }

    private IEnumerator Slide()
    {
        var start = new Vector2(fStartX, fStartY);
        var rest = new Vector2(fLastX, fLastY);
        float t = 0f;
        while (true)
        {
            t = Math.Clamp(t + (Node.Runtime.Clock.UnscaledDeltaTime / SlideTime), 0f, 1f);
            float rate = Easing.Evaluate(EaseType.OutExpo, t);
            if (rt is not null)
            {
                rt.AnchoredPosition = start + ((rest - start) * rate);
            }
            if (t >= 1f)
            {
                cr = null;
                yield break;
            }
            yield return null;
        }
    }
}
