/*
 * Static shorthand that forwards each read to the input state of the current runtime, holding
 * nothing itself, so its answers change with that state's polling and routing.
 */
using System.Numerics;

namespace Hollowreach.Engine.Core;

/// <summary>The current runtime's input, for code that runs inside a frame.</summary>
public static class Input
{
    /// <summary>
    /// Looked up again on every read, so a change of current runtime takes effect at once.
    /// </summary>
    private static InputState State => Runtime.Current.Input;

    /// <summary>
    /// While routers run, position, buttons and scroll describe the current routing step;
    /// afterwards they describe the whole frame.
    /// </summary>
    public static Vector2 PointerPosition => State.PointerPosition;
    public static bool PointerHeld => State.PointerHeld;
    public static bool PointerPressed => State.PointerPressed;
    public static bool PointerReleased => State.PointerReleased;
    /// <summary>
    /// Turns false for the rest of the frame once ConsumeBack is called on the state.
    /// </summary>
    public static bool BackPressed => State.BackPressed;
    public static float ScrollDelta => State.ScrollDelta;
    public static bool PointerOverUi => State.PointerOverUi;
    public static float DragThreshold => State.DragThreshold;

    /// <summary>The characters typed this frame, for name and search fields.</summary>
    public static string TextInput => State.TextInput;

    public static bool IsButtonHeld(PointerButton button) => State.IsButtonHeld(button);

    public static bool WasButtonPressed(PointerButton button) => State.WasButtonPressed(button);

    public static bool WasButtonReleased(PointerButton button) => State.WasButtonReleased(button);

    public static bool IsKeyHeld(Key key) => State.IsKeyHeld(key);

    /// <summary>
    /// Key repeats do not count here; WasKeyPressedOrRepeated includes them.
    /// </summary>
    public static bool WasKeyPressed(Key key) => State.WasKeyPressed(key);

    public static bool WasKeyReleased(Key key) => State.WasKeyReleased(key);

    public static bool WasKeyPressedOrRepeated(Key key) => State.WasKeyPressedOrRepeated(key);
}
