namespace Hollowreach.Engine.UI;

/// <summary>Hears the pointer leaving it and its children.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
