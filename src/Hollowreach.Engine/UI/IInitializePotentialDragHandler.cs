namespace Hollowreach.Engine.UI;

/// <summary>Hears a press go down on something it would drag, before the press has become a drag.</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
