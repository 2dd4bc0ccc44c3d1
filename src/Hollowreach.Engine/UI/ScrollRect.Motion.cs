using System.Numerics;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.UI;

public sealed partial class ScrollRect
{
    /// <summary>Past an end by less than this, the spring lets go and the content sits exactly at the end.</summary>
    private const float SettleDistance = 0.1f;

    /// <summary>Nearer an end than this counts as at it, so rounding in the bounds never keeps the content creeping.</summary>
    private const float AtEnd = 0.001f;

    /// <summary>Glides and springs slower than this (units per second) stop.</summary>
    private const float StopSpeed = 1f;

    private Vector2 previousPosition;
    private Rect previousView;
    private Rect previousBounds;
    private bool hasPrevious;

    private RectTransform ViewRect => Viewport is { IsAlive: true } viewport ? viewport : Node.GetComponent<RectTransform>()!;

    /// <summary>
    /// The viewport's rectangle and the content's bounds, both in the viewport's space. Content smaller
    /// than the view counts as the view's size, grown around its pivot, so a short list stays where its
    /// pivot puts it (a list pinned at its top stays at the top).
    /// </summary>
    private (Rect View, Rect Bounds) Bounds()
    {
        var viewRect = ViewRect;
        var view = viewRect.Rect;
        if (Content is not { IsAlive: true } content)
        {
            return (view, view);
        }
        Span<Vector3> corners = stackalloc Vector3[4];
        content.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            if (viewRect.TryWorldToLocal(corner, out var local))
            {
                min = Vector2.Min(min, local);
                max = Vector2.Max(max, local);
            }
        }
        if (min.X > max.X)
        {
            return (view, view);
        }
        var size = max - min;
        var centre = (min + max) / 2f;
        var pivot = content.Pivot;
        if (view.Width > size.X)
        {
            centre.X -= (view.Width - size.X) * (pivot.X - 0.5f);
            size.X = view.Width;
        }
        if (view.Height > size.Y)
        {
            centre.Y -= (view.Height - size.Y) * (pivot.Y - 0.5f);
            size.Y = view.Height;
        }
        return (view, new Rect(centre.X - (size.X / 2f), centre.Y - (size.Y / 2f), size.X, size.Y));
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, would have to go back to lie within the ends.</summary>
    private Vector2 Offset(Rect view, Rect bounds, Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (MovementType == MovementType.Unrestricted)
        {
            return offset;
        }
        if (Horizontal)
        {
            float left = bounds.XMin + delta.X, right = bounds.XMax + delta.X;
            offset.X = left > view.XMin + AtEnd ? view.XMin - left : right < view.XMax - AtEnd ? view.XMax - right : 0f;
        }
        if (Vertical)
        {
            float bottom = bounds.YMin + delta.Y, top = bounds.YMax + delta.Y;
            offset.Y = top < view.YMax - AtEnd ? view.YMax - top : bottom > view.YMin + AtEnd ? view.YMin - bottom : 0f;
        }
        return offset;
    }

    /// <summary>How far past an end the content shows when pulled <paramref name="overStretch"/> past it: never more than the view.</summary>
    private static float RubberDelta(float overStretch, float viewSize)
    {
        if (overStretch == 0f || viewSize <= 0f)
        {
            return 0f;
        }
        return (1f - (1f / ((MathF.Abs(overStretch) * 0.55f / viewSize) + 1f))) * viewSize * MathF.Sign(overStretch);
    }

    /// <summary>One frame of gliding and springing back, per axis.</summary>
    private void Move(RectTransform content, float dt)
    {
        var (view, bounds) = Bounds();
        var offset = Offset(view, bounds, Vector2.Zero);
        if (offset == Vector2.Zero && Velocity == Vector2.Zero)
        {
            return;
        }
        var position = content.AnchoredPosition;
        float[] pos = [position.X, position.Y];
        float[] speed = [Velocity.X, Velocity.Y];
        float[] off = [offset.X, offset.Y];
        for (int axis = 0; axis < 2; axis++)
        {
            if (!(axis == 0 ? Horizontal : Vertical))
            {
                speed[axis] = 0f;
                continue;
            }
            if (MovementType == MovementType.Elastic && off[axis] != 0f)
            {
                if (MathF.Abs(off[axis]) < SettleDistance)
                {
                    pos[axis] += off[axis];
                    speed[axis] = 0f;
                    continue;
                }
                pos[axis] = SmoothDamp(pos[axis], pos[axis] + off[axis], ref speed[axis], Elasticity, dt);
                if (MathF.Abs(speed[axis]) < StopSpeed)
                {
                    speed[axis] = 0f;
                }
            }
            else if (Inertia)
            {
                speed[axis] *= MathF.Pow(Math.Clamp(DecelerationRate, 0f, 1f), dt);
                if (MathF.Abs(speed[axis]) < StopSpeed)
                {
                    speed[axis] = 0f;
                }
                pos[axis] += speed[axis] * dt;
            }
            else
            {
                speed[axis] = 0f;
            }
        }
        var moved = new Vector2(pos[0], pos[1]);
        if (MovementType == MovementType.Clamped)
        {
            moved += Offset(view, bounds, moved - position);
        }
        Velocity = new Vector2(speed[0], speed[1]);
        SetContentPosition(moved);
    }

