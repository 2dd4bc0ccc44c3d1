using System.Numerics;
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.Hosting;

/// <summary>
/// Runs the engine without a window: a fixed time step per frame, scripted pointer and keys handed to the
/// input as the same events a window reports, and the frame's draw list kept for inspection. Tests and the command line's headless mode drive the real game
/// through it. By default an exception caught in any callback fails the frame that caught it, so a test
/// cannot pass over a broken behaviour.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private Vector2 pointer = new(-1, -1);

    // Until a script places the pointer there is none, and nothing is under it.
    private bool pointerPlaced;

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
        // Without a window nobody watches the wall clock: real time is the frames' own time, so a headless run that
        // goes faster than real time holds an effect busy for as many frames as a window would, not ever longer.
        Runtime.Clock.RealtimeSource = () => Runtime.Clock.UnscaledTime;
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

    /// <summary>
    /// When false, frames skip the draw pass: for runs that only play the game out (a headless battle), where nothing
    /// looks at the picture. True by default.
    /// </summary>
    public bool Draws
    {
        get => Runtime.DrawEnabled;
        set => Runtime.DrawEnabled = value;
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
        Runtime.Input.Poll(pointer, pointerPlaced);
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

    /// <summary>Hands an event to the input for the next frame, as a window would.</summary>
    public void Inject(in InputEvent input)
    {
        // A press, a release or the wheel is the pointer's, so from then on there is one.
        pointerPlaced |= input.IsButton || input.Kind == InputEventKind.Scroll;
        Runtime.Input.Enqueue(input);
    }

    /// <summary>Moves the pointer for the next frame (a held button stays held).</summary>
    public void MovePointer(Vector2 position) => Place(position);

    private void Place(Vector2 position)
    {
        pointer = position;
        pointerPlaced = true;
    }

    /// <summary>Puts a button down at a position and runs a frame.</summary>
    public void PointerDown(Vector2 position, PointerButton button = PointerButton.Left)
    {
        Place(position);
        Inject(InputEvent.Down(position, button));
        Step();
    }

    /// <summary>Lifts a button at a position and runs a frame.</summary>
    public void PointerUp(Vector2 position, PointerButton button = PointerButton.Left)
    {
        Place(position);
        Inject(InputEvent.Up(position, button));
        Step();
    }

    /// <summary>A press and a release at the same point, one frame each.</summary>
    public void Tap(Vector2 position, PointerButton button = PointerButton.Left)
    {
        PointerDown(position, button);
        PointerUp(position, button);
    }

    /// <summary>
    /// <paramref name="times"/> presses and releases at one point, all within one frame, as a quick tap on a
    /// touchpad (or a slow frame) gives them; then runs that frame.
    /// </summary>
    public void ClickWithinOneFrame(Vector2 position, int times = 1, PointerButton button = PointerButton.Left)
    {
        Place(position);
        for (int i = 0; i < times; i++)
        {
            Inject(InputEvent.Down(position, button));
            Inject(InputEvent.Up(position, button));
        }
        Step();
    }

    /// <summary>Taps the centre of an element's screen rectangle, through the real input routing.</summary>
    public void Click(Node element, PointerButton button = PointerButton.Left) => Tap(CentreOf(element), button);

    public void Click(IHasScreenRect element) => Tap(element.ScreenRect.Center);

    private static Vector2 CentreOf(Node element)
    {
        var rect = element.GetComponent<IHasScreenRect>()
            ?? throw new InvalidOperationException($"'{element}' has nothing on the screen to click");
        return rect.ScreenRect.Center;
    }

    /// <summary>Presses the back key (Escape) and lets it go within one frame.</summary>
    public void Back() => PressKey(Key.Escape);

    /// <summary>Presses at <paramref name="from"/>, moves in even steps to <paramref name="to"/> and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        PointerDown(from);
        steps = Math.Max(1, steps);
        for (int i = 1; i <= steps; i++)
        {
            Place(Vector2.Lerp(from, to, i / (float)steps));
            Step();
        }
        PointerUp(to);
    }

    public void Scroll(float notches)
    {
        Inject(InputEvent.Wheel(notches));
        Step();
    }

    /// <summary>Puts a key down from the next frame on, until <see cref="ReleaseKey"/>.</summary>
    public void HoldKey(Key key) => Inject(InputEvent.KeyDown(key));

    public void ReleaseKey(Key key) => Inject(InputEvent.KeyUp(key));

    /// <summary>A held key's repeat in the next frame.</summary>
    public void RepeatKey(Key key) => Inject(InputEvent.KeyRepeat(key));

    /// <summary>A key down and up within one frame; runs that frame.</summary>
    public void PressKey(Key key)
    {
        HoldKey(key);
        ReleaseKey(key);
        Step();
    }

    /// <summary>Types the text (one event per character) and runs a frame.</summary>
    public void TypeText(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            Inject(InputEvent.Char(rune.Value));
        }
        Step();
    }

    public void Dispose()
    {
        // A run that ends is the game stopping: what waits for a save point is written before the next one starts.
        Runtime.SaveAtExit();
        if (Runtime.HasCurrent && ReferenceEquals(Runtime.Current, Runtime))
        {
            Runtime.ClearCurrent();
        }
    }
}
