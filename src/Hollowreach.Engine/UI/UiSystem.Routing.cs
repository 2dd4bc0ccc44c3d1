using System.Numerics;
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.UI;

public sealed partial class UiSystem
{
    private readonly List<Node> hovered = [];
    private readonly List<Node> hoverNow = [];
    private PointerEventData? press;

    /// <summary>The front-most raycast target under the pointer in the last routed frame.</summary>
    public Node? PointerHit { get; private set; }

    /// <summary>The press in progress, from the frame it went down until its release.</summary>
    public PointerEventData? CurrentPress => press;

    /// <summary>
    /// Each frame: what lies under the pointer, hover changes, then the press, drag, release and wheel,
    /// each sent to the first handler found from the hit element up through its parents.
    /// </summary>
    public void Route(InputState input)
    {
        var position = input.PointerPosition;
        // No pointer (a headless run nobody points in) is over nothing, so the interface is not walked for it.
        var hit = input.PointerPresent ? Raycast(position)?.Node : null;
        PointerHit = hit;
        input.PointerOverUi = hit is not null;
        UpdateHover(hit, position, input.PointerDelta);

        bool uiHadPointer = press is not null;
        // One press at a time: a second button that goes down while one is held is not a press of its own.
        if (press is null && PressedButton(input) is { } button)
        {
            BeginPress(hit, position, button);
        }
        if (press is not null)
        {
            press.Position = position;
            press.Delta = input.PointerDelta;
            press.Hit = hit;
            bool held = input.IsButtonHeld(press.Button);
            if (held)
            {
                MovePress(position);
            }
            if (input.WasButtonReleased(press.Button) || !held)
            {
                EndPress(hit);
            }
        }
        if (input.ScrollDelta != 0f && hit is not null)
        {
            var wheel = new PointerEventData { Position = position, Hit = hit, ScrollDelta = input.ScrollDelta };
            Send<IScrollHandler>(HandlerFor<IScrollHandler>(hit), h => h.OnScroll(wheel));
        }
        if (hit is not null || uiHadPointer || press is not null)
        {
            input.PointerConsumed = true;
        }
    }

    /// <summary>The first node from <paramref name="node"/> up whose live components include a <typeparamref name="T"/>.</summary>
    public static Node? HandlerFor<T>(Node? node) where T : class
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            foreach (var c in n.Components)
            {
                if (c is T && Receives(c))
                {
                    return n;
                }
            }
        }
        return null;
    }

    private static bool Receives(Component c) => c.IsAlive && (c is not Behaviour b || b.IsActiveAndEnabled);

    private static PointerButton? PressedButton(InputState input) =>
        input.WasButtonPressed(PointerButton.Left) ? PointerButton.Left
        : input.WasButtonPressed(PointerButton.Right) ? PointerButton.Right
        : input.WasButtonPressed(PointerButton.Middle) ? PointerButton.Middle
        : null;

    private void BeginPress(Node? hit, Vector2 position, PointerButton button)
    {
        if (button == PointerButton.Left)
        {
            Selected = HandlerFor<Selectable>(hit)?.GetComponent<Selectable>() is { IsInteractable: true } s ? s.Node : null;
        }
        if (hit is null)
        {
            press = null;
            return;
        }
        var data = new PointerEventData
        {
            Position = position,
            PressPosition = position,
            Hit = hit,
            Button = button,
            EligibleForClick = true,
        };
        press = data;
        var down = HandlerFor<IPointerDownHandler>(hit);
        Send<IPointerDownHandler>(down, h => h.OnPointerDown(data));
        data.PointerPress = down ?? HandlerFor<IPointerClickHandler>(hit);
        // Only the left button (or a touch) drags; the others press and click.
        data.PointerDrag = button == PointerButton.Left ? HandlerFor<IDragHandler>(hit) : null;
        Send<IInitializePotentialDragHandler>(data.PointerDrag, h => h.OnInitializePotentialDrag(data));
    }

    private void MovePress(Vector2 position)
    {
        var data = press!;
        if (!data.IsDragging && data.PointerDrag is { IsAlive: true } dragNode
            && Vector2.Distance(position, data.PressPosition) >= DragThreshold)
        {
            data.IsDragging = true;
            data.EligibleForClick = false;
            Send<IBeginDragHandler>(dragNode, h => h.OnBeginDrag(data));
            // A press that turned into someone else's drag is let go at once, so a button under a
            // scroll view shows released while the view scrolls.
            if (data.PointerPress is { } pressed && pressed != dragNode)
            {
                Send<IPointerUpHandler>(pressed, h => h.OnPointerUp(data));
                data.PointerPress = null;
            }
        }
        if (data.IsDragging && data.Delta != Vector2.Zero && data.PointerDrag is { IsAlive: true } dragging)
        {
            Send<IDragHandler>(dragging, h => h.OnDrag(data));
        }
    }

    private void EndPress(Node? hit)
    {
        var data = press!;
        press = null;
        if (data.PointerPress is { IsAlive: true } pressed)
        {
            Send<IPointerUpHandler>(pressed, h => h.OnPointerUp(data));
            if (data.EligibleForClick && HandlerFor<IPointerClickHandler>(hit) == pressed)
            {
                Send<IPointerClickHandler>(pressed, h => h.OnPointerClick(data));
            }
        }
        if (data.IsDragging && data.PointerDrag is { IsAlive: true } dragged)
        {
            Send<IEndDragHandler>(dragged, h => h.OnEndDrag(data));
        }
        data.IsDragging = false;
    }

    /// <summary>Exit for the nodes the pointer left, enter for those it came over, deepest first.</summary>
    private void UpdateHover(Node? hit, Vector2 position, Vector2 delta)
    {
        var now = hoverNow;
        now.Clear();
        for (var n = hit; n is not null; n = n.Parent)
        {
            now.Add(n);
        }
        if (!SameNodes(now, hovered))
        {
            SendHoverChanges(now, hit, position, delta);
        }
    }

    // Apart from UpdateHover, so the handlers' shared state is only made when the hover changed.
    private void SendHoverChanges(List<Node> now, Node? hit, Vector2 position, Vector2 delta)
    {
        var data = new PointerEventData { Position = position, Delta = delta, Hit = hit };
        foreach (var old in hovered.ToArray())
        {
            if (!now.Contains(old) && old.IsAlive)
            {
                Send<IPointerExitHandler>(old, h => h.OnPointerExit(data));
            }
        }
        foreach (var n in now)
        {
            if (!hovered.Contains(n))
            {
                Send<IPointerEnterHandler>(n, h => h.OnPointerEnter(data));
            }
        }
        hovered.Clear();
        hovered.AddRange(now);
    }

    private static bool SameNodes(List<Node> a, List<Node> b)
    {
        if (a.Count != b.Count)
        {
            return false;
        }
        for (int i = 0; i < a.Count; i++)
        {
            if (a[i] != b[i])
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Calls every live handler of that kind on one node; a handler that throws is reported and the rest still run.</summary>
    private void Send<T>(Node? node, Action<T> call) where T : class
    {
        if (node is null || !node.IsAlive)
        {
            return;
        }
        foreach (var c in node.Components.ToArray())
        {
            if (c is T handler && Receives(c))
            {
                try
                {
                    call(handler);
                }
                catch (Exception ex)
                {
                    Report(ex, $"{typeof(T).Name} on '{node}'");
                }
            }
        }
    }
}
