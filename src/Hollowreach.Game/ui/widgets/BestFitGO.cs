/*
 * Resizes a rectangle on every frame so that it covers a reference rectangle: Fit looks up
 * whichever of the two is not set, fits one side, and fits the other only if that side is still
 * too short.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

/// <summary>Covers its reference rectangle while keeping its own aspect ratio.</summary>
public sealed class BestFitGO : Behaviour
{
    /// <summary>Template setting: the width is fitted first.</summary>
    public bool fitWidth;

    public RectTransform? rtThis;

    /// <summary>Template setting: the reference rectangle.</summary>
    public RectTransform? rtParent;

    public float parentWidth;
    public float parentHeight;
    public float scale = 1f;

    protected override void Start() => Fit();

    protected override void Update() => Fit();

    public void Fit()
    {
        rtParent ??= Node.GetComponentInParent<RectTransform>();
        rtThis ??= Node.GetComponent<RectTransform>();
        if (rtParent is null || rtThis is null)
        {
            return;
        }
        parentWidth = rtParent.Width;
        parentHeight = rtParent.Height;
        if (fitWidth)
        {
            FitWidth();
            // With scale 1, a parent of 1920 x 1080 and an own size of 400 x 100, FitWidth gives
            // 1920 x 480; 1080 > 480, so FitHeight then gives 4320 x 1080.
            if (parentHeight > rtThis.Height)
            {
                FitHeight();
            }
        }
        else
        {
            FitHeight();
            if (parentWidth > rtThis.Width)
            {
                FitWidth();
            }
        }
    }

    private void FitWidth()
    {
        var rt = rtThis!;
        float own = rt.Width;
        // A width of 0 gives no ratio to scale by, so the size is left alone.
        if (own == 0f)
        {
            return;
        }
        // The ratio comes from the present size, so repeating this each frame gives the same
        // result and scale does not build up.
        rt.SizeDelta = new Vector2(parentWidth, MathF.Abs(parentWidth / own) * rt.Height) * scale;
    }

    private void FitHeight()
    {
        var rt = rtThis!;
        float own = rt.Height;
        if (own == 0f)
        {
            return;
        }
        rt.SizeDelta = new Vector2(MathF.Abs(parentHeight / own) * rt.Width, parentHeight) * scale;
    }
}
