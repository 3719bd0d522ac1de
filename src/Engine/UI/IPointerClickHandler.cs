namespace Engine.UI;

/// <summary>A component told when the pointer went down and up on it without dragging; the event system looks for it from the hit object upwards.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData pointer);
}
