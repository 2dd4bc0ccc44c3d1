namespace Hollowreach.Engine.UI;

/// <summary>Hears a press and release on it, without a drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
