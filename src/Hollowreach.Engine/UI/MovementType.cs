namespace Hollowreach.Engine.UI;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum MovementType
{
    /// <summary>The content moves without limit.</summary>
    Unrestricted = 0,

    /// <summary>The content can be pulled past an end, harder the further it goes, and springs back when let go.</summary>
    Elastic = 1,

    /// <summary>The content stops at the ends.</summary>
    Clamped = 2,
}
