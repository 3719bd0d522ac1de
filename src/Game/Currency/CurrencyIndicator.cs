using Engine.SceneGraph;

namespace Currency;

/// <summary>A HUD counter of a double-valued balance. It only displays; it never changes a balance.</summary>
public abstract class CurrencyIndicator : Component
{
    public CurrencyIconAnimator? iconAnimator;

    /// <summary>Writing counts up from what is shown to the value.</summary>
    public double Value
    {
        get => GetValue();
        set => SetValue(value);
    }

    /// <summary>Shows the value at once.</summary>
    public double ValueFast
    {
        set => SetValueFast(value);
    }

    public CurrencyIconAnimator? IconAnimator => iconAnimator;

    public abstract CurrencyType Type { get; }

    protected abstract void SetValue(double value);

    protected abstract void SetValueFast(double value);

    protected abstract double GetValue();
}
