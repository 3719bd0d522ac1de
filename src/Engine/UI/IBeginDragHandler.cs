namespace Engine.UI;

/// <summary>A component told when the pointer pressed on it moved past the drag threshold; the event system looks for it from the hit object upwards.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData pointer);
}
