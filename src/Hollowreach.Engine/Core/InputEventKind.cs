namespace Hollowreach.Engine.Core;

public enum InputEventKind
{
    PointerDown,
    PointerUp,
    Scroll,
    KeyDown,

    /// <summary>A held key's repeat, at the rate the desktop repeats keys.</summary>
    KeyRepeat,
    KeyUp,

    /// <summary>One Unicode character typed, including those an input method composed.</summary>
    Text,
}
