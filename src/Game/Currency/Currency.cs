using Data.Repository;

namespace Currency;

/// <summary>
/// The wallet of each currency: the static instance of its controller, null until that controller's
/// Preload has run (only the running mode's wallets are preloaded). Outside this namespace it is
/// <c>Currency.Currency</c>, since the folder's namespace has the same name.
/// </summary>
public static class Currency
{
    /// <summary>The running mode's coins: soft coins in the main game, event coins in an event mode.</summary>
    public static CurrencyType GetSoftCurrency() => Repository.IsStateDefault ? CurrencyType.Soft : CurrencyType.EventSoft;

    /// <summary>The running mode's experience.</summary>
    public static CurrencyType GetXpCurrency() => Repository.IsStateDefault ? CurrencyType.XP : CurrencyType.EventXp;

    public static SoftCurrencyController? Soft => SoftCurrencyController.Instance;

    public static HardCurrencyController? Hard => HardCurrencyController.Instance;

    public static XpCurrencyController? XP => XpCurrencyController.Instance;

    public static EventSoftCurrencyController? EventSoft => EventSoftCurrencyController.Instance;

    public static EventXpCurrencyController? EventXp => EventXpCurrencyController.Instance;

    public static ChipCurrencyController? Chip => ChipCurrencyController.Instance;

    public static KeyCurrencyController? Key => KeyCurrencyController.Instance;

    /// <summary>The double-valued wallet of a type; null for the big-number currencies and for those without a wallet.</summary>
    public static ICurrencyController? GetController(CurrencyType type) => type switch
    {
        CurrencyType.Hard => Hard,
        CurrencyType.XP => XP,
        CurrencyType.Event => Key,
        CurrencyType.EventXp => EventXp,
        CurrencyType.Chip => Chip,
        _ => null,
    };

    /// <summary>The big-number wallet of soft or event coins; null for any other type.</summary>
    public static INewCurrencyController? NewGetController(CurrencyType type) => type switch
    {
        CurrencyType.Soft => Soft,
        CurrencyType.EventSoft => EventSoft,
        _ => null,
    };
}