    /// <summary>A critically damped spring toward <paramref name="target"/> that never overshoots it.</summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        float change = current - target;
        float temp = (velocity + (omega * change)) * dt;
        velocity = (velocity - (omega * temp)) * decay;
        float next = target + ((change + temp) * decay);
        if ((target - current > 0f) == (next > target))
        {
            next = target;
            velocity = 0f;
        }
        return next;
    }

    private void SetContentPosition(Vector2 position)
    {
        if (Content is not { IsAlive: true } content)
        {
            return;
        }
        var now = content.AnchoredPosition;
        // A locked axis never moves, whatever a drag or a setter asks.
        var next = new Vector2(Horizontal ? position.X : now.X, Vertical ? position.Y : now.Y);
        if (next != now)
        {
            content.AnchoredPosition = next;
        }
    }

    private float GetNormalized(int axis)
    {
        var (view, bounds) = Bounds();
        return NormalizedOf(axis, view, bounds);
    }

    /// <summary>The normalized position at the end of the last layout pass; the interface notes it after every pass.</summary>
    internal Vector2? LaidOutPosition { get; private set; }

    internal void NoteLaidOutPosition()
    {
        var (view, bounds) = Bounds();
        LaidOutPosition = new Vector2(NormalizedOf(0, view, bounds), NormalizedOf(1, view, bounds));
    }

    /// <summary>After the screen changed size: the content back at the position of the last pass, on the axes it scrolls along.</summary>
    internal void RestoreLaidOutPosition()
    {
        if (LaidOutPosition is not { } position)
        {
            return;
        }
        if (Horizontal)
        {
            SetNormalized(0, position.X);
        }
        if (Vertical)
        {
            SetNormalized(1, position.Y);
        }
    }

    private static float NormalizedOf(int axis, Rect view, Rect bounds)
    {
        float hidden = axis == 0 ? bounds.Width - view.Width : bounds.Height - view.Height;
        float viewMin = axis == 0 ? view.XMin : view.YMin;
        float contentMin = axis == 0 ? bounds.XMin : bounds.YMin;
        if (hidden <= 0.001f)
        {
            return viewMin > contentMin + 0.001f ? 1f : 0f;
        }
        return (viewMin - contentMin) / hidden;
    }

    /// <summary>Moves the content so the axis reads <paramref name="value"/>; values past 0 or 1 put it past an end, where an elastic view springs back.</summary>
    private void SetNormalized(int axis, float value)
    {
        if (Content is not { IsAlive: true } content || float.IsNaN(value))
        {
            return;
        }
        var (view, bounds) = Bounds();
        float hidden = axis == 0 ? bounds.Width - view.Width : bounds.Height - view.Height;
        float wantedMin = (axis == 0 ? view.XMin : view.YMin) - (value * hidden);
        float shift = wantedMin - (axis == 0 ? bounds.XMin : bounds.YMin);
        if (MathF.Abs(shift) <= 0.001f)
        {
            return;
        }
        var position = content.AnchoredPosition;
        content.AnchoredPosition = axis == 0 ? position with { X = position.X + shift } : position with { Y = position.Y + shift };
        Velocity = axis == 0 ? Velocity with { X = 0f } : Velocity with { Y = 0f };
    }

    /// <summary>Tells the listeners once per frame when the content moved or a size changed.</summary>
    private void NoteChanges(RectTransform content)
    {
        var (view, bounds) = Bounds();
        bool changed = hasPrevious && (view != previousView || bounds != previousBounds);
        hasPrevious = true;
        previousView = view;
        previousBounds = bounds;
        previousPosition = content.AnchoredPosition;
        if (changed)
        {
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }
}
