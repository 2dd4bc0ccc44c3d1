/*
 * Checks interface parts that move over time or with a scroll position: the scroll picker with its
 * arrows, the sliding button, the swinging button and the stretching arrow. View and Slider build
 * the nodes under the fixture's root, and the tests then advance the host by steps or seconds and
 * read positions and coroutine handles. A null handle means that the move has ended. Several tests
 * set the time scale to 0 to show that a move runs on unscaled time.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

public sealed class ScrollAndSlideTests : IDisposable
{
    private readonly PageFixture f = new();

    public void Dispose() => f.Dispose();

    // A 200 x 200 view over content of the given size, scrolling along one axis, with its picker and four arrows.
    private (ScrollRect View, ScrollPickMgr Picker) View(Vector2 contentSize, bool vertical)
    {
        var viewRt = UiBuild.Place(f.Root.Node, "Scroll View", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 200f), new Vector2(0.5f, 0.5f));
        viewRt.Node.AddComponent<RectMask>();
        var content = UiBuild.Place(viewRt.Node, "Content", new Vector2(0f, 1f), Vector2.Zero, contentSize, new Vector2(0f, 1f));
        var view = viewRt.Node.AddComponent(new ScrollRect { Content = content, Vertical = vertical, Horizontal = !vertical });
        var arrows = new[] { "Top", "Bottom", "Left", "Right" }
            .Select(n => UiBuild.Place(viewRt.Node, n, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10f, 10f), new Vector2(0.5f, 0.5f))).ToArray();
        // The arrows are switched on first, so that finding them off after the picker is added
        // proves the picker did it.
        foreach (var arrow in arrows)
        {
            arrow.Node.SetActive(true);
        }
        var img = viewRt.Node.AddComponent(new Image { Sprite = Theme.Solid });
        var picker = viewRt.Node.AddComponent(new ScrollPickMgr
        {
            sr = view, img = img, rtTopPick = arrows[0], rtBottomPick = arrows[1], rtLeftPick = arrows[2], rtRightPick = arrows[3],
        });
        // Hiding the arrows and taking the image out of raycasts happen while the component is
        // added, before any frame. The arrow size of 25 is checked only after a step.
        Assert.All(arrows, a => Assert.False(a.Node.ActiveSelf));
        Assert.False(img.RaycastTarget);
        f.Host.Step();
        Assert.All(arrows, a => Assert.Equal(new Vector2(25f, 25f), a.SizeDelta));
        return (view, picker);
    }

    /// <summary>
    /// Joins the letters of the active arrows in the fixed order T, B, L, R, so an empty string
    /// means that none is shown.
    /// </summary>
    private static string Shown(ScrollPickMgr p) =>
        string.Concat(new[] { (p.rtTopPick!, "T"), (p.rtBottomPick!, "B"), (p.rtLeftPick!, "L"), (p.rtRightPick!, "R") }
            .Where(a => a.Item1.Node.ActiveSelf).Select(a => a.Item2));

    /// <summary>
    /// Content of 600 in a view of 200 can scroll, content of 150 or 200 cannot. A vertical
    /// position of 0 is the bottom, so only the top arrow is left; a horizontal position of 1 is
    /// the right end.
    /// </summary>
    [Theory]
    [InlineData(true, 200f, 600f, -1f, "B")]
    [InlineData(true, 200f, 600f, 0f, "T")]
    [InlineData(true, 200f, 600f, 0.5f, "TB")]
    [InlineData(true, 200f, 150f, -1f, "")]
    [InlineData(false, 600f, 200f, -1f, "R")]
    [InlineData(false, 600f, 200f, 1f, "L")]
    [InlineData(false, 200f, 200f, -1f, "")]
    public void Arrows_show_only_toward_where_there_is_more_to_scroll(bool vertical, float width, float height, float position, string shown)
    {
        var (view, picker) = View(new Vector2(width, height), vertical);
        // A negative position in the table means the view stays where it starts, at the top or the
        // left.
        if (position >= 0f)
        {
            view.NormalizedPosition = new Vector2(position, position);
            picker.OnChangeScroll();
        }
        Assert.Equal(shown, Shown(picker));
    }

    [Fact]
    public void Moving_to_an_end_already_reached_does_nothing_and_plays_nothing()
    {
        var (view, picker) = View(new Vector2(200f, 600f), true);
        // 0.005 is close enough to the end at 0 to count as there, so no coroutine starts, no
        // click sounds and the position is not snapped.
        view.VerticalNormalizedPosition = 0.005f;
        picker.MoveMax();
        Assert.Null(picker.crMove);
        Assert.Empty(f.Audio.StartsOf("click"));
        Assert.Equal(0.005f, view.VerticalNormalizedPosition, 3);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1f)]
    public void A_move_to_the_end_takes_a_fifth_of_a_second_while_paused_and_settles_at_the_edge(bool vertical, float end)
    {
        var (view, picker) = View(vertical ? new Vector2(200f, 600f) : new Vector2(600f, 200f), vertical);
        f.Host.Runtime.Clock.TimeScale = 0f;
        picker.MoveMax();
        Assert.Single(f.Audio.StartsOf("click"));
        // Half of the 0.2 seconds, so the position must lie near the middle whichever way the view
        // scrolls.
        f.Host.RunFor(0.1f);
        Assert.NotNull(picker.crMove);
        float p = vertical ? view.VerticalNormalizedPosition : view.HorizontalNormalizedPosition;
        Assert.InRange(p, 0.3f, 0.7f);
        f.Host.RunFor(0.1f);
        Assert.Null(picker.crMove);
        // The handle is already null at 0.2 seconds, but the edge is checked only after the view
        // has had another second to settle.
        f.Host.RunFor(1f);
        Assert.Equal(end, vertical ? view.VerticalNormalizedPosition : view.HorizontalNormalizedPosition, 2);
        picker.MoveMin();
        f.Host.RunFor(1.2f);
        Assert.Equal(1f - end, vertical ? view.VerticalNormalizedPosition : view.HorizontalNormalizedPosition, 2);
    }

    private MoveButton Slider(Vector2 pivot)
    {
        var rt = UiBuild.Place(f.Root.Node, "Button", new Vector2(0.5f, 0.5f), new Vector2(100f, 50f), new Vector2(80f, 40f), pivot);
        return rt.Node.AddComponent<MoveButton>();
    }

    /// <summary>
    /// The resting place is (100, 50). Pivot 1 starts 300 to the right, pivot 0 starts 300 to the
    /// left, and a centred pivot starts 200 below with x unchanged.
    /// </summary>
    [Theory]
    [InlineData(1f, 400f, 50f)]
    [InlineData(0.5f, 100f, -150f)]
    [InlineData(0f, -200f, 50f)]
    public void A_button_slides_in_from_its_pivots_side_and_arrives_after_one_second_while_paused(float pivotX, float startX, float startY)
    {
        f.Host.Runtime.Clock.TimeScale = 0f;
        var button = Slider(new Vector2(pivotX, 0.5f));
        // Start and end are recorded as soon as the component is added, before any frame has run.
        Assert.Equal((startX, startY, 100f, 50f), (button.fStartX, button.fStartY, button.fLastX, button.fLastY));
        f.Host.RunFor(0.5f);
        Assert.NotNull(button.cr);
        f.Host.RunFor(0.5f);
        Assert.Null(button.cr);
        Assert.Equal(new Vector2(100f, 50f), button.rt!.AnchoredPosition);
    }

    [Fact]
    public void Disabling_a_button_mid_slide_stops_it_where_it_is_and_showing_it_again_starts_over()
    {
        var button = Slider(new Vector2(1f, 0.5f));
        f.Host.RunFor(0.1f);
        Vector2 midway = button.rt!.AnchoredPosition;
        Assert.InRange(midway.X, 101f, 399f);
        button.Enabled = false;
        f.Host.RunFor(1f);
        Assert.Equal(midway, button.rt.AnchoredPosition);
        button.Enabled = true;
        // Enabling puts the button back toward its start at once, with no frame in between.
        Assert.True(button.rt.AnchoredPosition.X > midway.X, "a new slide starts again from the side");
    }

    [Fact]
    public void The_driven_button_swings_aside_and_back_and_the_arrow_stretches_one_axis()
    {
        var rt = UiBuild.Place(f.Root.Node, "Swing", new Vector2(0.5f, 0.5f), new Vector2(10f, 5f), new Vector2(40f, 40f), new Vector2(0.5f, 0.5f));
        var swing = rt.Node.AddComponent<MoveButton2>();
        Assert.Equal(-1f, swing.fDirection);
        // One call takes x from 10 to -10 and leaves y alone; ResetMove returns to the place the
        // button had when the component was added.
        swing.MoveUpdate(1f);
        Assert.Equal(new Vector2(-10f, 5f), rt.AnchoredPosition);
        swing.ResetMove();
        Assert.Equal(new Vector2(10f, 5f), rt.AnchoredPosition);
        var arrow = rt.Node.AddComponent<MoveArrow>();
        // Each call changes its own axis only, so the width of 2 survives the height call.
        arrow.resizeWidth(2f);
        arrow.resizeHeight(0.5f);
        Assert.Equal(new Vector3(2f, 0.5f, 1f), rt.LocalScale);
    }
}
