using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.FirstScene;

/// <summary>
/// The dark, slowly breathing background of the first scene: a vertical gradient with a band of
/// ember light under the title, drawn behind everything else.
/// </summary>
public sealed class Backdrop : Behaviour
{
    public const int DrawOrder = -100;

    private static readonly Color Top = Color.FromBytes(12, 10, 20);
    private static readonly Color Bottom = Color.FromBytes(34, 16, 28);
    private static readonly Color Ember = Color.FromBytes(200, 70, 40);

    private IDisposable? stage;

    protected override void OnEnable() => stage = Node.Runtime.AddRenderStage(DrawOrder, Draw);

    protected override void OnDisable()
    {
        stage?.Dispose();
        stage = null;
    }

    /// <summary>0 to 1 and back, once every two seconds of interface time.</summary>
    public static float Pulse(double unscaledTime) => 0.5f + (0.5f * MathF.Sin((float)(unscaledTime * Math.PI)));

    private void Draw(DrawList list)
    {
        int w = Screen.Width, h = Screen.Height;
        list.ClearColor = Top;
        const int bands = 24;
        for (int i = 0; i < bands; i++)
        {
            float y0 = h * i / (float)bands, y1 = h * (i + 1) / (float)bands;
            var c = Color.Lerp(Top, Bottom, i / (float)(bands - 1));
            list.AddRect(null, Rect.FromMinMax(0, y0, w, y1), default, c);
        }
        float pulse = Pulse(Node.Runtime.Clock.UnscaledTime);
        float lineY = h * 0.36f;
        var glow = Ember.WithAlpha(0.25f + (0.5f * pulse));
        list.AddQuad(null, new Vector2(w * 0.2f, lineY), new Vector2(w * 0.8f, lineY),
            new Vector2(w * 0.8f, lineY + 3), new Vector2(w * 0.2f, lineY + 3), default, glow);
        list.Record("backdrop", new Rect(0, 0, w, h), glow);
    }
}
