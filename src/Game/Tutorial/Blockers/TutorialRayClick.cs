using Engine.SceneGraph;
using Engine.UI;

namespace Tutorial;

/// <summary>While its step runs, a tap of the linked button also runs <see cref="m_Event"/>.</summary>
public sealed class TutorialRayClick : Component, ITutorialStateInit, ITutorialStateEnd
{
    public TutorialLink? m_Targets;
    public LessonActions m_Event = new();

    private Button? m_Button;

    public void Init()
    {
        End();
        m_Button = Tutorial.Recognize(m_Targets)?.GetComponent<Button>();
        m_Button?.OnClick.AddListener(m_Event.Invoke);
    }

    /// <summary>Takes its own handler off the button; handlers others added stay.</summary>
    public void End()
    {
        m_Button?.OnClick.RemoveListener(m_Event.Invoke);
        m_Button = null;
    }
}
