using System.Numerics;
using Board.CameraControl;
using Core;
using Engine.Hosting;
using Engine.Physics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using UI.Windows;

namespace Board.Input;

/// <summary>
/// Turns the pointer into the board's gestures: a press on a draggable object picks it up and drags it
/// once the pointer has moved past √<see cref="DRAGDISTANCE"/>; a press elsewhere is a tap on every
/// object under the pointer when released within √<see cref="CLICKMAXDISTANCE"/>, and otherwise pans the
/// camera, which coasts on at the release. A press while the camera coasts only stops it: whatever slid
/// under the pointer is neither tapped nor picked up, nor is a control on the map. Nothing is handled while
/// a window is open or an input blocker (a lesson's, the windows') asks the board to take no input. A press
/// that begins on the interface belongs to the interface, not to the board.
/// </summary>
public sealed class DragController : Controller<DragController>, Tutorial.IBoardDrag
{
    public const float DRAGDISTANCE = 0.025f;
    public const float CLICKMAXDISTANCE = 0.1f;

    /// <summary>The coasting move is the release's height difference times this.</summary>
    public const float SwipeFactor = 6.5f;

    public WindowsController? m_WindowController;
    public CameraMovement? m_Movement;
    public Camera? m_Camera;
    public bool m_IsSwipe = true;
    public bool m_IsClick = true;

    /// <summary>While any of these blocks clicks, the board takes no input.</summary>
    public List<Tutorial.IInputBlocker> m_InputBlockers = [];

    public Action<IDragView>? OnStartDrag;
    public Action? OnDrag;
    public Action? OnEndDrag;
    public Action<SceneObject>? OnClick;
    public Action? OnEndSwipe;

    /// <summary>Where the current press stands. The camera's coasting after a release belongs to <see cref="CameraMovement"/>.</summary>
    public enum Gesture
    {
        /// <summary>No press the board follows.</summary>
        Idle,

        /// <summary>The press began on the interface: the board leaves it alone until the release.</summary>
        OnInterface,

        /// <summary>A draggable object is picked up; it follows once the pointer has moved past the drag distance.</summary>
        Holding,

        /// <summary>The picked-up object follows the pointer; the release drops it.</summary>
        Dragging,

        /// <summary>A press on the map within tap reach of where it began: the camera pans, and a release here taps.</summary>
        Tapping,

        /// <summary>A press on the map beyond tap reach: the camera pans; back within reach it is <see cref="Tapping"/> again.</summary>
        Panning,

        /// <summary>A press that stopped the coasting camera: it pans like a press on the map, but never taps.</summary>
        Stopping,
    }

    private readonly List<Collider2D> m_hits = [];
    private IDragView? target;
    private Gesture m_Gesture;
    private Vector2 mouseDownPosition;
    private Vector2 prevPosition;
    private Vector2 m_TouchStartPostion;
    private bool m_IsInit;

    public DragController() => IsSave = false;

    public Gesture CurrentGesture => m_Gesture;

    public bool IsDrag => m_Gesture == Gesture.Dragging;

    event Action? Tutorial.IBoardDrag.Dragged
    {
        add => OnDrag += value;
        remove => OnDrag -= value;
    }

    event Action? Tutorial.IBoardDrag.DragEnded
    {
        add => OnEndDrag += value;
        remove => OnEndDrag -= value;
    }

    /// <summary>Listens to the window manager and starts the camera mover with the map's vertical bounds.</summary>
    public void Init(float minY, float maxY)
    {
        if (m_WindowController is not null) m_WindowController.OnShowBack += WindowControllerOnShow;
        if (m_Movement is not null && m_Camera is not null) m_Movement.Init(m_Camera, minY, maxY);
        m_IsInit = true;
    }

    /// <summary>With true exactly when no window is fully shown: the board takes input again.</summary>
    public void WindowControllerOnShow(bool isShow)
    {
        m_IsSwipe = isShow;
        m_IsClick = isShow;
    }

    public void SetSwipe(bool isSwipe) => m_IsSwipe = isSwipe;

    public void SetClick(bool isClick) => m_IsClick = isClick;

    /// <summary>Brings height <paramref name="y"/> into view (the base, when it is placed or moves).</summary>
    public void SetMove(float y) => m_Movement?.SetMoveStart(y);

    /// <summary>Ends the press as if the finger were lifted, without the coasting. With no press on the board it does nothing.</summary>
    public void StopDrag()
    {
        if (m_Camera is null) return;
        if (IsBoardPress) Lift(World.Host.Pointer.Position);
        Release();
    }

