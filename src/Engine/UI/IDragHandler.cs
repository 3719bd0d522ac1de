namespace Engine.UI;

/// <summary>A component told when the dragged pointer moved; the event system looks for it from the hit object upwards.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData pointer);
}
