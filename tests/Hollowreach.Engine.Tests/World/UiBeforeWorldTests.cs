/*
 * Checks that a tap goes to the interface before the world behind it. A collider and, in one case,
 * a panel button sit over the same screen point, and one tap there must reach exactly one of them.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Tests.UI;
using Hollowreach.Engine.World;

namespace Hollowreach.Engine.Tests.World;

public class UiBeforeWorldTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TapOnAColliderBehindAPanelReachesOnlyThePanel(bool panelPresent, bool colliderExpected)
    {
        using var host = new HeadlessHost();
        var camera = new Node("camera").AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -400f);
        var target = new Node("target");
        target.AddComponent<BoxCollider2D>().Size = new Vector2(100f, 100f);
        int colliderPresses = 0;
        target.GetComponent<BoxCollider2D>()!.Pressed += _ => colliderPresses++;
        var clicks = new List<string>();
        // The canvas is there in both cases, so the panel alone makes the difference.
        var canvas = UiKit.Canvas("hud");
        if (panelPresent)
        {
            UiKit.ButtonAt(canvas.Node, "panel", Vector2.Zero, new Vector2(400f, 300f), clicks);
        }
        // A frame is stepped before the projection is read and the tap sent.
        host.Step();
        Assert.True(camera.Projection.TryWorldToScreen(Vector3.Zero, out var screen));

        host.Tap(screen);

        Assert.Equal(colliderExpected ? 1 : 0, colliderPresses);
        Assert.Equal(panelPresent ? 1 : 0, clicks.Count);
    }
}
