using UI.Windows;

namespace Tutorial.Listeners;

/// <summary>Completes its step once every one of <see cref="windows"/> is fully shown; looked at as it starts and whenever one has finished showing.</summary>
public sealed class TutorialOpenWindowsListner : TutorialListener, ITutorialStateInit, ITutorialStateEnd
{
    public List<TutorialLink> windows = [];

    private readonly OpenWindowsWatch m_Watch = new();

    public void Init()
    {
        if (IsConnected) m_Watch.Start(WindowLinks.Find(windows), Complete);
    }

    public void End() => m_Watch.Stop();
}
