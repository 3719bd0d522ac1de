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

    /// <summary>The count-up: made once and replayed at every change, its text written into the label's own storage.</summary>
    private Tweener<float>? m_countUp;
    private float m_progress;
    private double m_from;
    private double m_to;
    private readonly Func<float> m_getProgress;
    private readonly Action<float> m_setProgress;
    private readonly Action m_countEnded;

    public SoftCurrencyIndicator()
    {
        m_getProgress = () => m_progress;
        m_setProgress = CountMoved;
        m_countEnded = CountEnded;
    }

    // The counter contract's answers; the amount shown is the last one handed to SetValueFast.
    public override CurrencyType Type => CurrencyType.Soft;

    protected override double GetValue() => 0;

    protected override void SetValueFast(double value)
    {
        SetText(value == 0 ? "0" : value.Prefix());
        last = value;
    }

    /// <summary>A count-up from the present <see cref="last"/>; a change during one counts on from where it is.</summary>
    protected override void SetValue(double value)
    {
        m_from = last;
        m_to = value;
        m_progress = 0f;
        if (m_countUp?.Replay(1f, TIME) == true) return;
        m_countUp = World.Tweens.To(m_getProgress, m_setProgress, 1f, TIME)
            .SetEase(Ease.InExpo).SetRealTime().SetTarget(this).SetAutoKill(false)
            .OnComplete(m_countEnded);
    }

    private void CountMoved(float progress)
    {
        m_progress = progress;
        last = m_from + (m_to - m_from) * progress;
        ShowPrefix(last, orZero: true);
    }

    private void CountEnded()
    {
        if (!ShowPrefix(last, orZero: false))
        {
            last = 0;
            SetText("0");
            return;
        }
        last = m_to;
    }

    /// <summary>Shows the short form of <paramref name="value"/>, or "0" for an empty one when <paramref name="orZero"/>; false when it is empty.</summary>
    private bool ShowPrefix(double value, bool orZero)
    {
        Span<char> text = stackalloc char[IntExtensions.PrefixRoom];
        value.TryWritePrefix(text, out var written);
        if (written == 0)
        {
            if (orZero) SetText("0");
            return false;
        }
        SetText(text[..written]);
        return true;
    }

    private void SetText(ReadOnlySpan<char> text) => countLabel?.SetText(text);
}
