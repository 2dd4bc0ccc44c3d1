using System.Numerics;
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.Hosting;

/// <summary>
/// Runs the engine without a window: a fixed time step per frame, scripted pointer and keys, and the
/// frame's draw list kept for inspection. Tests and the command line's headless mode drive the real game
/// through it. By default an exception caught in any callback fails the frame that caught it, so a test
/// cannot pass over a broken behaviour.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private PointerSample pointer;
    private readonly HashSet<string> keys = new(StringComparer.OrdinalIgnoreCase);
    private float pendingScroll;

    public HeadlessHost(int width = 1280, int height = 720, float deltaTime = 1f / 60f, float dpi = 96f)
        : this(new Runtime(), width, height, deltaTime, dpi)
    {
    }

    /// <summary>Drives a runtime that was already set up (the executable's headless mode).</summary>
    public HeadlessHost(Runtime runtime, int width = 1280, int height = 720, float deltaTime = 1f / 60f, float dpi = 96f)
    {
        if (deltaTime <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(deltaTime), "a headless frame needs a positive time step");
        }
        DeltaTime = deltaTime;
        Runtime = runtime;
        Runtime.MakeCurrent();
        Runtime.Input.SetScreen(width, height, dpi);
        pointer = new PointerSample(new Vector2(-1, -1), false);
    }

    public Runtime Runtime { get; }

    /// <summary>Unscaled seconds each frame advances the clock.</summary>
    public float DeltaTime
    {
        get;
        set => field = value > 0f && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "a headless frame needs a positive, finite time step");
    }

    /// <summary>When true (the default), an exception caught during a frame is rethrown after the frame.</summary>
    public bool FailOnException { get; set; } = true;

    public int FramesRun { get; private set; }

    public void Resize(int width, int height) => Runtime.Input.SetScreen(width, height, Runtime.Input.Dpi);

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        // Exceptions caught between frames (in a component added by a test, say) fail this frame too.
        Runtime.MakeCurrent();
        Runtime.Input.Poll(pointer, keys, back: false, pendingScroll);
        pendingScroll = 0f;
        Runtime.Frame(DeltaTime);
        FramesRun++;
        if (FailOnException && Runtime.FrameExceptions.Count > 0)
        {
            var errors = Runtime.FrameExceptions.ToArray();
            Runtime.FrameExceptions.Clear();
            throw new AggregateException(
                $"frame {Runtime.Clock.FrameCount}: {string.Join("; ", errors.Select(e => $"{e.Where}: {e.Error.Message}"))}",
                errors.Select(e => e.Error));
        }
    }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Step();
        }
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of unscaled time have passed.</summary>
    public void RunFor(float seconds)
    {
        int frames = (int)MathF.Ceiling((seconds / DeltaTime) - 1e-4f);
        RunFrames(Math.Max(0, frames));
    }

    /// <summary>Runs frames until the condition holds; fails with its description after <paramref name="maxFrames"/>.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames, string description)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return i;
            }
            Step();
        }
        if (condition())
        {
            return maxFrames;
        }
        throw new TimeoutException($"still waiting after {maxFrames} frames for: {description}");
    }

    public void MovePointer(Vector2 position) => pointer = pointer with { Position = position };

    /// <summary>Puts the pointer down at a position and runs a frame.</summary>
    public void PointerDown(Vector2 position)
    {
        pointer = new PointerSample(position, true);
        Step();
    }

    /// <summary>Lifts the pointer at a position and runs a frame.</summary>
    public void PointerUp(Vector2 position)
    {
        pointer = new PointerSample(position, false);
        Step();
    }

    /// <summary>A press and a release at the same point, one frame each.</summary>
    public void Tap(Vector2 position)
    {
        PointerDown(position);
        PointerUp(position);
    }

    /// <summary>Taps the centre of an element's screen rectangle, through the real input routing.</summary>
    public void Click(Node element)
    {
        var rect = element.GetComponent<IHasScreenRect>()
            ?? throw new InvalidOperationException($"'{element}' has nothing on the screen to click");
        Tap(rect.ScreenRect.Center);
    }

    public void Click(IHasScreenRect element) => Tap(element.ScreenRect.Center);

    /// <summary>Presses the back key for one frame.</summary>
    public void Back()
    {
        Runtime.Input.QueueBack();
        Step();
    }

    /// <summary>Presses at <paramref name="from"/>, moves in even steps to <paramref name="to"/> and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        PointerDown(from);
        steps = Math.Max(1, steps);
        for (int i = 1; i <= steps; i++)
        {
            pointer = new PointerSample(Vector2.Lerp(from, to, i / (float)steps), true);
            Step();
        }
        PointerUp(to);
    }

    public void Scroll(float notches)
    {
        pendingScroll += notches;
        Step();
    }

    public void HoldKey(string key) => keys.Add(key);

    public void ReleaseKey(string key) => keys.Remove(key);

    public void Dispose()
    {
        if (Runtime.HasCurrent && ReferenceEquals(Runtime.Current, Runtime))
        {
            Runtime.ClearCurrent();
        }
    }
}
