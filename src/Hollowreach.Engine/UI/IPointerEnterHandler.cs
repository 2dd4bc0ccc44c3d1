namespace Hollowreach.Engine.UI;

/// <summary>Hears the pointer coming over it or one of its children.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
