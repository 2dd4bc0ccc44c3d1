using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Tests.Text;
using Hollowreach.Engine.World;

namespace Hollowreach.Engine.Tests.World;

/// <summary>Floating numbers that grow and shrink every frame: drawn at the height asked for, and without allocating once warm.</summary>
[Collection("Text")]
public class WorldTextScaleTests
{
    // Scales from 8 down to 1 and up again over a second, as floating numbers pass through them.
    private sealed class Pulse : Behaviour
    {
        protected override void Update()
        {
            float t = Time.FrameCount % 60 / 59f;
            float scale = 1f + (7f * MathF.Abs((2f * t) - 1f));
            Transform.Of(Node).LocalScale = new Vector3(scale, scale, 1f);
        }
    }

    // The bundled face, whose glyphs are real outlines rasterised per size, as the game's texts are.
    private static readonly Lazy<Hollowreach.Engine.Text.FontChain> Bundled = new(() => new("bundled", TextFixtures.BundledFont));

    private static (HeadlessHost Host, WorldText[] Texts) Field()
    {
        var host = new HeadlessHost();
        new Node("camera").AddComponent<Camera>().Transform.Position = new Vector3(0f, 0f, -400f);
        var texts = new WorldText[6];
        for (int i = 0; i < texts.Length; i++)
        {
            var node = new Node($"hit{i}");
            texts[i] = node.AddComponent(new WorldText { Text = (17 * (i + 1)).ToString(System.Globalization.CultureInfo.InvariantCulture), Font = Bundled.Value, Size = 24f });
            texts[i].Transform.LocalPosition = new Vector3((i * 40f) - 100f, 0f, 0f);
            node.AddComponent<Pulse>();
        }
        return (host, texts);
    }

    [Fact]
    public void A_text_that_grows_and_shrinks_each_frame_allocates_nothing_after_one_round()
    {
        var (host, _) = Field();
        using (host)
        {
            host.RunFrames(120);
            Assert.Equal(0, SteadyAllocation.Least(() => host.RunFrames(60)).Bytes);
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2.7f)]
    [InlineData(8f)]
    public void A_text_is_drawn_at_the_height_its_size_scale_and_distance_give(float scale)
    {
        using var host = new HeadlessHost();
        var camera = new Node("camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -400f);
        var text = new Node("hit").AddComponent(new WorldText { Text = "88", Font = TextFixtures.BoxChain, Size = 10f });
        text.Transform.LocalScale = new Vector3(scale, scale, 1f);
        host.Step();
        float wanted = 10f * scale * camera.Projection.PixelsPerUnitAt(0f);
        var glyphs = host.Runtime.DrawList.Records.Where(r => r.Label == "world-text").ToList();
        Assert.NotEmpty(glyphs);
        float top = glyphs.Min(r => r.Bounds.Y), bottom = glyphs.Max(r => r.Bounds.YMax);
        // The glyphs of the box font fill most of the line; a raster size drawn at another scale would be far off.
        Assert.InRange(bottom - top, wanted * 0.5f, wanted * 1.05f);
        Assert.InRange(glyphs.Average(r => r.Bounds.Center.X), -1f + 640f - 2f, 640f + 2f);
    }
}
