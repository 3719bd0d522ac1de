using Currency;

namespace Tutorial.Listeners;

/// <summary>Completes its step once the soft wallet can pay <see cref="m_CountComplete"/>.</summary>
public sealed class TutorialSoftListener : TutorialListener, ITutorialStateInit
{
    public int m_CountComplete = 50;

    public void Init() => WalletWait.Start(this, CurrencyType.Soft, m_CountComplete);
}
