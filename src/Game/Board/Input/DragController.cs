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
/// camera, which coasts on at the release. Nothing is handled while a window is open. A press that begins
/// on the interface belongs to the interface, not to the board.
/// </summary>
public sealed class DragController : Controller<DragController>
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

    public Action<IDragView>? OnStartDrag;
    public Action? OnDrag;
    public Action? OnEndDrag;
    public Action<SceneObject>? OnClick;
    public Action? OnEndSwipe;

    private readonly List<Collider2D> m_hits = [];
    private IDragView? target;
    private bool m_IsDown;
    private bool m_IsDrag;
    private Vector2 mouseDownPosition;
    private Vector2 prevPosition;
    private Vector2 m_TouchStartPostion;
    private bool m_ClickIsActive;
    private bool m_IsInit;
    private bool m_IsPressOnInterface;

    public DragController() => IsSave = false;

    public bool IsDrag => m_IsDrag;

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

    /// <summary>Ends the press as if the finger were lifted, without the coasting.</summary>
    public void StopDrag()
    {
        if (m_Camera is null) return;
        if (target is null) OnEndSwipe?.Invoke();
        ClickTest(World.Host.Pointer.Position);
        if (m_IsDrag) OnEndDrag?.Invoke();
        Release();
    }

    protected override void Update()
    {
        if (!m_IsInit || m_Camera is null) return;
        if (m_WindowController is null || !WindowsController.IsStackFree() || !m_IsClick) return;
        var input = World.Host.Pointer;
        var world = m_Camera.ScreenToWorld(input.Position);
        var p = new Vector2(world.X, world.Y);

        if (input.WentDown)
        {
            m_IsPressOnInterface = EventSystem.Of(World).IsPointerOverUI;
            if (m_IsPressOnInterface) return;
            m_Movement?.StopMoveSwipe();
            Physics2D.RaycastAll(World, input.Position, m_hits);
            target = m_hits.Count > 0 ? m_hits[0].SceneObject.GetComponent<IDragView>() : null;
            m_hits.Clear();
            m_TouchStartPostion = p;
            if (target is not null)
            {
                m_IsDown = true;
                mouseDownPosition = p;
                prevPosition = target.Position() - p;
            }
        }
        if (m_IsPressOnInterface)
        {
            if (input.WentUp) m_IsPressOnInterface = false;
            return;
        }
        m_ClickIsActive = Vector2.DistanceSquared(m_TouchStartPostion, p) < CLICKMAXDISTANCE;
        if (input.IsHeld && target is null && Tutorial.TutorialController.IsCompliteBase && m_IsSwipe)
            m_Movement?.Move(p - m_TouchStartPostion);
        if (input.WentUp)
        {
            if (target is null) OnEndSwipe?.Invoke();
            ClickTest(input.Position);
            if (m_IsDrag) OnEndDrag?.Invoke();
            else if (Tutorial.TutorialController.IsCompliteBase && m_IsSwipe) m_Movement?.MoveSwipe((p.Y - m_TouchStartPostion.Y) * SwipeFactor);
            Release();
            return;
        }
        if (m_IsDown && target is not null && (m_IsDrag || Vector2.DistanceSquared(mouseDownPosition, p) > DRAGDISTANCE))
        {
            if (!m_IsDrag) OnStartDrag?.Invoke(target);
            OnDrag?.Invoke();
            m_IsDrag = true;
            target.SetPositionDrag(p + prevPosition);
        }
    }

    protected override void OnDestroy()
    {
        if (m_WindowController is not null) m_WindowController.OnShowBack -= WindowControllerOnShow;
        base.OnDestroy();
    }

    /// <summary>A tap reaches every object under the pointer, unless an object was picked up or a window is open.</summary>
    private void ClickTest(Vector2 screen)
    {
        if (target is not null || !m_ClickIsActive || m_WindowController is { HasActiveWindow: true }) return;
        Physics2D.RaycastAll(World, screen, m_hits);
        for (var i = 0; i < m_hits.Count; i++) OnClick?.Invoke(m_hits[i].SceneObject);
        m_hits.Clear();
    }

    private void Release()
    {
        m_IsDrag = false;
        m_IsDown = false;
        target = null;
        m_ClickIsActive = true;
    }
}
