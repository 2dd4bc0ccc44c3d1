using System.Numerics;

namespace Hollowreach.Engine.Core;

/// <summary>One thing the player did, as a host saw it happen; a frame's events are read in the order they came.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position = default, PointerButton Button = PointerButton.Left,
    Key Key = Key.None, float Scroll = 0f, int Codepoint = 0)
{
    public static InputEvent Down(Vector2 position, PointerButton button = PointerButton.Left) => new(InputEventKind.PointerDown, position, button);

    public static InputEvent Up(Vector2 position, PointerButton button = PointerButton.Left) => new(InputEventKind.PointerUp, position, button);

    /// <summary>Wheel notches, positive away from the player.</summary>
    public static InputEvent Wheel(float notches) => new(InputEventKind.Scroll, Scroll: notches);

    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, Key: key);

    public static InputEvent KeyRepeat(Key key) => new(InputEventKind.KeyRepeat, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, Key: key);

    public static InputEvent Char(int codepoint) => new(InputEventKind.Text, Codepoint: codepoint);

    public bool IsButton => Kind is InputEventKind.PointerDown or InputEventKind.PointerUp;
}