    protected override void Update()
    {
        if (!m_IsInit || m_Camera is null) return;
        if (m_WindowController is null || !WindowsController.IsStackFree() || !m_IsClick || IsBlocked()) return;
        var input = World.Host.Pointer;
        var world = m_Camera.ScreenToWorld(input.Position);
        var p = new Vector2(world.X, world.Y);

        if (input.WentDown) Press(p, input.Position);
        if (m_Gesture == Gesture.OnInterface)
        {
            if (input.WentUp) Release();
            return;
        }
        if (m_Gesture == Gesture.Idle) return;
        var withinTap = Vector2.DistanceSquared(m_TouchStartPostion, p) < CLICKMAXDISTANCE;
        if (m_Gesture is Gesture.Tapping or Gesture.Panning) m_Gesture = withinTap ? Gesture.Tapping : Gesture.Panning;
        if (input.IsHeld && CanPan && m_Gesture is Gesture.Tapping or Gesture.Panning or Gesture.Stopping) m_Movement?.Move(p - m_TouchStartPostion);
        if (input.WentUp)
        {
            var dragged = Lift(input.Position);
            // Only a pan coasts on: the view never moves by itself after a tap or a pick-up.
            if (!dragged && target is null && !withinTap && CanPan) m_Movement?.MoveSwipe((p.Y - m_TouchStartPostion.Y) * SwipeFactor);
            Release();
            return;
        }
        Follow(p);
    }

    protected override void OnDestroy()
    {
        if (m_WindowController is not null) m_WindowController.OnShowBack -= WindowControllerOnShow;
        base.OnDestroy();
    }

    private bool IsBlocked()
    {
        foreach (var blocker in m_InputBlockers)
            if (blocker.BlocksClick) return true;
        return false;
    }

    private bool IsBoardPress => m_Gesture is Gesture.Holding or Gesture.Dragging or Gesture.Tapping or Gesture.Panning or Gesture.Stopping;

    private bool CanPan => Tutorial.TutorialController.IsCompliteBase && m_IsSwipe;

    /// <summary>
    /// A new press. A drag whose release came while the board was not taking input is dropped first, so
    /// every started drag ends once. A press stops the coasting camera; one that did so reaches nothing
    /// the camera moved under it, a control on the map included. Otherwise it picks up the draggable under
    /// the pointer, if any.
    /// </summary>
    private void Press(Vector2 p, Vector2 screen)
    {
        if (m_Gesture == Gesture.Dragging) OnEndDrag?.Invoke();
        Release();
        var coasting = m_Movement is { IsCoasting: true };
        m_Movement?.StopMoveSwipe();
        var events = EventSystem.Of(World);
        if (events.IsPointerOverUI)
        {
            if (coasting && events.IsPointerOverWorldUI) events.CancelClick();
            m_Gesture = Gesture.OnInterface;
            return;
        }
        m_TouchStartPostion = p;
        if (coasting)
        {
            // The map's own tap areas (gates, buses, the finish safe) click through the event system.
            events.CancelClick();
            m_Gesture = Gesture.Stopping;
            return;
        }
        Physics2D.RaycastAll(World, screen, m_hits);
        target = m_hits.Count > 0 ? m_hits[0].SceneObject.GetComponent<IDragView>() : null;
        m_hits.Clear();
        if (target is null)
        {
            m_Gesture = Gesture.Tapping;
            return;
        }
        m_Gesture = Gesture.Holding;
        mouseDownPosition = p;
        prevPosition = target.Position() - p;
    }

    /// <summary>The picked-up object starts to follow past the drag distance, then follows the pointer every frame.</summary>
    private void Follow(Vector2 p)
    {
        if (target is not { } held) return;
        if (m_Gesture == Gesture.Holding)
        {
            if (Vector2.DistanceSquared(mouseDownPosition, p) <= DRAGDISTANCE) return;
            OnStartDrag?.Invoke(held);
        }
        OnDrag?.Invoke();
        if (!ReferenceEquals(target, held)) return;
        m_Gesture = Gesture.Dragging;
        held.SetPositionDrag(p + prevPosition);
    }

    /// <summary>The finger leaves the board: the end of a pan, the tap test, the drop of a drag. Whether a drag ended.</summary>
    private bool Lift(Vector2 screen)
    {
        if (target is null) OnEndSwipe?.Invoke();
        ClickTest(screen);
        if (m_Gesture != Gesture.Dragging) return false;
        OnEndDrag?.Invoke();
        return true;
    }

    /// <summary>A tap reaches every object under the pointer, unless an object was picked up or a window is open.</summary>
    private void ClickTest(Vector2 screen)
    {
        if (m_Gesture != Gesture.Tapping || m_WindowController is { HasActiveWindow: true }) return;
        Physics2D.RaycastAll(World, screen, m_hits);
        for (var i = 0; i < m_hits.Count; i++) OnClick?.Invoke(m_hits[i].SceneObject);
        m_hits.Clear();
    }

    private void Release()
    {
        m_Gesture = Gesture.Idle;
        target = null;
    }
}
