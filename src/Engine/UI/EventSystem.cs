using Engine.Diagnostics;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.SceneGraph;

namespace Engine.UI;

/// <summary>
/// The one pointer router of a world. Each frame, after the pointer is read, it finds what is under
/// the pointer: the topmost interface graphic that takes the pointer (canvases from the front, then
/// the last drawn in each), else the nearest world collider; a graphic hit hides the world behind it,
/// except that a collider whose object is drawn over the graphic's canvas (a world-space one, or a screen
/// canvas under a world object lifted onto the "UI" layer) takes a press or release there.
/// It then tells handlers, found from the hit object upwards: enter and exit, down, up and click
/// (down and up on the same handler, no drag between), drags past <see cref="DragThreshold"/>, and
/// the wheel. A handler that throws is logged and the frame goes on.
/// </summary>
public sealed class EventSystem : IPointerRouter
{
    private readonly World m_world;
    private readonly List<Canvas> m_canvases = [];
    private Comparison<Drawable>? m_canvasOrder;
    private readonly List<Collider2D> m_colliders = [];
    private readonly List<Drawable> m_drawables = [];
    private readonly PointerEventData m_pointer = new();
    private Component? m_hovered;
    private Component? m_downHandler;
    private Component? m_clickHandler;
    private Component? m_dragHandler;
    private bool m_clickAllowed;

    /// <summary>Pointer travel in screen pixels before a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The selectable pressed last (for keyboard input and the selected look), or none.</summary>
    public Selectable? Selected { get; private set; }

    /// <summary>Whether the pointer is over an interface graphic this frame.</summary>
    public bool IsPointerOverUI { get; private set; }

    /// <summary>Whether that graphic is on a world-space canvas, which moves with the camera.</summary>
    public bool IsPointerOverWorldUI { get; private set; }

    /// <summary>The object under the pointer this frame (see <see cref="PointerEventData.Hit"/>).</summary>
    public SceneObject? Hit => m_pointer.Hit;

    private EventSystem(World world) => m_world = world;

    /// <summary>The world's event system, installed as its pointer router on first use.</summary>
    public static EventSystem Of(World world)
    {
        var router = world.GetSystem<IPointerRouter>();
        if (router is EventSystem existing) return existing;
        if (router is not null)
            throw new InvalidOperationException($"The world routes the pointer through a {router.GetType().Name}; interface events need the {nameof(EventSystem)}.");
        var created = new EventSystem(world);
        world.SetSystem<IPointerRouter>(created);
        return created;
    }

    /// <summary>Makes <paramref name="selectable"/> the selected one (null: none).</summary>
    public void Select(Selectable? selectable)
    {
        if (ReferenceEquals(selectable, Selected)) return;
        var previous = Selected;
        Selected = selectable;
        previous?.OnSelectionChanged();
        selectable?.OnSelectionChanged();
    }

    public void Route(PointerInput input)
    {
        var pointer = m_pointer;
        pointer.Position = input.Position;
        pointer.Delta = input.Delta;
        pointer.ScrollDelta = input.ScrollDelta;
        var uiHit = RaycastUI(m_world, input.Position, out var canvas);
        var hit = uiHit?.SceneObject;
        // Canvases sort among the world's drawables: an object drawn over the canvas takes the press.
        if ((input.WentDown || input.WentUp)
            && RaycastWorld(m_world, input.Position) is { } worldHit && (canvas is null || IsDrawnOver(worldHit, canvas)))
        {
            uiHit = null;
            hit = worldHit;
        }
        IsPointerOverUI = uiHit is not null;
        IsPointerOverWorldUI = uiHit is not null && canvas is { RenderMode: CanvasRenderMode.WorldSpace };
        pointer.Hit = hit;

        var hovered = Find<IPointerEnterHandler>(hit);
        if (!ReferenceEquals(hovered, m_hovered))
        {
            if (m_hovered is { IsDestroyed: false }) Send(m_hovered, PointerEvent.Exit);
            m_hovered = hovered;
            if (hovered is not null) Send(hovered, PointerEvent.Enter);
        }

        if (input.WentDown) Press(pointer, hit);
        if (input.IsHeld && m_dragHandler is not null) Drag(pointer);
        if (input.WentUp) Release(pointer, hit);
        if (input.ScrollDelta != 0f && Find<IScrollHandler>(hit) is { } scroll) Send(scroll, PointerEvent.Scroll);
    }

    private void Press(PointerEventData pointer, SceneObject? hit)
    {
        pointer.PressPosition = pointer.Position;
        pointer.PressHit = hit;
        pointer.IsDragging = false;
        m_clickAllowed = true;
        m_downHandler = Find<IPointerDownHandler>(hit);
        m_clickHandler = Find<IPointerClickHandler>(hit);
        m_dragHandler = Find<IDragHandler>(hit);
        Select(Find<Selectable>(hit) as Selectable);
        if (m_downHandler is not null) Send(m_downHandler, PointerEvent.Down);
    }

