/*
 * Checks how a transform's world values come from its own values and its parents', and how a
 * mirrored scale reaches the drawn sprite. The first two tests read positions straight after each
 * change, with no frame stepped. The last steps the host after each change, because its bounds
 * come from the draw list.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;

namespace Hollowreach.Engine.Tests.World;

public class TransformTests
{
    [Fact]
    public void ChildrenFollowTheirParentsPositionScaleAndRotation()
    {
        using var host = new HeadlessHost();
        var parent = Transform.Of(new Node("parent"));
        parent.LocalPosition = new Vector3(10f, 20f, 1f);
        parent.LocalScale = new Vector3(2f, 2f, 1f);
        parent.LocalRotation = 90f;
        var child = Transform.Of(new Node("child", parent.Node));
        child.LocalPosition = new Vector3(5f, 0f, 0f);

        // 5 along x, doubled, turned a quarter counter-clockwise: 10 along y.
        Assert.Equal(10f, child.Position.X, 3);
        Assert.Equal(30f, child.Position.Y, 3);
        Assert.Equal(90f, child.Rotation, 3);

        // Setting the world position works back to a local one: this is the parent's own position,
        // so the local offset becomes zero.
        child.Position = new Vector3(10f, 20f, 1f);
        Assert.Equal(Vector3.Zero, child.LocalPosition);
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPosition()
    {
        using var host = new HeadlessHost();
        var a = Transform.Of(new Node("a"));
        a.LocalPosition = new Vector3(100f, 0f, 0f);
        var b = Transform.Of(new Node("b"));
        b.LocalPosition = new Vector3(-50f, 10f, 0f);
        b.LocalScale = new Vector3(-1f, 1f, 1f);
        var t = Transform.Of(new Node("t", a.Node));
        t.LocalPosition = new Vector3(1f, 2f, 0f);

        // To stay at world (101, 2) under b, which is mirrored and sits at (-50, 10), the local
        // position must become (-151, -8).
        t.SetParent(b, keepWorldPosition: true);
        Assert.Equal(101f, t.Position.X, 3);
        Assert.Equal(2f, t.Position.Y, 3);
        Assert.False(t.IsFlippedX);

        // Without keeping, only the sum is checked: a has no scale or turn, so world x is its 100
        // plus the local x.
        t.SetParent(a, keepWorldPosition: false);
        Assert.Equal(100f + t.LocalPosition.X, t.Position.X, 3);
    }

    [Fact]
    public void ANegativeXScaleMirrorsTheSpriteAboutItsPivot()
    {
        using var host = new HeadlessHost();
        var camera = new Node("camera").AddComponent<Camera>();
        camera.FieldOfView = 30f;
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -400f);
        var texture = new Texture("t", 40, 20);
        // Pivot at the left edge: unflipped the sprite extends right of the node, flipped to the left.
        var sprite = new Sprite("s", texture, pivot: new Vector2(0f, 0f), pixelsPerUnit: 1f);
        var renderer = new Node("unit").AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;

        host.Step();
        var plain = Assert.Single(host.Runtime.DrawList.Records, r => r.Label == "sprite:s").Bounds;
        Transform.Of(renderer.Node).LocalScale = new Vector3(-1f, 1f, 1f);
        // A second frame is needed for the new scale to show; Single also fails if the first
        // frame's record were still listed.
        host.Step();
        var flipped = Assert.Single(host.Runtime.DrawList.Records, r => r.Label == "sprite:s").Bounds;

        Assert.Equal(640f, plain.X, 2);
        // The node projects to the screen centre, x 640, and the mirror swaps which edge of the
        // sprite rests there.
        Assert.Equal(640f, flipped.XMax, 2);
        Assert.Equal(plain.Width, flipped.Width, 2);
        Assert.True(renderer.Transform.IsFlippedX);
    }
}
