/*
 * Adds handlers to a trigger's pointer events, either directly or through a lambda that drops the
 * event data.
 */
using Engine.UI;

namespace Core;

/// <summary>Pointer listeners added by code; every call adds its own entry.</summary>
public static class EventTriggerExtention
{
    public static void AddClickCallback(this EventTrigger trigger, Action<PointerEventData> callback) =>
        trigger.PointerClick.AddListener(callback);

    /// <summary>
    /// What gets registered is the wrapping lambda, not the callback itself, and each call makes a
    /// new one.
    /// </summary>
    public static void AddClickCallback(this EventTrigger trigger, Action callback) =>
        trigger.PointerClick.AddListener(_ => callback());

    public static void AddCallback(this EventTrigger trigger, Action callback, EventTriggerType type) =>
        Event(trigger, type).AddListener(_ => callback());

    /// <summary>
    /// Maps the enum value to the trigger's matching event; a type outside these six throws, so
    /// AddCallback fails before it adds anything.
    /// </summary>
    private static ValueEvent<PointerEventData> Event(EventTrigger trigger, EventTriggerType type) => type switch
    {
        EventTriggerType.PointerDown => trigger.PointerDown,
        EventTriggerType.PointerUp => trigger.PointerUp,
        EventTriggerType.PointerClick => trigger.PointerClick,
        EventTriggerType.BeginDrag => trigger.BeginDrag,
        EventTriggerType.Drag => trigger.Drag,
        EventTriggerType.EndDrag => trigger.EndDrag,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a pointer event of a trigger."),
    };
}
