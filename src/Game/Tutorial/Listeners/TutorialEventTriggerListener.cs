/*
 * Init hooks the click of the touch area it finds, and End unhooks that same component.
 */
using Engine.UI;

namespace Tutorial.Listeners;

/// <summary>Completes its step when the touch area <see cref="link"/> finds is clicked.</summary>
public sealed class TutorialEventTriggerListener : TutorialListener, ITutorialStateInit, ITutorialStateEnd
{
    public TutorialLink? link;

    private EventTrigger? m_Trigger;

    public void Init()
    {
        if (!IsConnected) return;
        // Kept so that End detaches from this very component; when nothing is found it stays null
        // and no click completes the step.
        m_Trigger = Tutorial.Recognize(link)?.GetComponent<EventTrigger>();
        m_Trigger?.PointerClick.AddListener(Clicked);
    }

    public void End()
    {
        m_Trigger?.PointerClick.RemoveListener(Clicked);
        m_Trigger = null;
    }

    private void Clicked(PointerEventData pointer) => Complete();
}
