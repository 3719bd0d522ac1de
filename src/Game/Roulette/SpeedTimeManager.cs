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
    public SpeedTimeWindow? m_SpeedTimeWindow;
    public SpeedTimeController? m_DefaultController;
    public SpeedTimeController? m_EventController;

    /// <summary>The owned jumps of the running mode, chosen at level start.</summary>
    public SpeedTimeController? m_Controller;

    /// <summary>The wallet the income goes to: the coins of the running mode.</summary>
    public CurrencyType m_SoftType = CurrencyType.Soft;

    /// <summary>The income text of the last jump.</summary>
    public string m_Income = "0";

    private bool m_isInit;

    /// <summary>Level start: the running mode's owned jumps and wallet; the result window's close and its status-line display.</summary>
    public void Init()
    {
        m_Controller = Repository.IsStateDefault ? m_DefaultController : m_EventController;
        m_SoftType = Currency.Currency.GetSoftCurrency();
        if (m_isInit || m_SpeedTimeWindow is not { } window) return;
        m_isInit = true;
        window.Init();
        window.OnEndShow += ShowStatusLine;
        window.OnBeckomeHide += HideStatusLine;
    }

    /// <summary>Moves the board on by <paramref name="seconds"/> and credits the income of that span; returns the income.</summary>
    public string SetTime(int seconds)
    {
        Jump(seconds);
        Credit();
        return m_Income;
    }

    /// <summary>A shop jump: the span is the entry's first item, in whole seconds; the result window shows it with <paramref name="icon"/>.</summary>
    public string SetTime(ConfigShop config, Sprite? icon)
    {
        var seconds = Math.Max(0, config.GetItems.Count > 0 ? config.GetItems[0].AmountToInt() : 0);
        Jump(seconds);
        if (m_SpeedTimeWindow is { } window)
        {
            window.SetInfo(m_Income, seconds, icon);
            window.Show(needEnableWindowInStack: true);
        }
        Credit();
        return m_Income;
    }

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

    protected override void OnDestroy()
    {
        if (!m_isInit || m_SpeedTimeWindow is not { } window) return;
        window.OnEndShow -= ShowStatusLine;
        window.OnBeckomeHide -= HideStatusLine;
    }

    /// <summary>The safes, the boxes and the income move on by the span; the income is kept for the credit and the window.</summary>
    private void Jump(int seconds)
    {
        seconds = Math.Max(0, seconds);
        OnTimeJump?.Invoke(seconds);
        m_BoxManager?.CreateBoxForTime(seconds);
        // The income rule reads a span of 0 as "since the last play", which a jump never means.
        m_Income = seconds > 0 ? ControllerIncome.IncomeOffline(seconds) : "0";
    }

    private void Credit()
    {
        if (BigIntegerFormatter.Compare(m_Income, "1")) OnSpeedTime?.Invoke(m_SoftType, m_Income, true);
    }

    /// <summary>While the result shows, the status line stands over the window and the income flies to its counter.</summary>
    private void ShowStatusLine(UI.Windows.Window window)
    {
        OnSetButtonState?.Invoke(false);
        OnFadeStatusLine?.Invoke(false, 0f, true);
        OnFadeStatusLine?.Invoke(true, 0.5f, false);
        OnChangeStatusLineIndex?.Invoke(1);
        var start = Transform.Position;
        OnFlyCurrency?.Invoke(new Vector2(start.X, start.Y - 1f), m_SoftType, m_Income);
    }

    private void HideStatusLine(UI.Windows.Window window)
    {
        OnSetButtonState?.Invoke(true);
        OnChangeStatusLineIndex?.Invoke(0);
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
