namespace Currency;

/// <summary>A double-valued wallet: hard currency, experience, event experience, keys, chips.</summary>
public interface ICurrencyController
{
    /// <summary>Before a change: the stored value and the value asked for.</summary>
    event Action<double, double>? BeforeChangeValue;

    /// <summary>After a change: the stored value.</summary>
    event Action<double>? OnChangeValue;

    CurrencyType Type { get; }

    double Value { get; set; }

    bool TryBuy(double price, Action? callback);

    bool CanBuy(double price);

    void AddValue(double value, float delay);

    void SetValue(double value, float delay);

    CurrencyIconAnimator? IconAnimator { get; }
}
