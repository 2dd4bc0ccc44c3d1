namespace Hollowreach.Engine.UI;

/// <summary>Hears every move of a drag it took; having this makes a press on it draggable.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
