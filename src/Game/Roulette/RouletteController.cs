using Core;
using Engine.Diagnostics;
using Services;
using Data.Repository;
using Rewards;
using Shop;

namespace Roulette;

/// <summary>
/// The fortune wheel of one mode kind: its saved spins and refill countdown, the spin rules (a free spin, else an ad
/// spin paid by a rewarded ad, or without one once ads are removed) and the weighted draw. It works on copies of the
/// configuration's prizes, so the shared configuration stays as loaded. The prize of a spin is raised through
/// <see cref="OnFinish"/> once, when the win panel has shown it, or earlier when the game loses focus meanwhile.
/// </summary>
public sealed class RouletteController : RouletteDataController
{
    public const string KEY = "fortune_wheel";
    public const string KEY_SPIN = "fortune_wheel_spin";
    public const string m_FreeSpinText = "FREE";

    public Action? OnShow;
    public Action? OnInit;
    public Action<RouletteElement>? OnFinish;

    /// <summary>The prize icons by kind.</summary>
    public List<RouletteElementConfig> m_Sprites = [];
    public RouletteWheel m_RouletteWheel = null!;
    public RouletteWindow m_RouletteWindow = null!;
    public RouletteButton m_RouletteButton = null!;

    /// <summary>The highest thief level the previews can show.</summary>
    public int m_MaxLevelThief;

    public RouletteElement? m_Element;
    public ConfigRoulette? m_Config;

    /// <summary>The prizes on the wheel, copied from the configuration.</summary>
    public List<RouletteElement> m_Elements = [];

    /// <summary>No spin is in progress.</summary>
    public bool m_IsFinish = true;

    /// <summary>Thieves and thief boxes are at the thief limit: no thief prize can be drawn.</summary>
    public bool m_IsLimit;

    private readonly Connections m_Links = new();

    /// <summary>What the texts show now: the countdown, the stock, its maximum, the free spins, whether a spin is free.</summary>
    private (int, int, int, int, bool)? m_Shown;

    /// <summary>The drawn prize has been handed out (or there is none).</summary>
    private bool m_IsPaid = true;

    /// <summary>The wheel runs in this scene.</summary>
    public bool IsInit { get; private set; }

    /// <summary>A spin costs no ad now: free spins are left, or ads are removed and ad spins are in stock.</summary>
    public bool IsFreeSpin => Data.IsFreeSpin || (IsNoAds && Data.IsSpin);

    /// <summary>The remove-ads offer is owned: spins take no ad.</summary>
    private static bool IsNoAds => Repository.Info.GetAdsOffer().IsBuyReward;

    private string ButtonText => Data.IsFreeSpin ? m_FreeSpinText : Data.CountSpin;

    /// <summary>
    /// The level start with the mode's wheel: the configuration and the seconds away reach the saved state; below
    /// its start level, or switched off, the wheel stays off for the scene.
    /// </summary>
    public void Initialize(int levelStart, ConfigRoulette config, int secondsAway)
    {
        m_IsFinish = true;
        m_Config = config;
        Data.Update(config.m_MaxFreeSpin, config.m_MaxSpin, config.m_TimeOut, Math.Max(0, secondsAway));
        if (levelStart < config.m_LevelStart || !config.m_IsActive) return;
        m_Elements = config.m_Element.ConvertAll(static e => new RouletteElement(e.m_Type, e.m_Chance, e.m_Count) { m_Level = e.m_Level });
        m_RouletteButton.Init(ButtonText);
        m_Links.Connect(m_RouletteWheel, static w => ref w.OnFinish, FinishRoulette);
        m_RouletteWheel.Init(config.m_Whell);
        m_Links.Connect(m_RouletteWindow, static w => ref w.OnSpin, RouletteWindow_OnSpin);
        m_Links.Connect(m_RouletteWindow, static w => ref w.OnFinish, RouletteWindow_OnFinish);
        m_Links.Connect(m_RouletteWindow, static w => ref w.OnShow, RouletteWindow_OnShow);
        m_RouletteWindow.Init(m_Elements, m_Sprites, Data.IsFreeSpin, 0);
        RefreshTexts();
        UpdateAdsView();
        Action loaded = OnLoadReward;
        m_Links.Connect(() => AdsController.OnLoadReward += loaded, () => AdsController.OnLoadReward -= loaded);
        OnInit?.Invoke();
        IsInit = true;
    }

    /// <summary>One second of the refill countdown, and the texts that follow it.</summary>
    public void UpdateTime()
    {
        if (!IsInit) return;
        var before = Data.m_Spin;
        Data.PlayTime(1);
        RefreshTexts();
        if (before == 0 && Data.m_Spin > 0) UpdateAdsView();
    }

