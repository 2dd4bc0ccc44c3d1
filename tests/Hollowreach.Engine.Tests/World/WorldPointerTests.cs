/*
 * Checks that a press reaches the frontmost thing under the pointer, be it an interface panel or
 * one of two box colliders, and that the camera's ray test follows scale and parents. Build sets
 * up a camera, two colliders in line and a panel router in a headless host; the pointer tests then
 * press through that host and read what the panel and the listeners wrote down. Whoever calls
 * Build owns the host and must dispose it. The last test builds its own scene and asks the camera
 * directly, without pointer input.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.World;

namespace Hollowreach.Engine.Tests.World;

public class WorldPointerTests
{
    /// <summary>Stands in for the interface: a panel that takes presses inside its rectangle, routed first.</summary>
    private sealed class PanelRouter(Rect panel) : IPointerRouter
    {
        public int Priority => 0;
        public List<string> Hits { get; } = [];

        public void Route(InputState input)
        {
            // Written on every call, pressed or not, so the flag does not stay set once the
            // pointer has left the rectangle.
            input.PointerOverUi = panel.Contains(input.PointerPosition);
            // Only a press inside the panel is noted, so a whole tap leaves one entry and its
            // release none.
            if (input.PointerPressed && input.PointerOverUi)
            {
                input.PointerConsumed = true;
                Hits.Add("panel");
            }
        }
    }

    private sealed class Listener : Behaviour, IWorldPointerHandler
    {
        public List<string> Calls { get; } = [];

        public void OnWorldPointerDown(BoxCollider2D collider) => Calls.Add("down:" + collider.Node.Name);

        public void OnWorldPointerUp(BoxCollider2D collider) => Calls.Add("up:" + collider.Node.Name);
    }

    private static (HeadlessHost Host, Listener Near, Listener Far, PanelRouter Panel) Build()
    {
        var host = new HeadlessHost();
        var camera = new Node("camera").AddComponent<Camera>();
        camera.FieldOfView = 30f;
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -400f);
        static Listener Box(string name, Vector3 at)
        {
            var node = new Node(name);
            Transform.Of(node).LocalPosition = at;
            node.AddComponent<BoxCollider2D>().Size = new Vector2(100f, 100f);
            // The listener sits on the collider's own node, and its entries carry that node's
            // name, which tells the two boxes apart.
            return node.AddComponent<Listener>();
        }
        // The far box is made first, so a hit test that answered by order of creation instead of
        // depth would pick it and fail.
        var far = Box("far", new Vector3(0f, 0f, 50f));
        var near = Box("near", new Vector3(0f, 0f, 0f));
        // The panel covers the left part of the screen, over the colliders' left halves.
        var panel = new PanelRouter(new Rect(0f, 0f, 620f, 720f));
        host.Runtime.AddRouter(panel);
        return (host, near, far, panel);
    }

    [Theory]
    [InlineData(600f, 360f, "panel", "")]          // over the panel and a collider: the panel only
    [InlineData(660f, 360f, "", "down:near,up:near")] // both colliders under the pointer: the nearer
    [InlineData(1000f, 360f, "", "")]              // nothing there
    public void ATapGoesToTheFrontmostThingUnderIt(float x, float y, string panelHits, string colliderCalls)
    {
        var (host, near, far, panel) = Build();
        using (host)
        {
            host.Tap(new Vector2(x, y));
            Assert.Equal(panelHits, string.Join(",", panel.Hits));
            // Near calls are joined before far ones whatever their order in time; an entry from
            // the far box would still show up at the end.
            Assert.Equal(colliderCalls, string.Join(",", near.Calls.Concat(far.Calls)));
        }
    }

    [Fact]
    public void TheReleaseGoesToThePressedColliderWhereverThePointerIs()
    {
        var (host, near, _, _) = Build();
        using (host)
        {
            host.PointerDown(new Vector2(660f, 360f));
            // The release point is away from both boxes, so the second entry can only come from
            // remembering which collider took the press.
            host.PointerUp(new Vector2(1200f, 700f));
            Assert.Equal(["down:near", "up:near"], near.Calls);
        }
    }

    [Fact]
    public void ADisabledColliderIsPassedThrough()
    {
        var (host, near, far, _) = Build();
        using (host)
        {
            near.Node.GetComponent<BoxCollider2D>()!.Enabled = false;
            host.Tap(new Vector2(660f, 360f));
            Assert.Empty(near.Calls);
            Assert.Equal(["down:far", "up:far"], far.Calls);
        }
    }

    [Fact]
    public void ScaledAndParentedBoxesAreHitWhereTheyAreDrawn()
    {
        using var host = new HeadlessHost();
        var camera = new Node("camera").AddComponent<Camera>();
        camera.FieldOfView = 30f;
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -400f);
        var parent = new Node("grid");
        Transform.Of(parent).LocalPosition = new Vector3(200f, 0f, 0f);
        var cell = new Node("cell", parent);
        // The box spans 20 x 2 = 40 units about x 200, so from 180 to 220: 218 is inside and 222
        // outside. Unscaled it would end at 210 and miss 218. The negative scale mirrors the cell
        // and must not turn its extent negative.
        Transform.Of(cell).LocalScale = new Vector3(-2f, 1f, 1f);
        var box = cell.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(20f, 20f);
        var centre = camera.WorldToScreenPoint(new Vector3(200f, 0f, 0f))!.Value;
        var edge = camera.WorldToScreenPoint(new Vector3(218f, 0f, 0f))!.Value;
        var outside = camera.WorldToScreenPoint(new Vector3(222f, 0f, 0f))!.Value;
        Assert.Same(box, camera.RaycastColliders(centre));
        Assert.Same(box, camera.RaycastColliders(edge));
        Assert.Null(camera.RaycastColliders(outside));
    }
}
