namespace Hollowreach.Engine.UI;

/// <summary>Hears the wheel turning over it.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
