namespace Engine.UI;

/// <summary>A component told when the mouse wheel turned over it; the event system looks for it from the hit object upwards.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData pointer);
}
