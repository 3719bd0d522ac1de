using Currency;

namespace Tutorial.Listeners;

/// <summary>Completes its step once the wallet of <see cref="m_Type"/> can pay <see cref="m_CountComplete"/>; at once for a type other than soft, experience or hard.</summary>
public sealed class TutorialCurrencyListener : TutorialListener, ITutorialStateInit
{
    public CurrencyType m_Type;
    public int m_CountComplete = 50;

    public void Init() => WalletWait.Start(this, m_Type, m_CountComplete);
}
