/*
 * Checks that text placed in the world is recorded for drawing at the screen point where the
 * camera projects its node. The camera stands back along z, one step of the headless host fills
 * the draw list, and the test then reads the record and the draw calls.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.World;

namespace Hollowreach.Engine.Tests.Text;

[Collection("Text")]
public class WorldTextTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WorldTextIsRecordedCentredOnItsPositionAndDrawnWhenItHasAFont(bool withFont)
    {
        using var host = new HeadlessHost();
        var camera = new Node("camera").AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -400f);
        var label = new Node("label").AddComponent(new WorldText { Text = "123", Size = 20f, Font = withFont ? TextFixtures.BoxChain : null });
        host.Step();

        var record = Assert.Single(host.Runtime.DrawList.Records, r => r.Label == "world-text");
        Assert.Equal("123", record.Text);
        Assert.True(camera.Projection.TryWorldToScreen(label.Transform.Position, out var centre));
        Assert.InRange(record.Bounds.Center.X, centre.X - 2f, centre.X + 2f);
        // Glyphs are counted through the textured calls, at six vertices for each of the three
        // digits. Without a font the record is still there but no glyph is drawn.
        int glyphVertices = host.Runtime.DrawList.Calls.Where(c => c.Texture is not null).Sum(c => c.VertexCount);
        Assert.Equal(withFont ? 3 * 6 : 0, glyphVertices);
    }
}
