using System.Numerics;
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.UI;

/// <summary>
/// Scales a root canvas with the screen: the layout is made for <see cref="ReferenceResolution"/>, and the
/// scale follows the screen's width, its height, or a blend of the two in log space
/// (<see cref="MatchWidthOrHeight"/> 0 is width, 1 is height; values outside are taken as they are, which
/// code that sets the factor from the screen's shape every frame relies on).
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    private (int Width, int Height, Vector2 Reference, float Match, float Factor) last = (-1, -1, default, float.NaN, 1f);

    public Vector2 ReferenceResolution
    {
        get => field;
        set
        {
            field = value;
            Touched();
        }
    } = new(1280f, 720f);

    public float MatchWidthOrHeight
    {
        get => field;
        set
        {
            field = value;
            Touched();
        }
    }

    public float ScaleFactorFor(int screenWidth, int screenHeight)
    {
        if (last.Width == screenWidth && last.Height == screenHeight && last.Reference == ReferenceResolution && last.Match.Equals(MatchWidthOrHeight))
        {
            return last.Factor;
        }
        float factor = Compute(screenWidth, screenHeight);
        last = (screenWidth, screenHeight, ReferenceResolution, MatchWidthOrHeight, factor);
        return factor;
    }

    protected override void OnEnable() => Touched();

    protected override void OnDisable() => Touched();

    private void Touched()
    {
        if (NodeOrNull is { } node)
        {
            node.Runtime.GeometryVersion++;
        }
    }

    private float Compute(int screenWidth, int screenHeight)
    {
        if (ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f)
        {
            return 1f;
        }
        float logWidth = MathF.Log2(screenWidth / ReferenceResolution.X);
        float logHeight = MathF.Log2(screenHeight / ReferenceResolution.Y);
        return MathF.Pow(2f, logWidth + ((logHeight - logWidth) * MatchWidthOrHeight));
    }

    /// <summary>The factor for the current screen.</summary>
    public float ScaleFactor => ScaleFactorFor(Node.Runtime.Input.ScreenWidth, Node.Runtime.Input.ScreenHeight);
}
