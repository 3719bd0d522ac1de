namespace Currency;

/// <summary>A big-number wallet (soft and event coins): amounts are non-negative integers as decimal text.</summary>
public interface INewCurrencyController
{
    /// <summary>Before a change: the stored value and the value asked for.</summary>
    event Action<string, string>? BeforeChangeValue;

    /// <summary>After a change: the stored value.</summary>
    event Action<string>? OnChangeValue;

    string Value { get; set; }

    bool TryBuy(string price, Action? callback);

    bool CanBuy(string price);

    void AddValue(string value, float delay);

    void SetValue(string value, float delay);
}
