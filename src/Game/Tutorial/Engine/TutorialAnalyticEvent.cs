using Data.Repository;
using Engine.SceneGraph;

namespace Tutorial;

/// <summary>Reports "tutor_n" with its status once per run of its step, at the start or at the end; "@" stands for the running mode.</summary>
public sealed class TutorialAnalyticEvent : Component, ITutorialStateInit, ITutorialStateEnd
{
    public const string EventName = "tutor_n";
    public const string StatusParameter = "status";

    public bool atStart;
    public string status = "";

    public void Init()
    {
        if (atStart) Report();
    }

    public void End()
    {
        if (!atStart) Report();
    }

    private void Report() =>
        TutorialController.Instance?.m_Analytics?.Invoke(EventName, StatusParameter, status.Replace("@", Repository.GetEvent.ToString(), StringComparison.Ordinal));
}
