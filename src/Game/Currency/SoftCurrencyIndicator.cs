using Core;
using Engine.Tweens;
using Engine.UI;

namespace Currency;

/// <summary>
/// The counter of hard currency, experience or event experience: the balance in the short form of
/// <see cref="IntExtensions.Prefix"/>, counting up over half a second of real time when it changes.
/// </summary>
public sealed class SoftCurrencyIndicator : CurrencyIndicator
{
    public const float TIME = 0.5f;

    public Label? countLabel;

    /// <summary>The value the text shows; animated.</summary>
    public double last;

    // Nothing reads a counter's type or value; these answers keep the contract.
    public override CurrencyType Type => CurrencyType.Soft;

    protected override double GetValue() => 0;

    protected override void SetValueFast(double value)
    {
        SetText(value == 0 ? "0" : value.Prefix());
        last = value;
    }

    /// <summary>A count-up from the present <see cref="last"/>; an earlier one still running is not stopped.</summary>
    protected override void SetValue(double value)
    {
        var from = last;
        var progress = 0f;
        World.Tweens.To(() => progress, p =>
            {
                progress = p;
                last = from + (value - from) * p;
                SetText(Shown(last));
            }, 1f, TIME)
            .SetEase(Ease.InExpo).SetRealTime().SetTarget(this)
            .OnComplete(() =>
            {
                if (last.Prefix().Length == 0)
                {
                    last = 0;
                    SetText("0");
                    return;
                }
                SetText(last.Prefix());
                last = value;
            });
    }

    private static string Shown(double value) => value.Prefix() is { Length: > 0 } text ? text : "0";

    private void SetText(string text)
    {
        if (countLabel is not null) countLabel.Text = text;
    }
}
