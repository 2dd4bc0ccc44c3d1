/*
 * Checks that frames in which nothing changes allocate no memory while the interface still routes
 * the pointer, runs its layout pass and draws. Two canvases are built, the pointer is parked in
 * one of three places, and warm-up frames run before the baselines are taken. Then stretches of
 * frames are measured and the state is compared with those baselines.
 */
using System.Numerics;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.UI;

namespace Hollowreach.Engine.Tests.UI;

public class InterfaceAllocationTests
{
    [Theory]
    [InlineData("pointer over a button")]
    [InlineData("pointer over a masked image")]
    [InlineData("pointer off every canvas")]
    public void RoutingLayingOutAndDrawingAnUnchangedInterfaceAllocateNothing(string pointer)
    {
        using var host = new HeadlessHost();
        var back = UiKit.Canvas("back", 1);
        var front = UiKit.Canvas("front", 2);
        var clicks = new List<string>();
        for (int i = 0; i < 8; i++)
        {
            UiKit.ImageAt(back.Node, $"tile{i}", new Vector2(-400 + (i * 60), -200), new Vector2(50, 50));
        }
        var button = UiKit.ButtonAt(front.Node, "button", new Vector2(0, 100), new Vector2(200, 80), clicks);
        var view = UiKit.ImageAt(front.Node, "view", new Vector2(300, -100), new Vector2(100, 100));
        view.Node.AddComponent<RectMask>();
        // The child is larger than its masked parent, so the mask has something to clip.
        UiKit.ImageAt(view.Node, "inside", Vector2.Zero, new Vector2(300, 300));
        var ui = UiSystem.For(host.Runtime);

        host.MovePointer(pointer switch
        {
            "pointer over a button" => UiKit.Screen(0, 100),
            "pointer over a masked image" => UiKit.Screen(300, -100),
            _ => new Vector2(-50, -50),
        });
        // Work done only in the first frames must be over before measuring, or it would count as
        // allocation.
        host.RunFrames(30);
        var hit = ui.PointerHit;
        long passes = ui.LayoutPassCount;
        int records = host.Runtime.DrawList.Records.Count;

        const int frames = 60;
        var (allocated, stretches) = SteadyAllocation.Least(() =>
        {
            for (int i = 0; i < frames; i++)
            {
                host.Runtime.Frame(1f / 60f);
            }
        });

        Assert.Equal(0, allocated);
        // The measured action may run several times; three stretches, for example, must add 180
        // passes, which proves the frames were not skipped.
        Assert.Equal(passes + (frames * stretches), ui.LayoutPassCount);
        Assert.Equal(records, host.Runtime.DrawList.Records.Count);
        // Eight tiles, the button, the view and the image inside it.
        Assert.Equal(11, records);
        Assert.Same(hit, ui.PointerHit);
        Assert.Equal(pointer switch
        {
            "pointer over a button" => "button",
            "pointer over a masked image" => "inside",
            _ => null,
        }, hit?.Name);
        Assert.Empty(clicks);
        Assert.NotNull(button);
    }
}
