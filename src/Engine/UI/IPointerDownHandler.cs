namespace Engine.UI;

/// <summary>A component told when the pointer went down on it; the event system looks for it from the hit object upwards.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData pointer);
}
