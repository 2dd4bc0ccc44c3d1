using Hollowreach.Engine.Core;

namespace Hollowreach.Engine.UI;

/// <summary>A control that runs its listeners when pressed and released over it, while it is interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable && eventData.Button == PointerButton.Left)
        {
            OnClick.Invoke();
        }
    }
}
