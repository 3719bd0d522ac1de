using Core;
using Engine.Tweens;
using UI;

namespace Currency;

/// <summary>
/// A double-valued wallet of <typeparamref name="T"/>: its balance, kept in a <see cref="DataCurrency"/>
/// saved under the wallet's object name, and the counter it writes to (hard currency, experience and
/// event experience have one; keys and chips only store).
/// </summary>
public abstract class CurrencyController<T> : WalletController<T, DataCurrency> where T : CurrencyController<T>
{
    /// <summary>The counter of this balance; null for keys and chips.</summary>
    public SoftCurrencyIndicator? indicator;

    public event Action<double, double>? BeforeChangeValue;

    public event Action<double>? OnChangeValue;

    /// <summary>Hides the mode field of the scene controller: a wallet is asked for its currency (set the mode through <see cref="BaseController"/>).</summary>
    public new abstract CurrencyType Type { get; }

    public virtual double Value
    {
        get => Data.Value;
        set => SetValue(value, 0f);
    }

    public CurrencyIconAnimator? IconAnimator => indicator?.IconAnimator;

    public virtual void SetValue(double value, float delay)
    {
        BeforeChangeValue?.Invoke(Data.Value, value);
        AtValueSet(value, delay);
        OnChangeValue?.Invoke(Data.Value);
        Data.MarkData();
        MasterController.Instance?.MarkChanged();
    }

    /// <summary>Like <see cref="SetValue"/> but leaves the record's changed flag alone.</summary>
    public virtual void AddValue(double value, float delay)
    {
        var sum = Data.Value + value;
        BeforeChangeValue?.Invoke(Data.Value, sum);
        AtValueSet(sum, delay);
        OnChangeValue?.Invoke(Data.Value);
        MasterController.Instance?.MarkChanged();
    }

    /// <summary>
    /// Pays when the balance covers the price: the callback runs after the payment, then the change is raised once
    /// more. What the player paid for is saved at the end of the frame, so no crash after it can take it back.
    /// </summary>
    public virtual bool TryBuy(double price, Action? callback)
    {
        if (Data.Value - price < 0) return false;
        SetValue(Data.Value - price, 0f);
        callback?.Invoke();
        OnChangeValue?.Invoke(Data.Value);
        MasterController.Instance?.SaveSoon();
        return true;
    }

    public virtual bool CanBuy(double price) => price <= Data.Value;

    /// <summary>
    /// Stores the value, never below 0, in double precision (balances above 2^24 keep every digit),
    /// then shows it on the counter now or after <paramref name="delay"/> seconds of real time.
    /// </summary>
    protected virtual void AtValueSet(double value, float delay)
    {
        Data.Value = value > 0 ? value : 0;
        if (indicator is null) return;
        if (delay == 0f) UpdateIndicator();
        else TweenHelper.TweeDelay(Transform, delay).OnComplete(UpdateIndicator);
    }

    protected override DataCurrency NewRecord() => new() { Value = m_StartCurrency?.m_Count ?? 0 };

    protected override void ShowFast()
    {
        if (indicator is not null) indicator.ValueFast = Data.Value;
    }

    private void UpdateIndicator()
    {
        if (indicator is { IsDestroyed: false }) indicator.Value = Data.Value;
    }
}
