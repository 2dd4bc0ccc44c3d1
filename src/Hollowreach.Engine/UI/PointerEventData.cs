using System.Numerics;
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.UI;

/// <summary>The pointer as the interface sees it: one instance lives from a press to its release.</summary>
public sealed class PointerEventData
{
    /// <summary>Screen pixels, y down.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last frame, screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The button of the press (left for a touch); controls answer the left one only.</summary>
    public PointerButton Button { get; internal set; }

    /// <summary>Where the current press went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel notches this frame.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The front-most raycast target under the pointer this frame.</summary>
    public Node? Hit { get; internal set; }

    /// <summary>The node that took the press (its down or click handler).</summary>
    public Node? PointerPress { get; internal set; }

    /// <summary>The node that will take a drag of this press.</summary>
    public Node? PointerDrag { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>A release ends in a click only while this holds: no drag began and the release is over the pressed node.</summary>
    public bool EligibleForClick { get; internal set; }
}
