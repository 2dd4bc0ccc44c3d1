/*
 * Checks how buttons, toggles, toggle groups and sliders answer the pointer, and how assigning
 * their properties from code compares with that. Scenes come from UiKit, and listeners add to a
 * list whose order and length are then compared, so an extra or missing notification fails the
 * test. Colour fades need time, so the host is run on for some frames before a final colour is
 * read. BuildSlider gives the slider tests one shared layout with a 400 px track.
 */
using System.Numerics;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;

namespace Hollowreach.Engine.Tests.UI;

public class ControlTests
{
    /// <summary>
    /// The click must not fall through to the button below: the list stays empty, with neither name
    /// in it.
    /// </summary>
    [Theory]
    [InlineData("button switched off")]
    [InlineData("group not interactable")]
    [InlineData("behaviour disabled")]
    public void ANonInteractableButtonIgnoresClicksAndStillBlocksWhatIsBelow(string how)
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var canvas = UiKit.Canvas("canvas");
        UiKit.ButtonAt(canvas.Node, "below", Vector2.Zero, new(300, 300), clicks);
        var button = UiKit.ButtonAt(canvas.Node, "button", Vector2.Zero, new(200, 100), clicks);
        switch (how)
        {
            case "button switched off":
                button.Interactable = false;
                break;
            case "group not interactable":
                var holder = button.Node.Parent!;
                // The group goes on the button's parent, so the button is switched off without its
                // own flag being touched.
                holder.AddComponent(new CanvasGroup { Interactable = false });
                break;
            default:
                button.Enabled = false;
                break;
        }

        host.Click(button.Node);
        // Gives the fade to the disabled tint time to finish.
        host.RunFrames(10);
        Assert.Empty(clicks);
        if (how != "behaviour disabled")
        {
            Assert.Equal(SelectableState.Disabled, button.CurrentState);
            Assert.Equal(ColorBlock.Default.Disabled, button.TargetGraphic!.TintColor);
            Assert.Equal(0.5f, host.Runtime.DrawList.Record("button").Color.A, 3);
        }

