using System.Numerics;
using System.Text;

namespace Hollowreach.Engine.Core;

/// <summary>
/// This frame's input: the events the host handed over since the last frame (presses and releases of the
/// pointer's buttons, the wheel, keys and typed text) in the order they came, what they add up to, and the
/// screen. Pointer routing walks the events one button change at a time, so a press and a release within
/// one frame still make a click and two such pairs make two; code that runs later in the frame sees the
/// whole frame (pressed and released both true then).
/// </summary>
public sealed partial class InputState
{
    /// <summary>Key codes run below this; a host passes nothing above it.</summary>
    public const int KeyCodeLimit = 512;

    private readonly List<InputEvent> queued = [];
    private readonly List<InputEvent> events = [];
    private readonly bool[] keysHeld = new bool[KeyCodeLimit];
    private readonly bool[] keysPressed = new bool[KeyCodeLimit];
    private readonly bool[] keysReleased = new bool[KeyCodeLimit];
    private readonly bool[] keysRepeated = new bool[KeyCodeLimit];
    private readonly List<Key> changedKeys = [];
    private readonly StringBuilder typed = new();
    private string? text;
    private Vector2 framePosition;
    private Vector2 frameDelta;
    private int buttonsHeld;
    private int buttonsPressed;
    private int buttonsReleased;
    private float frameScroll;

    public Vector2 PointerPosition => routing ? step.Position : framePosition;
    public Vector2 PointerDelta => routing ? step.Delta : frameDelta;

    /// <summary>The left button (or a touch): held, pressed, released, as <see cref="IsButtonHeld"/> and the others.</summary>
    public bool PointerHeld => IsButtonHeld(PointerButton.Left);
    public bool PointerPressed => WasButtonPressed(PointerButton.Left);
    public bool PointerReleased => WasButtonReleased(PointerButton.Left);

    /// <summary>Wheel movement, in notches (positive: away from the player).</summary>
    public float ScrollDelta => routing ? step.Scroll : frameScroll;

    /// <summary>The back key (Escape) went down this frame and no page has answered it yet.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>This frame's events, in the order they came.</summary>
    public IReadOnlyList<InputEvent> Events => events;

    /// <summary>The characters typed this frame, in order ("" when none).</summary>
    public string TextInput => text ??= typed.ToString();

    public int ScreenWidth { get; private set; } = 1280;
    public int ScreenHeight { get; private set; } = 720;
    public float Dpi { get; private set; } = 96f;

    /// <summary>Pixels a pointer must travel before a press becomes a drag: about 0.1 inch of the screen.</summary>
    public float DragThreshold => MathF.Max(5f, Dpi * 0.1f);

    /// <summary>True when the current pointer position is over a raycast target of the interface.</summary>
    public bool PointerOverUi { get; set; }

    /// <summary>Set by a router when it took the pointer event in hand, so the routers after it leave it alone.</summary>
    public bool PointerConsumed { get; set; }

    public bool IsButtonHeld(PointerButton button) => Has(routing ? step.Held : buttonsHeld, button);

    public bool WasButtonPressed(PointerButton button) => Has(routing ? step.Pressed : buttonsPressed, button);

    public bool WasButtonReleased(PointerButton button) => Has(routing ? step.Released : buttonsReleased, button);

    public bool IsKeyHeld(Key key) => InRange(key) && keysHeld[(int)key];

    /// <summary>The key went down this frame (a repeat is not a press).</summary>
    public bool WasKeyPressed(Key key) => InRange(key) && keysPressed[(int)key];

    public bool WasKeyReleased(Key key) => InRange(key) && keysReleased[(int)key];

    /// <summary>The key went down or repeated while held this frame: what a list moved by a held arrow key wants.</summary>
    public bool WasKeyPressedOrRepeated(Key key) => InRange(key) && (keysPressed[(int)key] || keysRepeated[(int)key]);

