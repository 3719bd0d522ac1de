using System.Collections;
using System.Globalization;
using Currency;
using Engine.Routines;

namespace Tutorial.Listeners;

/// <summary>The wallet checks of the waiting listeners: soft coins take the amount as decimal text, experience and hard currency the number.</summary>
public static class WalletWait
{
    /// <summary>The wallet of <paramref name="type"/> can pay <paramref name="amount"/>; false while it is not there. Other types have nothing to wait for.</summary>
    public static bool CanPay(CurrencyType type, int amount) => type switch
    {
        CurrencyType.Soft => global::Currency.Currency.Soft?.CanBuy(amount.ToString(CultureInfo.InvariantCulture)) ?? false,
        CurrencyType.XP => global::Currency.Currency.XP?.CanBuy(amount) ?? false,
        CurrencyType.Hard => global::Currency.Currency.Hard?.CanBuy(amount) ?? false,
        _ => true,
    };

    /// <summary>Completes <paramref name="listener"/> on the first frame the wallet can pay, checking from its start.</summary>
    public static void Start(TutorialListener listener, CurrencyType type, int amount)
    {
        if (CanPay(type, amount)) listener.Complete();
        else listener.StartRoutine(Until(listener, type, amount));
    }

    private static IEnumerator Until(TutorialListener listener, CurrencyType type, int amount)
    {
        yield return Wait.Until(() => CanPay(type, amount));
        listener.Complete();
    }
}
