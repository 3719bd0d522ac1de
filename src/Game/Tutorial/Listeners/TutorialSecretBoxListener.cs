using System.Collections;
using LevelObjects.Boxes;

namespace Tutorial.Listeners;

/// <summary>Completes its step once the secret box <see cref="m_ObjBase"/> finds is on the map (there already, or created) and no lone window is open.</summary>
public sealed class TutorialSecretBoxListener(ListenerContext context) : TutorialListener, ITutorialStateInit, ITutorialStateEnd
{
    public TutorialLink? m_ObjBase;
    public string m_ItemToCreate = "";

    private BoxController? m_Boxes;
    private bool m_Waiting;

    public void Init()
    {
        if (!IsConnected || context.Boxes is not { } boxes) return;
        m_Boxes = boxes;
        m_Waiting = false;
        Create(boxes.GetRoomObject(m_ItemToCreate));
        boxes.OnCreate += Create;
    }

    public void End()
    {
        if (m_Boxes is not null) m_Boxes.OnCreate -= Create;
        m_Boxes = null;
    }

    private void Create(BoxView? view)
    {
        if (view is null || m_Waiting || Tutorial.Recognize(m_ObjBase)?.GetComponent<BoxView>() is not { } box || view.m_ID != box.m_ID) return;
        m_Waiting = true;
        StartRoutine(Shown());
    }

    private IEnumerator Shown()
    {
        yield return ListenerSteps.WindowWait();
        Complete();
    }
}
