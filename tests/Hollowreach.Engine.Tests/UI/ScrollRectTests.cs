using System.Numerics;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.UI;

namespace Hollowreach.Engine.Tests.UI;

public class ScrollRectTests
{
    private static readonly Vector2 ViewCentre = ScrollFixture.ViewOnScreen.Center;

    /// <summary>Presses at the centre of the view, moves by <paramref name="move"/> in even steps, one frame each, and keeps holding.</summary>
    private static void PressAndMove(HeadlessHost host, Vector2 move, int steps)
    {
        host.PointerDown(ViewCentre);
        for (int i = 1; i <= steps; i++)
        {
            host.MovePointer(ViewCentre + (move * i / steps));
            host.PointerDown(ViewCentre + (move * i / steps));
        }
    }

    // Content 600 x 1000 in a 200 x 300 view: 400 hidden across, 700 down. At rest the content sits
    // with its top left corner at the view's, its anchored position (0, 0).
    [Theory]
    [InlineData(0f, 200f, 0f, 0f)]        // pulled down at the top
    [InlineData(0f, -300f, 0f, 700f)]     // pushed up past the bottom
    [InlineData(250f, 0f, 0f, 0f)]        // pulled right at the left edge
    [InlineData(-300f, 0f, -400f, 0f)]    // pushed left past the right edge
    public void ContentDraggedPastAnEndResistsAndSpringsBackToIt(float moveX, float moveY, float limitX, float limitY)
    {
        using var host = new HeadlessHost();
        var f = ScrollFixture.WithContent(new(600, 1000));
        host.Step();
        if (limitX != 0f || limitY != 0f)
        {
            // Start next to the end the drag goes past, so that the whole drag stretches.
            f.Scroll.NormalizedPosition = new(limitX != 0f ? 1f : 0f, limitY != 0f ? 0f : 1f);
            host.Step();
            UiKit.AssertNear(new(limitX, limitY), f.Content.AnchoredPosition, 1e-3f);
        }

        PressAndMove(host, new(moveX, moveY), steps: 10);
        var pulled = f.Content.AnchoredPosition - new Vector2(limitX, limitY);
        // Screen y runs down and the content's y up: a downward pull moves the content down, negative.
        var asked = new Vector2(moveX, -moveY);
        float stretch = pulled.Length();
        Assert.True(stretch > 5f, $"the content did not follow the drag past its end: {pulled}");
        Assert.True(stretch < asked.Length() * 0.6f, $"the content followed the pointer without resistance: {pulled} for {asked}");
        Assert.True(Vector2.Dot(pulled, asked) > 0f, $"the content moved against the drag: {pulled} for {asked}");
        Assert.True(f.Scroll.IsDragging);

        host.PointerUp(ViewCentre + new Vector2(moveX, moveY));
        Assert.False(f.Scroll.IsDragging);
        host.RunFor(1.5f);
        UiKit.AssertNear(new(limitX, limitY), f.Content.AnchoredPosition, 1e-3f);
        Assert.Equal(Vector2.Zero, f.Scroll.Velocity);
    }

    [Theory]
    [InlineData(0f, 1f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 700f)]
    [InlineData(1f, 0.5f, -400f, 350f)]
    [InlineData(0.25f, 0.9f, -100f, 70f)]
    public void SettingTheNormalizedPositionMovesTheContent(float horizontal, float vertical, float x, float y)
    {
        using var host = new HeadlessHost();
        var f = ScrollFixture.WithContent(new(600, 1000));
        host.Step();
        f.Scroll.NormalizedPosition = new(horizontal, vertical);
        UiKit.AssertNear(new(x, y), f.Content.AnchoredPosition, 1e-3f);
        Assert.Equal(horizontal, f.Scroll.HorizontalNormalizedPosition, 4);
        Assert.Equal(vertical, f.Scroll.VerticalNormalizedPosition, 4);
        host.RunFor(0.5f);
        UiKit.AssertNear(new(x, y), f.Content.AnchoredPosition, 1e-3f);
    }

