namespace Engine.UI;

/// <summary>A component told when the pointer came over it; the event system looks for it from the hit object upwards.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData pointer);
}
