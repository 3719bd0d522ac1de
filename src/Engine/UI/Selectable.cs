using Engine.Input;
using Engine.SceneGraph;

namespace Engine.UI;

/// <summary>
/// A control the pointer can use. Its state — disabled (not interactable, itself or through a canvas
/// group), pressed, highlighted (hovered), selected (pressed last), else normal — swaps the sprite
/// of <see cref="TargetGraphic"/> for the matching one of <see cref="SpriteState"/>.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool m_interactable = true;
    private bool m_pressed;
    private bool m_hovered;

    public bool Interactable
    {
        get => m_interactable;
        set
        {
            m_interactable = value;
            Refresh();
        }
    }

    /// <summary>The image whose sprite follows the state; by default the image on this object.</summary>
    public Image? TargetGraphic { get; set; }

    public SpriteState SpriteState { get; set; }

    public SelectionState SelectionState { get; private set; }

    /// <summary>Interactable itself and not switched off by a canvas group.</summary>
    public bool IsInteractable() => m_interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(SceneObject);

    protected bool IsSelected => World.GetSystem<IPointerRouter>() is EventSystem events && ReferenceEquals(events.Selected, this);

    public virtual void OnPointerDown(PointerEventData pointer)
    {
        m_pressed = true;
        Refresh();
    }

    public virtual void OnPointerUp(PointerEventData pointer)
    {
        m_pressed = false;
        Refresh();
    }

    public void OnPointerEnter(PointerEventData pointer)
    {
        m_hovered = true;
        Refresh();
    }

    public void OnPointerExit(PointerEventData pointer)
    {
        m_hovered = false;
        Refresh();
    }

    /// <summary>Called by the event system when this control gains or loses the selection.</summary>
    protected internal virtual void OnSelectionChanged() => Refresh();

    protected override void Awake() => TargetGraphic ??= SceneObject.GetComponent<Image>();

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        m_pressed = m_hovered = false;
        Refresh();
    }

    // A canvas group can switch interaction off without telling anyone; the state is checked each frame.
    protected override void Update() => Refresh();

    private void Refresh()
    {
        var state = !IsInteractable() ? SelectionState.Disabled
            : m_pressed ? SelectionState.Pressed
            : m_hovered ? SelectionState.Highlighted
            : SceneObject.IsLive && IsSelected ? SelectionState.Selected
            : SelectionState.Normal;
        if (state == SelectionState && TargetGraphic?.OverrideSprite == SpriteFor(state)) return;
        SelectionState = state;
        if (TargetGraphic is { } image) image.OverrideSprite = SpriteFor(state);
    }

    private Rendering.Sprite? SpriteFor(SelectionState state) => state switch
    {
        SelectionState.Highlighted => SpriteState.Highlighted,
        SelectionState.Pressed => SpriteState.Pressed,
        SelectionState.Selected => SpriteState.Selected,
        SelectionState.Disabled => SpriteState.Disabled,
        _ => null,
    };
}
