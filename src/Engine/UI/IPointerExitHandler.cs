namespace Engine.UI;

/// <summary>A component told when the pointer left it; the event system looks for it from the hit object upwards.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData pointer);
}
