using Core;
using Currency;
using Data.Repository;
using Engine.Diagnostics;
using Engine.SceneGraph;

namespace Roulette;

/// <summary>
/// The fortune wheel's facade: at level start it takes the mode's wheel configuration and controller, and pays each
/// won prize: a free thief on a spawn tile, a currency, or a time jump whose income the win panel shows. Event coins
/// go to the event-coin wallet of an event map.
/// </summary>
public sealed class ManagerRoulette : Component
{
    /// <summary>A prize of coins, experience, hard currency or event experience.</summary>
    public Action<RouletteType, int>? OnCollectCurrency;

    /// <summary>Asked whether thieves plus thief boxes are at the thief limit.</summary>
    public Func<bool>? OnIsMax;

    /// <summary>Runs a time jump of the given seconds and answers its income.</summary>
    public Func<int, string>? OnInfoWinTime;

    /// <summary>The spawn level of bought thieves, gate bonus included.</summary>
    public Func<int>? OnGetSpawnLevel;

    /// <summary>Spawns a free thief that many levels above the spawn level of bought thieves, on a free spawn tile; false when none is free.</summary>
    public Func<int, bool>? OnSpawnThief;

    /// <summary>The wheels of every mode.</summary>
    public List<ConfigRoulette> m_Configs = [];
    public RouletteController? m_DefaultController;
    public RouletteController? m_EventController;

    public Visitor.Roulette? m_Roulette;
    public ConfigRoulette? m_CurrentConfig;
    public RouletteController? m_Controller;

    private readonly Connections m_Links = new();

    public RouletteController? RouletteController => m_Controller;

    /// <summary>Level start, after the crediting, the limit question and the time jump are connected.</summary>
    public void Init()
    {
        m_Links.Disconnect();
        m_CurrentConfig = m_Configs.Find(static c => c is not null && c.m_StateType == Repository.GetEvent);
        m_Controller = Repository.IsStateDefault ? m_DefaultController : m_EventController;
        if (m_CurrentConfig is null || m_Controller is null)
        {
            Log.Warning($"ManagerRoulette: no wheel for mode {Repository.GetEvent}; the wheel stays off.");
            return;
        }
        var dispatcher = m_Roulette = new Visitor.Roulette();
        dispatcher.OnCurrency += CollectCurrency;
        dispatcher.OnSpeedTime += Roulette_OnSpeedTime;
        dispatcher.OnThief += Roulette_OnThief;
        m_Links.OnDisconnect(dispatcher.Unscribe);
        m_Links.Connect(m_Controller, static c => ref c.OnFinish, Controller_OnFinish);
        m_Links.Connect(m_Controller, static c => ref c.OnInit, Controller_OnInit);
        m_Links.Connect(m_Controller, static c => ref c.OnShow, Controller_OnShow);
        var away = (int)Math.Clamp(Math.Truncate(Repository.Info.SecondsOff()), 0, int.MaxValue);
        m_Controller.Initialize(Repository.Level, m_CurrentConfig, away);
        Action tick = SecondUpdate;
        m_Links.Connect(() => TimerController.OnSecondUpdate += tick, () => TimerController.OnSecondUpdate -= tick);
        Action<bool> leaving = PayOnLeave;
        m_Links.Connect(() => ApplicationOptions.OnPreFocus += leaving, () => ApplicationOptions.OnPreFocus -= leaving);
    }

    public void SecondUpdate() => m_Controller?.UpdateTime();

    /// <summary>The seconds away on regaining focus, spent on the refill countdown.</summary>
    public void PlayTime(int seconds)
    {
        if (m_Controller is { IsInit: true } controller) controller.RouletteData.PlayTime(Math.Max(0, seconds));
    }

    public void Controller_OnShow()
    {
        if (m_Controller is not { } controller) return;
        controller.UpdateAdsView();
        controller.ShowPanel(OnGetSpawnLevel?.Invoke() ?? 0, OnIsMax?.Invoke() ?? false);
    }

    public void Controller_OnFinish(RouletteElement element)
    {
        // Event coins have no crediting of their own: they go to the event map's wallet.
        if (element.Type == RouletteType.EventSoft) CreditEventSoft(element.Count);
        else m_Roulette?.Create(element);
    }

    public void Controller_OnInit()
    {
    }

    /// <summary>A thief prize: the level its segment shows, on a free spawn tile; no tile, no thief and no message.</summary>
    public void Roulette_OnThief(int level) => OnSpawnThief?.Invoke(level);

    /// <summary>A time-jump prize: the jump runs now and the win panel shows its income.</summary>
    public void Roulette_OnSpeedTime(int seconds)
    {
        var income = OnInfoWinTime?.Invoke(seconds) ?? "0";
        m_Controller?.SetCoinWin(BigIntegerFormatter.FormatWithSuffix(income));
    }

    protected override void OnDestroy() => m_Links.Disconnect();

    private void CollectCurrency(RouletteType type, int amount) => OnCollectCurrency?.Invoke(type, amount);

    private void PayOnLeave(bool isPause)
    {
        if (isPause) m_Controller?.PayPrize();
    }

    private static void CreditEventSoft(int amount)
    {
        if (Repository.IsStateDefault || Currency.Currency.EventSoft is not { } wallet)
        {
            Log.Warning($"ManagerRoulette: an event-coin prize of {amount} has no event-coin wallet here; it is dropped.");
            return;
        }
        wallet.AddValue(amount.ToString(System.Globalization.CultureInfo.InvariantCulture), 0f);
    }
}
