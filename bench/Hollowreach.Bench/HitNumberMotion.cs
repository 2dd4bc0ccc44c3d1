using System.Globalization;
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;

namespace Hollowreach.Bench;

/// <summary>A floating damage number: pops up large, shrinks, rises and fades, then shows the next number.</summary>
internal sealed class HitNumberMotion : Behaviour
{
    private const float Lifetime = 0.9f;

    // Made once, so the benchmark's own behaviours allocate nothing per frame.
    private static readonly string[] Numbers = [.. Enumerable.Range(1, 64).Select(n => (n * 37).ToString(CultureInfo.InvariantCulture))];

    private int shown;

    public WorldText Text { get; set; } = null!;

    public Vector3 Origin { get; set; }

    public float Age { get; set; }

    protected override void Update()
    {
        Age += Time.DeltaTime;
        if (Age >= Lifetime)
        {
            Age -= Lifetime;
            shown = (shown + 1) % Numbers.Length;
        }
        float k = Age / Lifetime;
        Text.Text = Numbers[shown];
        var t = Transform.Of(Node);
        t.LocalPosition = Origin + new Vector3(0f, 30f * k, 0f);
        float pop = 1f + (0.8f * MathF.Max(0f, 1f - (k * 4f)));
        t.LocalScale = new Vector3(pop, pop, 1f);
        Text.Color = new Color(1f, 0.9f, 0.4f, 1f - (k * k));
    }
}
