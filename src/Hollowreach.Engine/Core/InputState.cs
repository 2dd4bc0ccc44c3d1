using System.Numerics;

namespace Hollowreach.Engine.Core;

/// <summary>
/// This frame's input, as the host reported it: one pointer (mouse or first touch), held keys, the
/// back key, the wheel, and the screen. Edges (pressed, released) are derived from the previous frame.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<string> keysHeld = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> keysPressed = new(StringComparer.OrdinalIgnoreCase);
    private bool backQueued;
    private readonly HashSet<string> keysNow = new(StringComparer.OrdinalIgnoreCase);

    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }

    /// <summary>Wheel movement this frame, in notches (positive: away from the player).</summary>
    public float ScrollDelta { get; private set; }

    public bool BackPressed { get; private set; }

    public int ScreenWidth { get; private set; } = 1280;
    public int ScreenHeight { get; private set; } = 720;
    public float Dpi { get; private set; } = 96f;

    /// <summary>Pixels a pointer must travel before a press becomes a drag: about 0.1 inch of the screen.</summary>
    public float DragThreshold => MathF.Max(5f, Dpi * 0.1f);

    /// <summary>True when the current pointer position is over a raycast target of the interface.</summary>
    public bool PointerOverUi { get; set; }

    /// <summary>Set by the interface router when it took this frame's pointer event, so the world does not get it too.</summary>
    public bool PointerConsumed { get; set; }

    public bool IsKeyHeld(string key) => keysHeld.Contains(key);

    public bool WasKeyPressed(string key) => keysPressed.Contains(key);

    /// <summary>Hosts call this once a frame before the frame runs.</summary>
    public void Poll(in PointerSample pointer, IEnumerable<string>? heldKeys, bool back, float scroll)
    {
        PointerDelta = pointer.Position - PointerPosition;
        PointerPosition = pointer.Position;
        PointerPressed = pointer.Down && !PointerHeld;
        PointerReleased = !pointer.Down && PointerHeld;
        PointerHeld = pointer.Down;
        keysPressed.Clear();
        // Kept between polls (and a held set walked without boxing) so that polling allocates nothing.
        var now = keysNow;
        now.Clear();
        if (heldKeys is HashSet<string> set)
        {
            foreach (var k in set)
            {
                now.Add(k);
            }
        }
        else if (heldKeys is not null)
        {
            now.UnionWith(heldKeys);
        }
        foreach (var k in now)
        {
            if (!keysHeld.Contains(k))
            {
                keysPressed.Add(k);
            }
        }
        keysHeld.Clear();
        foreach (var k in now)
        {
            keysHeld.Add(k);
        }
        BackPressed = back || backQueued;
        backQueued = false;
        ScrollDelta = scroll;
        PointerConsumed = false;
    }

    /// <summary>Marks this frame's back key as answered, so no second page answers the same press.</summary>
    public void ConsumeBack() => BackPressed = false;

    /// <summary>Asks for a back key on the next poll (the headless host's Back()).</summary>
    public void QueueBack() => backQueued = true;

    public void SetScreen(int width, int height, float dpi)
    {
        ScreenWidth = Math.Max(1, width);
        ScreenHeight = Math.Max(1, height);
        Dpi = dpi > 0 ? dpi : 96f;
    }
}
