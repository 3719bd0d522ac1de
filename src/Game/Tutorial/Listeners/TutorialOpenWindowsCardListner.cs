using Rewards;

namespace Tutorial.Listeners;

/// <summary>Completes its step once every one of <see cref="windows"/> is fully shown, or once the card <see cref="m_CardType"/> stands at <see cref="m_Level"/>.</summary>
public sealed class TutorialOpenWindowsCardListner(ListenerContext context) : TutorialListener, ITutorialStateInit, ITutorialStateEnd
{
    public List<TutorialLink> windows = [];
    public CardType m_CardType;
    public int m_Level = 2;

    private readonly OpenWindowsWatch m_Watch = new();

    public void Init()
    {
        if (!IsConnected) return;
        ListenerSteps.WaitUpdateCard(this, context.Cards, m_CardType, m_Level);
        m_Watch.Start(WindowLinks.Find(windows), Complete);
    }

    public void End() => m_Watch.Stop();
}
