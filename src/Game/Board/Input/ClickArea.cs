using Engine.SceneGraph;
using Engine.UI;

namespace Board.Input;

/// <summary>
/// The tap area of a map object: raises <see cref="OnClick"/> when the pointer system reports a click on
/// the world collider of its object. A swipe that starts on it still scrolls the map.
/// </summary>
public sealed class ClickArea : Component, IPointerClickHandler
{
    public Action? OnClick;

    public void OnPointerClick(PointerEventData pointer) => OnClick?.Invoke();
}
