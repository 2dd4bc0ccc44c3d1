using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;

namespace Hollowreach.Engine.UI;

/// <summary>
/// An on/off control. A click flips it; its <see cref="Graphic"/> (the check mark) shows only while on.
/// In a <see cref="ToggleGroup"/>, turning one on turns the others off.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private ToggleGroup? group;

    /// <summary>The check mark, shown while the toggle is on.</summary>
    public Graphic? Graphic
    {
        get => field;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>Heard with the new value whenever <see cref="IsOn"/> changes through a click or the setter.</summary>
    public UiValueEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value)
            {
                return;
            }
            group?.Remove(this);
            group = value;
            group?.Add(this);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable || eventData.Button != PointerButton.Left)
        {
            return;
        }
        // A group that must keep one toggle on ignores a click on the one that is on.
        if (isOn && group is { AllowSwitchOff: false })
        {
            return;
        }
        IsOn = !isOn;
    }

    internal void Set(bool value, bool notify)
    {
        if (isOn == value)
        {
            return;
        }
        isOn = value;
        ShowState();
        if (value)
        {
            group?.TurnedOn(this, notify);
        }
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void ShowState()
    {
        if (Graphic is { } g)
        {
            g.TintColor = g.TintColor.WithAlpha(isOn ? 1f : 0f);
        }
    }

    protected override void OnRemoved() => Group = null;
}
