using System.Numerics;

namespace Hollowreach.Engine.Core;

/// <summary>The current runtime's input, for code that runs inside a frame.</summary>
public static class Input
{
    private static InputState State => Runtime.Current.Input;

    public static Vector2 PointerPosition => State.PointerPosition;
    public static bool PointerHeld => State.PointerHeld;
    public static bool PointerPressed => State.PointerPressed;
    public static bool PointerReleased => State.PointerReleased;
    public static bool BackPressed => State.BackPressed;
    public static float ScrollDelta => State.ScrollDelta;
    public static bool PointerOverUi => State.PointerOverUi;
    public static float DragThreshold => State.DragThreshold;

    public static bool IsKeyHeld(string key) => State.IsKeyHeld(key);

    public static bool WasKeyPressed(string key) => State.WasKeyPressed(key);
}
