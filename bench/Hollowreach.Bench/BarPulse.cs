using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;

namespace Hollowreach.Bench;

/// <summary>The bar's panel breathes in and out and a few cells refill like cooldowns.</summary>
internal sealed class BarPulse : Behaviour
{
    private float time;

    public CanvasGroup Group { get; set; } = null!;

    public Image[] Fills { get; set; } = [];

    protected override void Update()
    {
        time += Time.DeltaTime;
        Group.Alpha = 0.7f + (0.3f * MathF.Sin(time * 3f));
        for (int i = 0; i < Fills.Length; i++)
        {
            Fills[i].FillAmount = (time * 0.5f) + (i * 0.2f) - MathF.Floor((time * 0.5f) + (i * 0.2f));
        }
    }
}