    /// <summary>Opens the window with the thief prizes at <paramref name="levelThief"/>; at the limit no thief can be won.</summary>
    public void ShowPanel(int levelThief, bool isLimitThief)
    {
        m_IsLimit = isLimitThief;
        m_RouletteWindow.UpdateViewElement(m_Elements, m_Sprites, levelThief);
        m_RouletteWindow.Show(needEnableWindowInStack: true);
    }

    public void UpdateAdsView() =>
        m_RouletteWindow.SetVisual(IsFreeSpin, IsNoAds, Data.IsSpin && m_IsFinish, AdsController.IsRewardedAdReady);

    public void Hide() => m_RouletteWindow.Hide();

    /// <summary>The spin button: a free spin at once, else an ad first; ignored while the wheel turns.</summary>
    public void RouletteWindow_OnSpin()
    {
        if (!m_IsFinish) return;
        if (IsFreeSpin) SpinReward(KEY, isComplete: true);
        else AdsController.ShowRewardedAd(KEY, SpinReward);
    }

    /// <summary>A spin paid (or free): one spin is spent, a prize drawn and the wheel turned to it.</summary>
    public void SpinReward(string key, bool isComplete)
    {
        if (!isComplete || key != KEY || !m_IsFinish) return;
        var index = GenerationIndexWin();
        if (index < 0)
        {
            Log.Warning("RouletteController: no prize of the wheel can be drawn now (all are thieves at the limit); the spin is kept.");
            return;
        }
        m_IsFinish = false;
        m_IsPaid = false;
        Data.SetSpin(-1);
        m_Element = m_Elements[index];
        m_RouletteButton.SetSpin(ButtonText);
        m_Shown = null;
        m_RouletteWindow.Spin(m_Element, Data, IsNoAds, Data.IsSpin, AdsController.IsRewardedAdReady);
        m_RouletteWheel.SpinWheel(index);
        if (!IsNoAds) AnalyticHandler.LogRewardAd(m_Element.Type.ToString(), KEY_SPIN);
    }

    /// <summary>A prize index by weight; thief prizes are left out while thieves are at the limit.</summary>
    public int GenerationIndexWin() =>
        RouletteDraw.GenerationIndexWin(m_Elements, (float)(RandomSource.Value * SumPercent()), m_IsLimit);

    public float SumPercent() => RouletteDraw.SumPercent(m_Elements, m_IsLimit);

    /// <summary>The wheel has stopped: the prize's preview, then the win panel.</summary>
    public void FinishRoulette()
    {
        if (m_Element is { } element) m_RouletteWindow.ShowPreview(element, m_MaxLevelThief);
        m_RouletteWindow.ShowContainerAdsInfoSpin(Data.IsFreeSpin);
        m_RouletteWindow.SetActivePanel(false);
    }

    /// <summary>The win panel has shown the prize: the spin ends and the prize is paid.</summary>
    public void RouletteWindow_OnFinish()
    {
        m_IsFinish = true;
        m_RouletteWindow.UnLockClose();
        UpdateAdsView();
        m_RouletteWheel.Reset();
        PayPrize();
    }

    /// <summary>A prize drawn and not yet handed out is handed out now (the game is leaving, and saves next).</summary>
    public void PayPrize()
    {
        if (m_IsPaid || m_Element is not { } element) return;
        m_IsPaid = true;
        OnFinish?.Invoke(element);
    }

    public void RouletteWindow_OnShow() => OnShow?.Invoke();

    public void OnLoadReward()
    {
        if (m_IsFinish) UpdateAdsView();
    }

    public void SetCoinWin(string text) => m_RouletteWindow.SetCoinWin(text);

    protected override void OnDestroy()
    {
        m_Links.Disconnect();
        base.OnDestroy();
    }

    /// <summary>The counter, timer and button texts, made anew only when what they show has changed (a steady second makes no text).</summary>
    private void RefreshTexts()
    {
        var shown = (Data.m_Time, Data.m_Spin, Data.MAX_SPIN, Data.m_FreeSpin, IsFreeSpin);
        if (m_Shown == shown) return;
        m_Shown = shown;
        m_RouletteWindow.SetActivePanelTime(Data.Time, Data.CountSpin, Data.IsSpinMax);
        m_RouletteButton.SetSpin(ButtonText);
        m_RouletteWindow.FreeSpeenNotif(IsFreeSpin);
    }
}
