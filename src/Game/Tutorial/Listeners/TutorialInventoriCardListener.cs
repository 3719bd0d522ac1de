using Rewards;
using Rewards.Cards;

namespace Tutorial.Listeners;

/// <summary>
/// Completes its step when the card tile <see cref="m_ObjBase"/> finds is tapped: on the tile itself, or through the
/// touch button <see cref="m_Btn"/>, which lies over the tile above the shade and taps it. No tile: the step waits
/// for its skipper.
/// </summary>
public sealed class TutorialInventoriCardListener : TutorialListener, ITutorialStateInit, ITutorialStateEnd
{
    public TutorialLink? m_ObjBase;
    public TutorialLink? m_Btn;

    private readonly TapProxy m_Proxy = new();
    private CardView? m_Card;

    public void Init()
    {
        if (!IsConnected || Tutorial.Recognize(m_ObjBase)?.GetComponent<CardView>() is not { } card) return;
        m_Card = card;
        card.OnClick += Tapped;
        if (m_Proxy.Take(m_Btn)) m_Proxy.PlaceOver(card.SceneObject, card.Tap);
    }

    public void End()
    {
        if (m_Card is { } card) card.OnClick -= Tapped;
        m_Card = null;
        m_Proxy.Release();
    }

    private void Tapped(CardType type) => Complete();
}
