namespace Engine.UI;

/// <summary>A component told when the dragged pointer came up; the event system looks for it from the hit object upwards.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData pointer);
}
