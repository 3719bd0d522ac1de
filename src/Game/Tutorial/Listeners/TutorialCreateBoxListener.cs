using System.Numerics;
using LevelObjects.Boxes;

namespace Tutorial.Listeners;

/// <summary>
/// Completes its step when the box named <see cref="itemToCreate"/> is opened. Each box created meanwhile stands above
/// the shade with the touch button <see cref="m_Btn"/> over it, which opens it, so the button follows the newest box.
/// A box of that name no longer on the map was opened already: the step completes at once.
/// </summary>
public sealed class TutorialCreateBoxListener(ListenerContext context) : TutorialListener, ITutorialStateInit, ITutorialStateEnd, ILessonChecked
{
    /// <summary>The box comes toward the camera, over the lifted cells.</summary>
    public const float BoxZ = -150f;

    public TutorialLink? parent;
    public string itemToCreate = "";
    public Vector2 m_Size;
    public Vector3 m_Offset;
    public TutorialLink? m_Btn;

    private readonly TapProxy m_Proxy = new();
    private readonly BoxLift m_Lift = new();
    private BoxController? m_Boxes;

    public string? LessonFault => parent is null ? "needs \"parent\", the overlay node the box stands under" : null;

    public void Init()
    {
        if (!IsConnected || context.Boxes is not { } boxes) return;
        m_Boxes = boxes;
        if (boxes.GetRoomObject(itemToCreate) is not { } box)
        {
            Complete();
            return;
        }
        m_Proxy.Take(m_Btn);
        AtCreated(box);
        boxes.OnTuttor += AtOpened;
        boxes.OnCreate += AtCreated;
    }

    public void End()
    {
        if (m_Boxes is not null)
        {
            m_Boxes.OnTuttor -= AtOpened;
            m_Boxes.OnCreate -= AtCreated;
        }
        m_Boxes = null;
        m_Proxy.Release();
        m_Lift.Restore();
    }

    private void AtCreated(BoxView view)
    {
        m_Lift.Lift(view, Tutorial.Recognize(parent), BoxZ);
        // Over where the box lands: a new box is still dropping onto its tile.
        m_Proxy.Place(view.m_pos + m_Offset, m_Size, () => m_Boxes?.ClickBox(view.SceneObject));
    }

    private void AtOpened(Box box, BoxView view)
    {
        if (view.SceneObject.Name != itemToCreate) return;
        m_Proxy.Clear();
        Complete();
    }
}
