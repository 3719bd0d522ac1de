/*
 * Passes each pointer callback on to the listener list of the same kind. EventSystem looks upwards
 * from the hit object and stops at the first active handler, so an enabled trigger keeps these
 * events from its ancestors even when its lists are empty.
 */
using Engine.SceneGraph;

namespace Engine.UI;

/// <summary>Pointer events of its object as listener lists, for code that reacts to them without a component of its own.</summary>
public sealed class EventTrigger : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public ValueEvent<PointerEventData> PointerDown { get; } = new();
    public ValueEvent<PointerEventData> PointerUp { get; } = new();
    public ValueEvent<PointerEventData> PointerClick { get; } = new();
    public ValueEvent<PointerEventData> BeginDrag { get; } = new();
    public ValueEvent<PointerEventData> Drag { get; } = new();
    public ValueEvent<PointerEventData> EndDrag { get; } = new();

    /// <summary>
    /// EventSystem reuses one PointerEventData for its events, so a listener must copy whatever it
    /// needs later.
    /// </summary>
    public void OnPointerDown(PointerEventData pointer) => PointerDown.Invoke(pointer);
    public void OnPointerUp(PointerEventData pointer) => PointerUp.Invoke(pointer);
    public void OnPointerClick(PointerEventData pointer) => PointerClick.Invoke(pointer);
    public void OnBeginDrag(PointerEventData pointer) => BeginDrag.Invoke(pointer);
    public void OnDrag(PointerEventData pointer) => Drag.Invoke(pointer);
    public void OnEndDrag(PointerEventData pointer) => EndDrag.Invoke(pointer);
}