    [Fact]
    public void APositionPastAnEndSpringsBackAndTheListenersHearEveryFrameOfIt()
    {
        using var host = new HeadlessHost();
        var f = ScrollFixture.WithContent(new(600, 1000));
        var heard = new List<Vector2>();
        f.Scroll.OnValueChanged.AddListener(heard.Add);
        host.RunFrames(3);
        Assert.Empty(heard);

        f.Scroll.VerticalNormalizedPosition = -0.05f;
        Assert.Equal(735f, f.Content.AnchoredPosition.Y, 3);
        host.Step();
        Assert.Single(heard);
        host.RunFor(1f);
        Assert.Equal(700f, f.Content.AnchoredPosition.Y, 3);
        Assert.Equal(0f, heard[^1].Y, 4);
        Assert.True(heard.Count > 3, "the spring back moved in one jump");
        // Each frame of the spring brings the content nearer the end, never past it.
        var ys = heard.Select(h => h.Y).ToList();
        Assert.True(ys.Zip(ys.Skip(1)).All(p => p.Second >= p.First && p.Second <= 0f), string.Join(", ", ys));

        int settled = heard.Count;
        host.RunFrames(5);
        Assert.Equal(settled, heard.Count);

        // A change of the content's size alone is heard too.
        f.Content.SizeDelta = new(600, 1300);
        host.Step();
        Assert.Equal(settled + 1, heard.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALetGoDragGlidesOnAndSlowsDownOnlyWithInertia(bool inertia)
    {
        using var host = new HeadlessHost();
        var f = ScrollFixture.WithContent(new(200, 5000), horizontal: false);
        f.Scroll.Inertia = inertia;
        f.Scroll.VerticalNormalizedPosition = 0.5f;
        host.Step();
        PressAndMove(host, new(0, -120), steps: 6);
        host.PointerUp(ViewCentre + new Vector2(0, -120));
        float released = f.Content.AnchoredPosition.Y;

        var steps = new List<float>();
        float last = released;
        for (int i = 0; i < 30; i++)
        {
            host.Step();
            steps.Add(f.Content.AnchoredPosition.Y - last);
            last = f.Content.AnchoredPosition.Y;
        }
        if (!inertia)
        {
            Assert.All(steps, s => Assert.Equal(0f, s));
            return;
        }
        Assert.True(steps[0] > 5f, $"no glide after the release: {steps[0]}");
        Assert.True(steps.Zip(steps.Skip(1)).All(p => p.Second <= p.First && p.Second >= 0f), string.Join(", ", steps));
        Assert.True(steps[^1] < steps[0] / 2f, "the glide does not slow down");

        f.Scroll.StopMovement();
        float stopped = f.Content.AnchoredPosition.Y;
        host.RunFrames(5);
        Assert.Equal(stopped, f.Content.AnchoredPosition.Y);
    }

    [Fact]
    public void APressCatchesAGlide()
    {
        using var host = new HeadlessHost();
        var f = ScrollFixture.WithContent(new(200, 5000), horizontal: false);
        f.Scroll.VerticalNormalizedPosition = 0.5f;
        host.Step();
        f.Scroll.Velocity = new(0, 2000);
        host.RunFrames(2);
        host.PointerDown(ViewCentre);
        float caught = f.Content.AnchoredPosition.Y;
        host.RunFrames(3);
        Assert.Equal(Vector2.Zero, f.Scroll.Velocity);
        Assert.Equal(caught, f.Content.AnchoredPosition.Y);
    }

    [Theory]
    [InlineData(-2f, 80f)]
    [InlineData(-1f, 40f)]
    [InlineData(3f, 0f)]      // at the top already: the wheel stops there
    [InlineData(-30f, 200f)]  // the wheel stops at the bottom too
    public void TheWheelOverTheViewScrollsItAndStopsAtTheEnds(float notches, float y)
    {
        using var host = new HeadlessHost();
        var f = ScrollFixture.WithContent(new(200, 500), horizontal: false);
        host.MovePointer(ViewCentre);
        host.Step();
        host.Scroll(notches);
        Assert.Equal(y, f.Content.AnchoredPosition.Y, 3);
        host.RunFor(0.5f);
        Assert.Equal(y, f.Content.AnchoredPosition.Y, 3);

        host.MovePointer(new(100, 100));
        host.Scroll(-1f);
        Assert.Equal(y, f.Content.AnchoredPosition.Y, 3);
    }

    [Theory]
    [InlineData(4f, true, 0f)]     // under the drag threshold: a tap on the row
    [InlineData(-60f, false, 60f)] // past it: the view scrolls and the row is not clicked
    public void ATapOnARowClicksItWhileADragScrollsTheView(float moveY, bool clicked, float scrolled)
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var f = ScrollFixture.WithRows(10, clicks);
        host.Step();
        var start = new Vector2(640, 335);   // row 2, from 310 to 360 on the screen
        host.PointerDown(start);
        host.PointerDown(start + new Vector2(0, moveY / 2));
        host.PointerDown(start + new Vector2(0, moveY));
        host.PointerUp(start + new Vector2(0, moveY));
        Assert.Equal(clicked ? ["row 2"] : [], clicks);
        // The drag begins once past the threshold, so the content follows only the part of the move after it.
        float y = f.Content.AnchoredPosition.Y;
        if (scrolled == 0f)
        {
            Assert.Equal(0f, y);
        }
        else
        {
            Assert.InRange(y, scrolled / 2f, scrolled);
        }
    }

    [Fact]
    public void ALockedAxisNeverMoves()
    {
        using var host = new HeadlessHost();
        var f = ScrollFixture.WithContent(new(600, 1000), horizontal: false);
        host.Step();
        PressAndMove(host, new(-100, -100), steps: 5);
        host.PointerUp(ViewCentre + new Vector2(-100, -100));
        host.RunFor(1f);
        Assert.Equal(0f, f.Content.AnchoredPosition.X);
        Assert.True(f.Content.AnchoredPosition.Y > 50f, $"{f.Content.AnchoredPosition}");
    }
}
