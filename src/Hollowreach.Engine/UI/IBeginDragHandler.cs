namespace Hollowreach.Engine.UI;

/// <summary>Hears a press on it moving past the drag threshold.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
