namespace Engine.UI;

/// <summary>The pointer events an <see cref="EventTrigger"/> has listener lists for.</summary>
public enum EventTriggerType
{
    PointerDown,
    PointerUp,
    PointerClick,
    BeginDrag,
    Drag,
    EndDrag,
}
