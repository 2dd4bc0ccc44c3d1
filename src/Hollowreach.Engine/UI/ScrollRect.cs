using System.Numerics;
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.UI;

/// <summary>
/// A scroll view: the content rectangle moves inside the viewport when dragged (once the press has
/// travelled the drag threshold, so a tap on a row stays a tap) or when the wheel turns over it. Let
/// go, it glides on and slows down; pulled past an end it resists and springs back. Positions are
/// normalized from 0 to 1 per axis: vertically 1 is the top of the content and 0 its bottom,
/// horizontally 0 is its left edge and 1 its right. Motion runs on interface (unscaled) time.
/// </summary>
public sealed partial class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 pointerStart;
    private Vector2 contentStart;

    /// <summary>The moving rectangle; it should be a child of the viewport.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window onto the content; the scroll view's own rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>Seconds the content takes, roughly, to spring back from past an end.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The fraction of its speed a glide keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units the content moves per notch of the wheel.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    /// <summary>The content's speed in canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Called after any frame in which the content moved or the content or viewport changed size, with the normalized position.</summary>
    public UiValueEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>The content's anchored position.</summary>
    public Vector2 ContentPosition
    {
        get => Content?.AnchoredPosition ?? Vector2.Zero;
        set => SetContentPosition(value);
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    /// <summary>0 with the content's left edge in view, 1 with its right edge in view.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>1 with the top of the content in view, 0 with its bottom in view.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>Ends a glide or a spring-back where the content is now.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>A press stops the content, so a finger can catch a glide.</summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content is not { IsAlive: true } content || !ViewRect.TryScreenToLocal(eventData.Position, out pointerStart))
        {
            return;
        }
        contentStart = content.AnchoredPosition;
        IsDragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsDragging || !IsActiveAndEnabled || Content is not { IsAlive: true } content || !ViewRect.TryScreenToLocal(eventData.Position, out var pointer))
        {
            return;
        }
        var position = contentStart + (pointer - pointerStart);
        var (view, bounds) = Bounds();
        var offset = Offset(view, bounds, position - content.AnchoredPosition);
        position += offset;
        if (MovementType == MovementType.Elastic)
        {
            position = new Vector2(
                position.X - RubberDelta(offset.X, view.Width),
                position.Y - RubberDelta(offset.Y, view.Height));
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData) => IsDragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content is not { IsAlive: true } content)
        {
            return;
        }
        // The wheel turned away from the player brings back what lies before: the top, or the left.
        float step = eventData.ScrollDelta * ScrollSensitivity;
        var position = content.AnchoredPosition;
        position = Vertical ? position with { Y = position.Y - step } : Horizontal ? position with { X = position.X + step } : position;
        if (MovementType != MovementType.Unrestricted)
        {
            // A wheel is not a pull: it stops at the ends instead of stretching past them.
            var (view, bounds) = Bounds();
            position += Offset(view, bounds, position - content.AnchoredPosition);
        }
        SetContentPosition(position);
    }

    protected override void OnAttached() => Node.GetOrAddComponent<RectTransform>();

    protected override void OnEnable() => UiSystem.For(Node.Runtime).AddScrollView(this);

    protected override void OnDisable()
    {
        IsDragging = false;
        Velocity = Vector2.Zero;
        UiSystem.For(Node.Runtime).RemoveScrollView(this);
    }

    protected override void LateUpdate()
    {
        if (Content is not { IsAlive: true } content)
        {
            return;
        }
        float dt = Node.Runtime.Clock.UnscaledDeltaTime;
        if (dt > 0f)
        {
            if (!IsDragging)
            {
                Move(content, dt);
            }
            else if (Inertia)
            {
                // The speed at release is a smoothed recent speed, so one jittery frame does not fling the list.
                var recent = (content.AnchoredPosition - previousPosition) / dt;
                Velocity = Vector2.Lerp(Velocity, recent, MathF.Min(1f, dt * 10f));
            }
        }
        NoteChanges(content);
    }
}
