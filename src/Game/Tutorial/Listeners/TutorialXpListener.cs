using Currency;

namespace Tutorial.Listeners;

/// <summary>Completes its step once the experience wallet can pay <see cref="m_CountComplete"/>.</summary>
public sealed class TutorialXpListener : TutorialListener, ITutorialStateInit
{
    public int m_CountComplete = 50;

    public void Init() => WalletWait.Start(this, CurrencyType.XP, m_CountComplete);
}
