using LevelObjects.Boxes;

namespace Tutorial.Listeners;

/// <summary>
/// Completes its step when the box <see cref="m_ObjBase"/> finds is opened: through the touch button <see cref="m_Btn"/>,
/// which lies over it above the shade, or by a tap on the box itself, which stands above the shade too. No box: the step completes at once.
/// </summary>
public sealed class TutorialSecretBoxStep2Listener(ListenerContext context) : TutorialListener, ITutorialStateInit, ITutorialStateEnd, ILessonChecked
{
    /// <summary>The box comes toward the camera, in front of the pointer's path.</summary>
    public const float BoxZ = -250f;

    public TutorialLink? parent;
    public TutorialLink? m_ObjBase;
    public TutorialLink? m_Btn;

    private readonly TapProxy m_Proxy = new();
    private readonly BoxLift m_Lift = new();
    private BoxController? m_Boxes;
    private BoxView? m_Box;

    public string? LessonFault => parent is null ? "needs \"parent\", the overlay node the box stands under" : null;

    public void Init()
    {
        if (!IsConnected) return;
        if (Tutorial.Recognize(m_ObjBase)?.GetComponent<BoxView>() is not { } box)
        {
            // Opened already (the player tapped it while the step waited for a window): what it teaches is done.
            Complete();
            return;
        }
        m_Box = box;
        m_Boxes = context.Boxes;
        if (m_Boxes is not null) m_Boxes.OnTuttor += Opened;
        m_Lift.Lift(box, Tutorial.Recognize(parent), BoxZ);
        m_Proxy.Take(m_Btn);
        m_Proxy.Place(box.m_pos, ProxySize, () =>
        {
            context.Boxes?.ClickBox(box.SceneObject);
            Complete();
        });
    }

    public void End()
    {
        if (m_Boxes is not null) m_Boxes.OnTuttor -= Opened;
        m_Boxes = null;
        m_Box = null;
        m_Proxy.Release();
        m_Lift.Restore();
    }

    private void Opened(Box box, BoxView view)
    {
        if (ReferenceEquals(view, m_Box)) Complete();
    }

    /// <summary>The touch button covers the box's tile.</summary>
    private static readonly System.Numerics.Vector2 ProxySize = new(110f, 110f);
}