        button.Interactable = true;
        button.Enabled = true;
        // Undoes every case at once. The group exists in one of them, and in the others the list
        // is empty.
        canvas.Node.GetComponents<CanvasGroup>().ToList().ForEach(g => g.Interactable = true);
        host.Click(button.Node);
        Assert.Equal(["button"], clicks);
    }

    /// <summary>
    /// The button spans x -100 to 100, so going from -90 to 90 stays on it and clicks. Its
    /// neighbour starts at 200, so a press or release at 300 falls on another element and nothing
    /// clicks.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, true)]
    [InlineData(-90f, 0f, 90f, 0f, true)]
    [InlineData(0f, 0f, 300f, 0f, false)]
    [InlineData(300f, 0f, 0f, 0f, false)]
    public void AButtonClicksOnReleaseOverTheSameElement(float downX, float downY, float upX, float upY, bool clicked)
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var canvas = UiKit.Canvas("canvas");
        UiKit.ButtonAt(canvas.Node, "button", Vector2.Zero, new(200, 100), clicks);
        UiKit.ButtonAt(canvas.Node, "neighbour", new(300, 0), new(200, 100));
        host.PointerDown(UiKit.Screen(downX, downY));
        // A press alone does not click.
        Assert.Empty(clicks);
        host.PointerUp(UiKit.Screen(upX, upY));
        Assert.Equal(clicked, clicks.SequenceEqual(["button"]));
        Assert.True(clicks.Count <= 1);
    }

    [Fact]
    public void ListenersRunInOrderAndCanBeRemovedOrCleared()
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        var canvas = UiKit.Canvas("canvas");
        var button = UiKit.ButtonAt(canvas.Node, "button", Vector2.Zero, new(200, 100));
        // Kept in a variable because removal needs the same delegate that was added.
        Action second = () => heard.Add("second");
        button.OnClick.AddListener(() => heard.Add("first"));
        button.OnClick.AddListener(second);
        host.Click(button.Node);
        button.OnClick.RemoveListener(second);
        host.Click(button.Node);
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => heard.Add("replacement"));
        host.Click(button.Node);
        // The first click is heard by both listeners, the second by one, and the third by the
        // replacement alone.
        Assert.Equal(["first", "second", "first", "replacement"], heard);
    }

    [Fact]
    public void PressingTintsTheButtonAndReleasingFadesItBack()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var button = UiKit.ButtonAt(canvas.Node, "button", Vector2.Zero, new(200, 100));
        var image = (Image)button.TargetGraphic!;
        image.Color = new Color(0.5f, 1f, 1f);
        host.Step();
        Assert.Equal(SelectableState.Normal, button.CurrentState);

        host.PointerDown(UiKit.Screen(0, 0));
        Assert.Equal(SelectableState.Pressed, button.CurrentState);
        host.RunFor(0.2f);
        var pressed = host.Runtime.DrawList.Record("button").Color;
        // The tint is multiplied with the image's own colour: red is 0.5 * 0.78 = 0.39, while
        // green, at 1, shows the tint itself.
        Assert.Equal(0.5f * 0.78f, pressed.R, 3);
        Assert.Equal(0.78f, pressed.G, 3);

        host.PointerUp(UiKit.Screen(0, 0));
        Assert.Equal(SelectableState.Selected, button.CurrentState);
        // Read right after the release, when the fade from 0.78 to 0.96 has begun but not ended.
        var halfway = image.TintColor;
        Assert.True(halfway.G > 0.78f && halfway.G < 0.96f, $"fade should be under way, tint is {halfway}");
        host.RunFor(0.2f);
        Assert.Equal(0.96f, image.TintColor.G, 3);
        // The tint is kept apart from Color, so pressing leaves the value set by the caller as it
        // was.
        Assert.Equal(new Color(0.5f, 1f, 1f), image.Color);
    }

    [Fact]
    public void ATogglesClickFlipsItShowsTheCheckMarkAndTellsItsListeners()
    {
        using var host = new HeadlessHost();
        var heard = new List<bool>();
        var canvas = UiKit.Canvas("canvas");
        var box = UiKit.ImageAt(canvas.Node, "box", Vector2.Zero, new(50, 50));
        var check = UiKit.FullImage(box.Node, "check");
        var toggle = box.Node.AddComponent(new Toggle { Graphic = check });
        toggle.OnValueChanged.AddListener(heard.Add);
        host.Step();
        // The toggle starts off, so its check mark is not drawn.
        Assert.DoesNotContain(host.Runtime.DrawList.Records, r => r.Label == "check");

        host.Click(box.Node);
        Assert.True(toggle.IsOn);
        Assert.Contains(host.Runtime.DrawList.Records, r => r.Label == "check");
        // The check mark covers the box and is hit first, and the click still reaches the toggle
        // on its parent.
        host.Click(check.Node);
        Assert.False(toggle.IsOn);
        toggle.SetIsOnWithoutNotify(true);
        toggle.IsOn = false;
        // Two clicks give true and false. The silent change to on adds nothing, and assigning
        // false afterwards adds the last entry.
        Assert.Equal([true, false, false], heard);
        toggle.Interactable = false;
        host.Click(box.Node);
        Assert.False(toggle.IsOn);
    }

    /// <summary>
    /// The first two rows share their text but get there differently. Without switching off,
    /// clicking "a" while it is on does nothing, then "b" turns "a" off, and the second click on
    /// "b" is ignored. With it, the first click turns "a" off and the second on "b" turns that off.
    /// The rows with two clicks on "b" show the difference in the end state.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0, 1, 1, 2 }, 2, "a:False b:True b:False c:True")]
    [InlineData(true, new[] { 0, 1, 1, 2 }, 2, "a:False b:True b:False c:True")]
    [InlineData(false, new[] { 1, 1 }, 1, "a:False b:True")]
    [InlineData(true, new[] { 1, 1 }, -1, "a:False b:True b:False")]
    public void AToggleGroupKeepsAtMostOneOn(bool allowSwitchOff, int[] clicked, int expectedOn, string changes)
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        var canvas = UiKit.Canvas("canvas");
        var group = canvas.Node.AddComponent(new ToggleGroup { AllowSwitchOff = allowSwitchOff });
        var toggles = new List<Toggle>();
        foreach (var (name, i) in new[] { ("a", 0), ("b", 1), ("c", 2) })
        {
            var image = UiKit.ImageAt(canvas.Node, name, new(-200 + (200 * i), 0), new(100, 100));
            var t = image.Node.AddComponent(new Toggle { IsOn = i == 0, Group = group });
            // Added after the toggle is created on or off, so the starting state is not in the
            // list. The old toggle reports off before the new one reports on.
            t.OnValueChanged.AddListener(v => heard.Add($"{name}:{v}"));
            toggles.Add(t);
        }
        foreach (int i in clicked)
        {
            host.Click(toggles[i].Node);
        }
        Assert.Equal(changes, string.Join(" ", heard));
        Assert.Equal(expectedOn, toggles.FindIndex(t => t.IsOn));
        Assert.True(toggles.Count(t => t.IsOn) <= 1);
        Assert.Equal(expectedOn < 0 ? null : toggles[expectedOn], group.ActiveToggle);
    }

    /// <summary>
    /// Builds a track from x 440 to 840 on screen, with the fill and handle areas stretched over it
    /// without inset, so a value is the distance from 440 divided by 400.
    /// </summary>
    private static (Slider Slider, RectTransform Fill, RectTransform Handle) BuildSlider(Canvas canvas)
    {
        var back = UiKit.ImageAt(canvas.Node, "slider", Vector2.Zero, new(400, 40));
        var area = RectTransform.Create("fill area", back.Node);
        area.Stretch();
        var fill = UiKit.FullImage(area.Node, "fill").RectTransform;
        var handleArea = RectTransform.Create("handle area", back.Node);
        handleArea.Stretch();
        var handle = UiKit.ImageAt(handleArea.Node, "handle", Vector2.Zero, new(20, 60));
        handle.RectTransform.AnchorMin = new(0, 0);
        handle.RectTransform.AnchorMax = new(0, 1);
        // The anchors stretch the handle over the track's height, so the size adds to it: 40 + 20
        // gives 60. Across, both anchors are at one point and 20 is the full width.
        handle.RectTransform.SizeDelta = new(20, 20);
        var slider = back.Node.AddComponent(new Slider { FillRect = fill, HandleRect = handle.RectTransform });
        return (slider, fill, handle.RectTransform);
    }

    [Fact]
    public void ASliderFollowsPressesAndDragsAndMovesItsFillAndHandle()
    {
        using var host = new HeadlessHost();
        var heard = new List<float>();
        var canvas = UiKit.Canvas("canvas");
        var (slider, fill, handle) = BuildSlider(canvas);
        slider.OnValueChanged.AddListener(heard.Add);

        // The tap lands at x 540, which is 100 / 400 = 0.25. The fill is then 100 px wide and the
        // handle is centred on 540.
        host.Tap(UiKit.Screen(-100, 0));
        Assert.Equal(0.25f, slider.Value, 3);
        UiKit.AssertRect(new Rect(440, 340, 100, 40), fill.ScreenRect);
        UiKit.AssertRect(new Rect(530, 330, 20, 60), handle.ScreenRect);

        // Ends at x 940, 100 px past the track, and the value stops at 1.
        host.Drag(UiKit.Screen(-100, 0), UiKit.Screen(300, 10), steps: 4);
        Assert.Equal(1f, slider.Value, 3);
        UiKit.AssertRect(new Rect(440, 340, 400, 40), host.Runtime.DrawList.Record("fill").Bounds);
        Assert.Equal(0.25f, heard[0], 3);
        Assert.Equal(1f, heard[^1], 3);
        // The strict comparison also shows that an unchanged value is not reported again.
        Assert.True(heard.Zip(heard.Skip(1)).All(p => p.Second > p.First), "a drag to the right only raises the value");

        // Moves the value off 1 first, so that assigning 7, clamped to 1, is a real change and is
        // reported once.
        slider.SetValueWithoutNotify(0.5f);
        int before = heard.Count;
        slider.Value = 7f;
        Assert.Equal(1f, slider.Value);
        Assert.Equal(before + 1, heard.Count);
    }

    [Fact]
    public void GrabbingTheHandleOffCentreDoesNotJumpTheValue()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var (slider, _, _) = BuildSlider(canvas);
        slider.Value = 0.5f;
        // The handle is centred on the middle and spans -10 to 10. A press at 6 is on it, so the
        // offset is kept, where a press on the bare track would give 0.515. Dragging 40 px then
        // adds 40 / 400 = 0.1.
        host.PointerDown(UiKit.Screen(6, 0));
        Assert.Equal(0.5f, slider.Value, 3);
        host.Drag(UiKit.Screen(6, 0), UiKit.Screen(46, 0), steps: 2);
        Assert.Equal(0.6f, slider.Value, 3);
    }

    [Fact]
    public void AFilledImageAsTheSlidersFillTakesTheValueAsItsAmount()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var (slider, fill, _) = BuildSlider(canvas);
        var image = fill.Node.GetComponent<Image>()!;
        image.Type = ImageType.Filled;
        // The slider was built while the image had another type, so the rect is assigned again
        // before the value is set.
        slider.FillRect = fill;
        slider.Value = 0.75f;
        host.Step();
        Assert.Equal(0.75f, image.FillAmount);
        // The rect keeps its full size and the amount shortens what is drawn, to 400 * 0.75 = 300
        // px.
        Assert.Equal(Vector2.One, fill.AnchorMax);
        UiKit.AssertRect(new Rect(440, 340, 300, 40), host.Runtime.DrawList.Record("fill").Bounds);
    }
}
