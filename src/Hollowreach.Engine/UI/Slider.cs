using System.Numerics;
using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.UI;

/// <summary>
/// A value from 0 to 1 set by pressing or dragging along the slider, left to right. The fill rectangle
/// stretches from the left to the value; the handle sits at the value.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float value;
    private Vector2 handleGrabOffset;

    /// <summary>Its right anchor follows the value; a filled image on it gets the value as its fill amount instead.</summary>
    public RectTransform? FillRect
    {
        get => field;
        set
        {
            field = value;
            ShowValue();
        }
    }

    /// <summary>Its anchors sit at the value; its parent is the area presses and drags are measured in.</summary>
    public RectTransform? HandleRect
    {
        get => field;
        set
        {
            field = value;
            ShowValue();
        }
    }

    public UiValueEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsActiveAndEnabled || !IsInteractable || eventData.Button != PointerButton.Left)
        {
            return;
        }
        // Grabbing the handle keeps it under the pointer where it was taken instead of jumping its centre there.
        handleGrabOffset = Vector2.Zero;
        var area = ClickArea;
        if (HandleRect is { } handle && handle.ContainsScreenPoint(eventData.Position)
            && area.TryScreenToLocal(eventData.Position, out var pointer)
            && area.TryScreenToLocal(handle.LocalToScreen(handle.Rect.Center), out var centre))
        {
            handleGrabOffset = pointer - centre;
        }
        else
        {
            FollowPointer(eventData.Position);
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable)
        {
            FollowPointer(eventData.Position);
        }
    }

    private RectTransform ClickArea => HandleRect?.ParentRectTransform ?? FillRect?.ParentRectTransform ?? Node.GetComponent<RectTransform>()!;

    private void FollowPointer(Vector2 screen)
    {
        var area = ClickArea;
        var rect = area.Rect;
        if (rect.Width <= 0f || !area.TryScreenToLocal(screen, out var local))
        {
            return;
        }
        float x = local.X - handleGrabOffset.X;
        Value = (x - rect.XMin) / rect.Width;
    }

    private void Set(float v, bool notify)
    {
        v = float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);
        if (v == value)
        {
            return;
        }
        value = v;
        ShowValue();
        if (notify)
        {
            OnValueChanged.Invoke(v);
        }
    }

    private void ShowValue()
    {
        if (FillRect is { } fill)
        {
            if (fill.Node.GetComponent<Image>() is { Type: ImageType.Filled } image)
            {
                image.FillAmount = value;
                fill.AnchorMin = new Vector2(0f, fill.AnchorMin.Y);
                fill.AnchorMax = new Vector2(1f, fill.AnchorMax.Y);
            }
            else
            {
                fill.AnchorMin = new Vector2(0f, fill.AnchorMin.Y);
                fill.AnchorMax = new Vector2(value, fill.AnchorMax.Y);
            }
        }
        if (HandleRect is { } handle)
        {
            handle.AnchorMin = new Vector2(value, handle.AnchorMin.Y);
            handle.AnchorMax = new Vector2(value, handle.AnchorMax.Y);
        }
    }
}
