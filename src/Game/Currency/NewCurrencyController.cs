using Core;
using Engine.Tweens;
using UI;

namespace Currency;

/// <summary>
/// A big-number wallet of <typeparamref name="T"/> (soft or event coins): a non-negative integer of any
/// size as decimal text, kept in a <see cref="NewDataCurrency"/>, shown on its counter.
/// </summary>
public abstract class NewCurrencyController<T> : WalletController<T, NewDataCurrency> where T : NewCurrencyController<T>
{
    public NewSoftCurrencyIndicator? indicator;

    public event Action<string, string>? BeforeChangeValue;

    public event Action<string>? OnChangeValue;

    /// <summary>Made once: a delayed credit shows itself at every payout.</summary>
    private Action? m_updateIndicator;

    /// <summary>The wait before a credit shows, kept and replayed.</summary>
    private Tweener<float>? m_credit;

    public virtual string Value
    {
        get => Data.Value;
        set => SetValue(value, 0f);
    }

    public virtual void SetValue(string value, float delay)
    {
        BeforeChangeValue?.Invoke(Data.Value, value);
        AtValueSet(value, delay);
        OnChangeValue?.Invoke(Data.Value);
        Data.MarkData();
        MasterController.Instance?.MarkChanged();
    }

    /// <summary>Like <see cref="SetValue"/> but leaves the record's changed flag alone.</summary>
    public virtual void AddValue(string value, float delay)
    {
        var sum = BigIntegerFormatter.Calc(Data.Value, value);
        BeforeChangeValue?.Invoke(Data.Value, sum);
        AtValueSet(sum, delay);
        OnChangeValue?.Invoke(Data.Value);
        MasterController.Instance?.MarkChanged();
    }

    /// <summary>
    /// Pays when the balance covers the price: the callback runs after the payment, then the change is raised once
    /// more. What the player paid for is saved at the end of the frame, so no crash after it can take it back.
    /// </summary>
    public virtual bool TryBuy(string price, Action? callback)
    {
        var rest = BigIntegerFormatter.Calc(Data.Value, BigIntegerFormatter.NegateString(price));
        if (!BigIntegerFormatter.Compare(rest, "0")) return false;
        SetValue(rest, 0f);
        callback?.Invoke();
        OnChangeValue?.Invoke(Data.Value);
        MasterController.Instance?.SaveSoon();
        return true;
    }

    public virtual bool CanBuy(string price) => BigIntegerFormatter.IsAtLeast(Data.Value, price);

    /// <summary>
    /// Stores the text unchanged when it is at least 0 (leading zeros and all), else "0"; then shows it
    /// on the counter now or after <paramref name="delay"/> seconds of real time.
    /// </summary>
    protected virtual void AtValueSet(string value, float delay)
    {
        Data.Value = BigIntegerFormatter.Max(value, "0") ?? "0";
        if (indicator is null) return;
        if (delay == 0f) UpdateIndicator();
        else ShowAfter(delay);
    }

    /// <summary>
    /// The counter reads the balance when it shows, so one wait serves every credit: a credit during a wait that
    /// ends sooner than its own shows with it; one whose wait ends sooner moves the wait to its end.
    /// </summary>
    private void ShowAfter(float delay)
    {
        if (m_credit is { IsPlaying: true } waiting && waiting.FullDuration - waiting.Elapsed <= delay) return;
        if (m_credit?.Replay(1f, delay) == true) return;
        m_credit = TweenHelper.TweeDelay(Transform, delay).SetAutoKill(false).OnComplete(m_updateIndicator ??= UpdateIndicator);
    }

    protected override NewDataCurrency NewRecord() => new() { Value = m_StartCurrency?.StringCount ?? "0" };

    protected override void ShowFast()
    {
        if (indicator is not null) indicator.ValueFast = Data.Value;
    }

    private void UpdateIndicator()
    {
        if (indicator is { IsDestroyed: false }) indicator.Value = Data.Value;
    }
}
