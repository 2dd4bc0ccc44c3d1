using System.Numerics;

namespace Hollowreach.Engine.Core;

public sealed partial class InputState
{
    /// <summary>The pointer as one routing step sees it: after one button change, or the whole frame when there was none.</summary>
    private readonly record struct Step(Vector2 Position, Vector2 Delta, int Held, int Pressed, int Released, float Scroll);

    private readonly List<Step> steps = [default];
    private Step step;
    private bool routing;
    private bool consumedInAnyStep;

    /// <summary>How many routing steps this frame has: one per button change, at least one.</summary>
    public int RoutingSteps => steps.Count;

    /// <summary>True while the routers walk the frame's steps; the pointer members then answer for the current step.</summary>
    public bool IsRouting => routing;

    /// <summary>Makes the pointer members answer for step <paramref name="index"/> of this frame, for the routers.</summary>
    public void BeginRoutingStep(int index)
    {
        if (routing)
        {
            consumedInAnyStep |= PointerConsumed;
        }
        step = steps[index];
        routing = true;
        PointerConsumed = false;
    }

    /// <summary>Back to the whole frame: pressed and released say whether it happened at all this frame.</summary>
    public void EndRouting()
    {
        if (routing)
        {
            PointerConsumed |= consumedInAnyStep;
        }
        routing = false;
        consumedInAnyStep = false;
    }

    private void PrepareSteps(int heldBefore, Vector2 positionBefore)
    {
        steps.Clear();
        routing = false;
        consumedInAnyStep = false;
        int held = heldBefore;
        Vector2 position = positionBefore;
        float scroll = frameScroll;
        foreach (var e in events)
        {
            if (!e.IsButton)
            {
                continue;
            }
            int bit = Bit(e.Button);
            bool down = e.Kind == InputEventKind.PointerDown;
            held = down ? held | bit : held & ~bit;
            steps.Add(new Step(e.Position, e.Position - position, held, down ? bit : 0, down ? 0 : bit, scroll));
            position = e.Position;
            scroll = 0f;
        }
        if (steps.Count == 0)
        {
            steps.Add(new Step(framePosition, frameDelta, buttonsHeld, 0, 0, frameScroll));
        }
    }
}
