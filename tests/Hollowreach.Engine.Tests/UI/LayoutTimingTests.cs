/*
 * Pins down when layout runs within a frame and what makes it run again. The tests share a small
 * column whose second child moves whenever the first changes height, so one number shows whether a
 * layout has happened. Probes change or read the column at chosen steps of the frame. Other tests
 * cover a forced rebuild, a sequence that waits for the layout, and changes made while hidden.
 */
using System.Collections;
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.UI;

namespace Hollowreach.Engine.Tests.UI;

public class LayoutTimingTests
{
    /// <summary>A column 200 x 300 of two children 40 and 60 high, 10 apart; the second starts 50 below the top.</summary>
    private static (VerticalLayoutGroup Column, LayoutElement First, RectTransform Second) Column(Node parent)
    {
        var rt = RectTransform.Create("column", parent);
        rt.SizeDelta = new(200, 300);
        var column = rt.Node.AddComponent(new VerticalLayoutGroup { Spacing = 10, ChildForceExpandWidth = true });
        var first = UiKit.ImageAt(rt.Node, "first", Vector2.Zero, new(10, 10)).Node.AddComponent(new LayoutElement { PreferredHeight = 40 });
        var second = UiKit.ImageAt(rt.Node, "second", Vector2.Zero, new(10, 10));
        second.Node.AddComponent(new LayoutElement { PreferredHeight = 60 });
        return (column, first, second.RectTransform);
    }

    private static float Top(VerticalLayoutGroup column, RectTransform child) => LayoutGroupTests.Within(column.RectTransform, child).Y;

    [Fact]
    public void AChangeIsLaidOutAfterTheLateUpdatesAndBeforeTheFrameDraws()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var (column, first, second) = Column(canvas.Node);
        host.Step();
        Assert.Equal(50f, Top(column, second), 3);

        // NaN would fail the comparison below if the late update did not run.
        float seenInLateUpdate = float.NaN;
        var probe = new Node("probe").AddComponent(new FrameProbe());
        probe.OnUpdate = () => first.PreferredHeight = 100;
        probe.OnLateUpdate = () => seenInLateUpdate = Top(column, second);
        host.Step();
        // The new height was set earlier in this same frame, yet the late update still sees the
        // old place; the move to 100 + 10 = 110 comes after it.
        Assert.Equal(50f, seenInLateUpdate, 3);
        Assert.Equal(110f, Top(column, second), 3);
        float drawnTop = host.Runtime.DrawList.Records.Single(r => r.Label == "second").Bounds.Y;
        // The record was drawn in the frame of the change, so a layout running after drawing would
        // show the child at 50 here.
        Assert.Equal(column.RectTransform.ScreenRect.Y + 110f, drawnTop, 3);
    }

    [Fact]
    public void ALayoutNothingTouchedIsLeftAsItIs()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var (column, first, second) = Column(canvas.Node);
        host.Step();
        long passes = UiSystem.For(host.Runtime).LayoutPassCount;

        // Moving a child is not a change of size: the layout does not put it back.
        second.AnchoredPosition += new Vector2(0, -30);
        host.RunFrames(2);
        Assert.Equal(80f, Top(column, second), 3);
        // The pass count still rises once per frame; an untouched group is merely left alone
        // during it.
        Assert.Equal(passes + 2, UiSystem.For(host.Runtime).LayoutPassCount);

        first.PreferredHeight = 20;
        host.Step();
        // A changed size lays the column out again, which also undoes the manual move: 20 + 10 =
        // 30.
        Assert.Equal(30f, Top(column, second), 3);
    }

    [Fact]
    public void AForcedRebuildLaysOutASubtreeAtOnce()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var (column, first, second) = Column(canvas.Node);
        host.Step();
        first.PreferredHeight = 70;
        // Setting a height moves nothing by itself; only the rebuild below does, without a frame
        // in between.
        Assert.Equal(50f, Top(column, second), 3);
        LayoutRebuilder.ForceRebuildLayoutImmediate(column.RectTransform);
        Assert.Equal(80f, Top(column, second), 3);
        Assert.Equal(70f, column.PreferredHeight - 60f - 10f, 3);
    }

    [Fact]
    public void ASequenceWaitingForTheLayoutResumesOnTheNextFrameWithTheNewSizes()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var (column, first, second) = Column(canvas.Node);
        // The fitter ties the column's own height to its content, 40 + 10 + 60 = 110, which gives
        // the sequence something to observe.
        column.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        host.Step();
        var seen = new List<(int Frame, float Height)>();
        var probe = new Node("probe").AddComponent(new FrameProbe());

        IEnumerator Grow()
        {
            first.PreferredHeight = 140;
            seen.Add((host.Runtime.Clock.FrameCount, column.RectTransform.Height));
            yield return LayoutRebuilder.WaitForRebuild();
            seen.Add((host.Runtime.Clock.FrameCount, column.RectTransform.Height));
        }

        probe.OnUpdate = () =>
        {
            // The probe clears itself first so that later frames do not start the sequence again.
            probe.OnUpdate = null;
            probe.StartSequence(Grow());
        };
        host.RunFrames(3);
        int started = seen[0].Frame;
        // The wait ends exactly one frame later, when the height is already 140 + 10 + 60 = 210.
        Assert.Equal([(started, 110f), (started + 1, 210f)], seen);
    }

    [Fact]
    public void AListChangedWhileHiddenIsLaidOutWhenShown()
    {
        using var host = new HeadlessHost();
        var canvas = UiKit.Canvas("canvas");
        var panel = RectTransform.Create("panel", canvas.Node);
        var (column, first, second) = Column(panel.Node);
        host.Step();
        panel.Node.SetActive(false);
        host.Step();
        first.PreferredHeight = 90;
        // This frame passes with the change made and the panel hidden; the change must survive it
        // to be laid out once shown.
        host.Step();
        panel.Node.SetActive(true);
        host.Step();
        Assert.Equal(100f, Top(column, second), 3);
    }
}
