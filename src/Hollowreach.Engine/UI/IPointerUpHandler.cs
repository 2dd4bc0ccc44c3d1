namespace Hollowreach.Engine.UI;

/// <summary>Hears the release of a press that went down on it, wherever the pointer is then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
