using Engine.SceneGraph;

namespace Currency;

/// <summary>A HUD counter of a big-number balance (decimal text). It only displays; it never changes a balance.</summary>
public abstract class NewCurrencyIndicator : Component
{
    public CurrencyIconAnimator? iconAnimator;

    /// <summary>Writing counts up from what is shown to the value.</summary>
    public string Value
    {
        get => GetValue();
        set => SetValue(value);
    }

    /// <summary>Shows the value at once.</summary>
    public string ValueFast
    {
        set => SetValueFast(value);
    }

    public CurrencyIconAnimator? IconAnimator => iconAnimator;

    public abstract CurrencyType Type { get; }

    protected abstract void SetValue(string value);

    protected abstract void SetValueFast(string value);

    protected abstract string GetValue();
}