    /// <summary>Hands over an event for the next frame; hosts call this as the desktop reports them.</summary>
    public void Enqueue(in InputEvent input)
    {
        if (input.Kind is InputEventKind.KeyDown or InputEventKind.KeyRepeat or InputEventKind.KeyUp && !InRange(input.Key))
        {
            return;
        }
        queued.Add(input);
    }

    /// <summary>
    /// False while there is no pointer: a window always has one, a headless run only once its script has placed it.
    /// A frame with a press, a release or the wheel has one. Nothing lies under a pointer that is not there.
    /// </summary>
    public bool PointerPresent { get; private set; }

    /// <summary>Hosts call this once a frame before the frame runs: the events queued since become this frame's.</summary>
    public void Poll(Vector2 pointerPosition) => Poll(pointerPosition, pointerPresent: true);

    /// <summary>As <see cref="Poll(Vector2)"/>, for a host that may have no pointer to report (its position then stands for none).</summary>
    public void Poll(Vector2 pointerPosition, bool pointerPresent)
    {
        ClearFrameKeys();
        events.Clear();
        events.AddRange(queued);
        queued.Clear();
        typed.Clear();
        text = "";
        int heldBefore = buttonsHeld;
        Vector2 positionBefore = framePosition;
        buttonsPressed = 0;
        buttonsReleased = 0;
        frameScroll = 0f;
        BackPressed = false;
        PointerPresent = pointerPresent;
        foreach (var e in events)
        {
            Apply(e);
            PointerPresent |= e.IsButton || e.Kind == InputEventKind.Scroll;
        }
        if (typed.Length > 0)
        {
            text = null;
        }
        framePosition = pointerPosition;
        frameDelta = pointerPosition - positionBefore;
        PrepareSteps(heldBefore, positionBefore);
        PointerConsumed = false;
    }

    private void Apply(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerDown:
                buttonsHeld |= Bit(e.Button);
                buttonsPressed |= Bit(e.Button);
                break;
            case InputEventKind.PointerUp:
                buttonsHeld &= ~Bit(e.Button);
                buttonsReleased |= Bit(e.Button);
                break;
            case InputEventKind.Scroll:
                frameScroll += e.Scroll;
                break;
            case InputEventKind.KeyDown:
                Mark(keysPressed, e.Key);
                keysHeld[(int)e.Key] = true;
                BackPressed |= e.Key == Key.Escape;
                break;
            case InputEventKind.KeyRepeat:
                Mark(keysRepeated, e.Key);
                break;
            case InputEventKind.KeyUp:
                Mark(keysReleased, e.Key);
                keysHeld[(int)e.Key] = false;
                break;
            case InputEventKind.Text:
                if (e.Codepoint is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF))
                {
                    typed.Append(char.ConvertFromUtf32(e.Codepoint));
                }
                break;
        }
    }

    // Only the keys that changed last frame are cleared, so that a frame allocates and walks nothing more.
    private void Mark(bool[] flags, Key key)
    {
        flags[(int)key] = true;
        changedKeys.Add(key);
    }

    private void ClearFrameKeys()
    {
        foreach (var key in changedKeys)
        {
            keysPressed[(int)key] = false;
            keysReleased[(int)key] = false;
            keysRepeated[(int)key] = false;
        }
        changedKeys.Clear();
    }

    /// <summary>Marks this frame's back key as answered, so no second page answers the same press.</summary>
    public void ConsumeBack() => BackPressed = false;

    public void SetScreen(int width, int height, float dpi)
    {
        ScreenWidth = Math.Max(1, width);
        ScreenHeight = Math.Max(1, height);
        Dpi = dpi > 0 ? dpi : 96f;
    }

    private static bool InRange(Key key) => (uint)key < KeyCodeLimit;

    private static int Bit(PointerButton button) => 1 << (int)button;

    private static bool Has(int buttons, PointerButton button) => (buttons & Bit(button)) != 0;
}
