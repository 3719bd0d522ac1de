namespace Engine.UI;

/// <summary>A component told when the pointer that went down on it came up (anywhere); the event system looks for it from the hit object upwards.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData pointer);
}
