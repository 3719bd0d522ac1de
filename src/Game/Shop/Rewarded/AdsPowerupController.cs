using Config;
using Core;
using Data.Repository;
using Engine.SceneGraph;
using Engine.UI;
using Services;
using Shop.Offers;

namespace Shop.Rewarded;

/// <summary>
/// The gold power-up: while its saved time runs, the base's and the buses' income is doubled. An ad watched in its
/// window adds a lifetime, up to the cap; the time counts down once a second of game time and the time away is taken
/// off at level start. With ads removed the power-up is on for good from the level start, and its window is endless.
/// </summary>
public sealed class AdsPowerupController : View.Ads.AdsOffer
{
    public const string ANALYTIC_REWARD_KEY = "gold_powerup";
    public const string ANALYTIC_PLACE_KEY = "ads_powerup";

    /// <summary>The power-up is on (true) or off; the income factors follow it.</summary>
    public Action<bool>? OnPowerUpChanged;

    public Button m_OpenWindowButton = null!;
    public AdsPowerupWindow m_AdsPowerupWindow = null!;
    public SceneObject m_NotifyIcon = null!;
    public AdsPowerUpConfigScriptableObject m_AdsConfig = null!;
    public bool m_PuwerUpIsActive;
    public AdsPowerUpData m_AdsData = new();

    private readonly Connections m_Links = new();

    private static int PowerTime
    {
        get => Repository.Info.AdsPowerTime;
        set => Repository.Info.AdsPowerTime = value;
    }

    /// <summary>The level's start with the time away (two days or more counted as one); a negative time away counts as none.</summary>
    public void Init(double timeOffline)
    {
        m_AdsData = m_AdsConfig.GetAdsPowerUpData(Repository.GetEvent);
        if (!m_AdsData.IsActive)
        {
            m_OpenWindowButton.SceneObject.SetActive(false);
            OnPowerUpChanged?.Invoke(false);
            return;
        }
        var noAds = AdsOffetController.IsNoAds;
        m_AdsPowerupWindow.m_IsAdReady = static () => AdsController.IsRewardedAdReady;
        m_AdsPowerupWindow.m_GetTime = static () => PowerTime;
        m_AdsPowerupWindow.Init(noAds, m_AdsData);
        m_OpenWindowButton.OnClick.RemoveAllListeners();
        m_OpenWindowButton.OnClick.AddListener(Show);
        if (noAds)
        {
            m_NotifyIcon.SetActive(false);
            OnPowerUpChanged?.Invoke(true);
            return;
        }
        PowerTime = Math.Max(PowerTime - (int)Math.Clamp(Math.Truncate(timeOffline), 0, int.MaxValue), 0);
        ChangeActiveStatus();
        Action tick = CountTimePowerUp;
        m_Links.Connect(() => TimerController.OnSecondUpdate += tick, () => TimerController.OnSecondUpdate -= tick);
        Action ad = ShowAd;
        m_Links.Connect(() => m_AdsPowerupWindow.OnClickAction += ad, () => m_AdsPowerupWindow.OnClickAction -= ad);
        Action loaded = LoadReward;
        m_Links.Connect(() => AdsController.OnLoadReward += loaded, () => AdsController.OnLoadReward -= loaded);
        Visual();
    }

    public void Show() => m_AdsPowerupWindow.Show(needEnableWindowInStack: true);

    public void HideWindow() => m_AdsPowerupWindow.Hide();

    public void ShowAd() => AdsController.ShowRewardedAd(ANALYTIC_PLACE_KEY, AddTimeForPowerUp);

    public void AddTimeForPowerUp(string key, bool adComplete)
    {
        if (!adComplete || key != ANALYTIC_PLACE_KEY) return;
        CompleteAds();
        AnalyticHandler.LogRewardAd(ANALYTIC_REWARD_KEY, ANALYTIC_PLACE_KEY);
    }

    /// <summary>One lifetime more, ending exactly at the cap from the last band below it; a time at the cap stays there.</summary>
    public void CompleteAds()
    {
        PowerTime = m_AdsData.AfterAd(PowerTime);
        ChangeActiveStatus();
        m_AdsPowerupWindow.UpdateWindow(PowerTime);
    }

    public void ShowFree() => CompleteAds();

    public void CountTimePowerUp()
    {
        m_NotifyIcon.SetActive(PowerTime <= 0);
        if (!m_PuwerUpIsActive) return;
        PowerTime -= 1;
        Visual();
    }

    public void Visual()
    {
        m_AdsPowerupWindow.UpdateWindow(PowerTime);
        if (PowerTime > 0) return;
        PowerTime = 0;
        m_PuwerUpIsActive = false;
        OnPowerUpChanged?.Invoke(false);
    }

    public void LoadReward() => Visual();

    public void ChangeActiveStatus()
    {
        m_PuwerUpIsActive = PowerTime > 0;
        OnPowerUpChanged?.Invoke(m_PuwerUpIsActive);
    }

    /// <summary>Ads were removed during the scene: only the window's look changes now; the power-up is on for good from the next level start.</summary>
    public override void UpdateAdsView() => m_AdsPowerupWindow.UpdateButton();

    protected override void OnDestroy() => m_Links.Disconnect();
}
