using System.Numerics;
using Core;
using Currency;
using Data.Repository;
using Engine.SceneGraph;
using LevelObjects.Boxes;
using LevelObjects.Income;

namespace Roulette;

/// <summary>
/// Time jumps: a span of seconds moves the board on (the damage of the time away, the thief boxes due, the
/// offline income); the jump over the time spent in the background also moves the power-up and offer timers.
/// </summary>
public sealed class SpeedTimeManager : Component
{
    /// <summary>A jump credits an amount: the currency, the amount as decimal text, whether the counter update waits.</summary>
    public static Action<CurrencyType, string, bool>? OnSpeedTime;

    /// <summary>Shows the fly effect of an amount: start point, currency, amount as decimal text.</summary>
    public static Action<Vector2, CurrencyType, string>? OnFlyCurrency;

    public Action<bool>? OnSetButtonState;
    public Action<bool, float, bool>? OnFadeStatusLine;
    public Action<int>? OnChangeStatusLineIndex;

    /// <summary>A jump over these seconds begins: the board takes them first, as time away.</summary>
    public Action<double>? OnTimeJump;

    public BoxManager? m_BoxManager;

    /// <summary>Nothing to prepare: a jump runs when it is asked for.</summary>
    public void Init()
    {
    }

    /// <summary>Moves the board on by <paramref name="seconds"/> and credits the income of that span; returns the income.</summary>
    public string SetTime(int seconds)
    {
        seconds = Math.Max(0, seconds);
        OnTimeJump?.Invoke(seconds);
        m_BoxManager?.CreateBoxForTime(seconds);
        // The income rule reads a span of 0 as "since the last play", which a jump never means.
        var income = seconds > 0 ? ControllerIncome.IncomeOffline(seconds) : "0";
        if (BigIntegerFormatter.Compare(income, "1")) OnSpeedTime?.Invoke(Currency.Currency.GetSoftCurrency(), income, false);
        return income;
    }

    /// <summary>The jump over the time in the background, then the power-up and the offers move by the same span.</summary>
    public void SetTimeOffline(int seconds)
    {
        SetTime(seconds);
        var state = Repository.Info;
        state.AdsPowerTime -= Math.Abs(seconds);
        state.GetAdsOffer().SetTime(seconds);
        state.GetLimitedOffer().SetTime(seconds);
        state.GetEventOffer().SetTime(seconds);
        state.GetDefaultOffer().SetTime(seconds);
    }
}
