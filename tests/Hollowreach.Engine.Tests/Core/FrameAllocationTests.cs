/*
 * Holds the frame loop to zero managed allocations once it is warm, and checks that the parts it
 * calls really ran. Each test builds a HeadlessHost, attaches Ticker behaviours and, where needed,
 * a CountingRouter and frame hooks, then runs a few warm-up frames before measuring. The counters
 * prove that a zero result does not come from a loop that did nothing. The last test covers parts
 * that join or leave between frames.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.Tests.Core;

public class FrameAllocationTests
{
    private sealed class Ticker : Behaviour
    {
        public int Updates;

        public int Resumed;

        public System.Collections.IEnumerator Forever()
        {
            while (true)
            {
                Resumed++;
                yield return null;
            }
        }

        /// <summary>
        /// A wait of 1000 s outlasts the 55 frames of 1/60 s, so the sequence stays suspended while
        /// the measurement runs.
        /// </summary>
        public System.Collections.IEnumerator Sleeping()
        {
            yield return Wait.Seconds(1000f);
        }

        protected override void Update() => Updates++;

        protected override void LateUpdate() => Updates++;

        protected override void FixedUpdate() => Updates++;
    }

    private sealed class CountingRouter : IPointerRouter
    {
        public int Routed;

        public int Priority => 5;

        public void Route(InputState input) => Routed++;
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        using var host = new HeadlessHost();
        var runtime = host.Runtime;
        var tickers = Enumerable.Range(0, 20).Select(i => new Node($"n{i}").AddComponent<Ticker>()).ToList();
        var router = new CountingRouter();
        runtime.AddRouter(router);
        var busy = tickers[0].StartSequence(tickers[0].Forever());
        var asleep = tickers[1].StartSequence(tickers[1].Sleeping());
        int drawn = 0, laidOut = 0, ended = 0;
        using var stage = runtime.AddRenderStage(0, _ => drawn++);
        using var layout = runtime.AddLayoutPass(() => laidOut++);
        using var end = runtime.AddEndOfFrame(() => ended++);
        // Work done once, such as Start, first-time compilation and growing lists, may allocate,
        // so it has to happen before the baseline is read.
        for (int i = 0; i < 5; i++)
        {
            runtime.Frame(1f / 60f);
        }

        const int frames = 50;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            runtime.Frame(1f / 60f);
        }
        // Read before the first assertion, because the assertions and their lambdas allocate on
        // this same thread.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(frames + 5, router.Routed);
        Assert.Equal(frames + 5, drawn);
        Assert.Equal(frames + 5, laidOut);
        Assert.Equal(frames + 5, ended);
        // Update and LateUpdate give two counts a frame, so 110 over 55 frames; fixed steps can
        // only add to that, hence the lower bound.
        Assert.All(tickers, t => Assert.True(t.Updates >= 2 * (frames + 5)));
        // One resume for each of the 55 frames, plus one from starting the sequence, which runs it
        // to its first yield: 56.
        Assert.Equal(frames + 6, tickers[0].Resumed);
        Assert.True(busy.IsRunning);
        Assert.True(asleep.IsRunning);
    }

    [Fact]
    public void HeadlessFramesWithKeysHeldAllocateNothing()
    {
        using var host = new HeadlessHost();
        var ticker = new Node("n").AddComponent<Ticker>();
        host.HoldKey(Key.Space);
        host.RunFrames(5);
        Assert.True(host.Runtime.Input.IsKeyHeld(Key.Space));

        // The key went down during the warm-up, so the measured frames see it held without a new
        // press.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(50);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(host.Runtime.Input.IsKeyHeld(Key.Space));
        Assert.False(host.Runtime.Input.WasKeyPressed(Key.Space));
        Assert.True(ticker.Updates >= 110);
    }

    [Fact]
    public void PartsAddedAndRemovedMidFrameStillTakeEffect()
    {
        using var host = new HeadlessHost();
        var runtime = host.Runtime;
        var first = new Node("first").AddComponent<Ticker>();
        runtime.Frame(1f / 60f);

        var later = new Node("later").AddComponent<Ticker>();
        var router = new CountingRouter();
        runtime.AddRouter(router);
        int drawn = 0;
        var stage = runtime.AddRenderStage(0, _ => drawn++);
        runtime.Frame(1f / 60f);
        Assert.True(later.Updates >= 2);
        Assert.Equal(1, router.Routed);
        Assert.Equal(1, drawn);

        first.Node.Destroy();
        runtime.RemoveRouter(router);
        stage.Dispose();
        runtime.Frame(1f / 60f);
        // Sampled after the frame that carries out the destroy, since a node marked for
        // destruction still gets that frame's updates.
        int firstUpdates = first.Updates;
        runtime.Frame(1f / 60f);
        Assert.Equal(firstUpdates, first.Updates);
        Assert.Equal(1, router.Routed);
        Assert.Equal(1, drawn);
    }
}
