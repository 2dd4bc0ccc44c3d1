namespace Hollowreach.Game.UI;

/// <summary>What a button does, which decides how it looks: players learn the colours, not the words.</summary>
public enum ButtonKind
{
    /// <summary>Yes, OK, accept: the way forward.</summary>
    Confirm = 0,

    /// <summary>No, close, back: leaves without a change.</summary>
    Cancel = 1,

    /// <summary>A choice that is neither, such as cycling a setting or opening a list.</summary>
    Neutral = 2,

    /// <summary>An answer that loses something: retire, reset, sell.</summary>
    Danger = 3,

    /// <summary>A small square button that shows a sign or a picture rather than a word.</summary>
    Icon = 4,
}
