using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Tests.UI;
using Hollowreach.Engine.UI;

namespace Hollowreach.Engine.Tests.Core;

/// <summary>
/// Whether there is a pointer at all: a host says so each frame, a frame with a pointer event has one, and an
/// element under the spot where an absent pointer would be is neither hovered nor hit.
/// </summary>
public class PointerPresenceTests
{
    public static TheoryData<bool, string, bool> Frames => new()
    {
        { true, "", true },
        { false, "", false },
        { false, "key", false },
        { false, "text", false },
        { false, "down", true },
        { false, "up", true },
        { false, "wheel", true },
        { true, "key", true },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void AFrameHasAPointerWhenTheHostReportsOneOrAPointerEventCame(bool reported, string queued, bool present)
    {
        var input = new InputState();
        InputEvent? e = queued switch
        {
            "key" => InputEvent.KeyDown(Key.A),
            "text" => InputEvent.Char('a'),
            "down" => InputEvent.Down(new(5, 5)),
            "up" => InputEvent.Up(new(5, 5)),
            "wheel" => InputEvent.Wheel(1f),
            _ => null,
        };
        if (e is { } one)
        {
            input.Enqueue(one);
        }
        input.Poll(new(-1, -1), reported);
        Assert.Equal(present, input.PointerPresent);

        // The next frame, with nothing queued, goes by the host's word alone.
        input.Poll(new(-1, -1), reported);
        Assert.Equal(reported, input.PointerPresent);
    }

    [Fact]
    public void AHostThatPollsWithAPositionAlwaysHasAPointer()
    {
        var input = new InputState();
        input.Poll(new(-1, -1), pointerPresent: false);
        input.Poll(new(-1, -1));
        Assert.True(input.PointerPresent);
    }

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("keys only", false)]
    [InlineData("moved there", true)]
    [InlineData("wheel", true)]
    [InlineData("press elsewhere, then back", true)]
    public void AnElementReachingPastTheScreenIsHoveredOnlyOnceTheScriptHasAPointer(string script, bool hovered)
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("pages");
        // Wider and taller than the screen, so it lies under the spot an unplaced pointer stands for.
        var wide = UiKit.ImageAt(canvas.Node, "wide", Vector2.Zero, new(1400, 800));
        var log = new List<string>();
        wide.Node.AddComponent(new EventLog { Log = log });
        var ui = UiSystem.For(host.Runtime);
        var unplaced = new Vector2(-1, -1);
        switch (script)
        {
            case "keys only":
                host.PressKey(Key.Space);
                break;
            case "moved there":
                host.MovePointer(unplaced);
                break;
            case "wheel":
                host.Scroll(1f);
                break;
            case "press elsewhere, then back":
                host.Tap(UiKit.Screen(0, 0));
                host.MovePointer(unplaced);
                break;
        }
        host.RunFrames(2);

        Assert.Equal(hovered, host.Runtime.Input.PointerOverUi);
        Assert.Equal(hovered ? wide.Node : null, ui.PointerHit);
        Assert.Equal(hovered, log.Contains("wide:enter"));
        Assert.DoesNotContain("wide:exit", log);
    }
}
