using System.Numerics;
using Core;
using Currency;
using Data.Repository;
using Engine.Rendering;
using Engine.SceneGraph;
using LevelObjects.Boxes;
using LevelObjects.Income;
using Ostrel.Parser;
using Rewards;

namespace Roulette;

/// <summary>
/// Time jumps: a span of seconds moves the board on (the damage of the time away, the thief boxes due, the
/// offline income); the jump over the time spent in the background also moves the power-up, offer and box timers.
/// It keeps the owned jumps of the running mode (main game or events), which the shop spends and offers add to.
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

    /// <summary>An owned count changed: the size's name and the count it holds now.</summary>
    public Action<string, int>? OnChangeValue;

    /// <summary>The seconds spent in the background, after the power-up and offer records took them: the box timers and the offers' tick follow.</summary>
    public Action<int>? OnTimeAway;

    public BoxManager? m_BoxManager;
    public SpeedTimeController? m_DefaultController;
    public SpeedTimeController? m_EventController;

    /// <summary>The owned jumps of the running mode, chosen at level start.</summary>
    public SpeedTimeController? m_Controller;

    public void Init() => m_Controller = Repository.IsStateDefault ? m_DefaultController : m_EventController;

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

    /// <summary>A shop jump: the span is the entry's first item, in whole seconds. The picture is for the result window.</summary>
    public string SetTime(ConfigShop config, Sprite? icon) => SetTime(config.GetItems.Count > 0 ? config.GetItems[0].AmountToInt() : 0);

    /// <summary>The jump over the time in the background, then the power-up, the offers and the box timers move by the same span (never backwards).</summary>
    public void SetTimeOffline(int seconds)
    {
        seconds = Math.Max(0, seconds);
        SetTime(seconds);
        var state = Repository.Info;
        state.AdsPowerTime -= seconds;
        state.GetAdsOffer().SetTime(seconds);
        state.GetLimitedOffer().SetTime(seconds);
        state.GetEventOffer().SetTime(seconds);
        state.GetDefaultOffer().SetTime(seconds);
        OnTimeAway?.Invoke(seconds);
    }

    /// <summary>The owned lot of that size, or none.</summary>
    public SpeedTimeLot? FindLot(string id) => m_Controller?.FindLot(id);

    public void AddSpeedTime(SpeedTimeType type, int count) => ChangeCount(type.ToString(), count);

    /// <summary>Adds to an owned count (not below 0) and announces the count it holds.</summary>
    public void ChangeCount(string type, int count)
    {
        if (m_Controller is null) return;
        OnChangeValue?.Invoke(type, m_Controller.ChangeCount(type, count));
    }
}