    private void Drag(PointerEventData pointer)
    {
        var handler = m_dragHandler!;
        if (handler.IsDestroyed) return;
        if (!pointer.IsDragging)
        {
            if (System.Numerics.Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold) return;
            pointer.IsDragging = true;
            m_clickAllowed = false;
            Send(handler, PointerEvent.BeginDrag);
        }
        if (pointer.Delta != System.Numerics.Vector2.Zero) Send(handler, PointerEvent.Drag);
    }

    private void Release(PointerEventData pointer, SceneObject? hit)
    {
        if (m_downHandler is { IsDestroyed: false }) Send(m_downHandler, PointerEvent.Up);
        if (m_clickAllowed && m_clickHandler is not null && ReferenceEquals(Find<IPointerClickHandler>(hit), m_clickHandler))
            Send(m_clickHandler, PointerEvent.Click);
        if (pointer.IsDragging && m_dragHandler is { IsDestroyed: false }) Send(m_dragHandler, PointerEvent.EndDrag);
        pointer.IsDragging = false;
        pointer.PressHit = null;
        m_downHandler = m_clickHandler = m_dragHandler = null;
    }

    /// <summary>The current press ends without a click, wherever it is released (it only stopped something moving).</summary>
    public void CancelClick() => m_clickAllowed = false;

    internal void Add(Canvas canvas) => m_canvases.Add(canvas);

    internal void Remove(Canvas canvas) => m_canvases.Remove(canvas);

    private Graphic? RaycastUI(World world, System.Numerics.Vector2 position, out Canvas? canvas)
    {
        SortCanvases(RenderSystem.Of(world).Order);
        for (var i = m_canvases.Count - 1; i >= 0; i--)
        {
            if (m_canvases[i].Raycast(position) is not { } hit) continue;
            canvas = m_canvases[i];
            return hit;
        }
        canvas = null;
        return null;
    }

    /// <summary>Whether something drawn with the hit object (itself or a child) is in front of <paramref name="canvas"/>.</summary>
    private bool IsDrawnOver(SceneObject hit, Canvas canvas)
    {
        var order = RenderSystem.Of(m_world).Order;
        hit.GetComponentsInChildren(m_drawables);
        try
        {
            foreach (var drawable in m_drawables)
                if (drawable.IsActiveAndEnabled && order.Compare(drawable, canvas) > 0) return true;
            return false;
        }
        finally
        {
            m_drawables.Clear();
        }
    }

    /// <summary>
    /// Sorts only when a canvas came, went or changed its layer or order: a steady frame just checks the
    /// order. The comparison is made once; sorting through an <see cref="IComparer{T}"/> makes one per call.
    /// </summary>
    private void SortCanvases(IComparer<Drawable> order)
    {
        for (var i = 1; i < m_canvases.Count; i++)
        {
            if (order.Compare(m_canvases[i - 1], m_canvases[i]) <= 0) continue;
            m_canvasOrder ??= order.Compare;
            m_canvases.Sort(m_canvasOrder);
            return;
        }
    }

    private SceneObject? RaycastWorld(World world, System.Numerics.Vector2 position)
    {
        Physics2D.RaycastAll(world, position, m_colliders);
        var hit = m_colliders.Count > 0 ? m_colliders[0].SceneObject : null;
        m_colliders.Clear();
        return hit;
    }

    /// <summary>The first active component of type <typeparamref name="T"/> on the hit object or an ancestor.</summary>
    private static Component? Find<T>(SceneObject? hit) where T : class
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled) return components[i];
        }
        return null;
    }

    private void Send(Component handler, PointerEvent kind)
    {
        var pointer = m_pointer;
        try
        {
            switch (kind)
            {
                case PointerEvent.Enter: (handler as IPointerEnterHandler)?.OnPointerEnter(pointer); break;
                case PointerEvent.Exit: (handler as IPointerExitHandler)?.OnPointerExit(pointer); break;
                case PointerEvent.Down: (handler as IPointerDownHandler)?.OnPointerDown(pointer); break;
                case PointerEvent.Up: (handler as IPointerUpHandler)?.OnPointerUp(pointer); break;
                case PointerEvent.Click: (handler as IPointerClickHandler)?.OnPointerClick(pointer); break;
                case PointerEvent.BeginDrag: (handler as IBeginDragHandler)?.OnBeginDrag(pointer); break;
                case PointerEvent.Drag: (handler as IDragHandler)?.OnDrag(pointer); break;
                case PointerEvent.EndDrag: (handler as IEndDragHandler)?.OnEndDrag(pointer); break;
                case PointerEvent.Scroll: (handler as IScrollHandler)?.OnScroll(pointer); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{handler.GetType().Name}.On{kind} on '{handler.SceneObject.Name}'");
        }
    }

    private enum PointerEvent
    {
        Enter,
        Exit,
        Down,
        Up,
        Click,
        BeginDrag,
        Drag,
        EndDrag,
        Scroll,
    }
}
