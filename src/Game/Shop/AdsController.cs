using ConfigurationData;
using Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.SceneGraph;
using Engine.Services.Ads;

namespace Shop;

/// <summary>
/// The game's only door to the ad service. Started once in the boot scene and kept across scene loads, it keeps
/// one rewarded and one interstitial ad loaded, mutes the game while an ad is on screen, and answers the caller of
/// a rewarded ad with its placement once the ad has paid. The caller's callback is a single slot: a later request
/// replaces it; an ad closed early, or one that could not load or show, answers nothing.
/// </summary>
public sealed class AdsController : Component
{
    public const string ObjectName = "AdController Object";

    /// <summary>Real seconds after the start during which no interstitial is shown.</summary>
    public const double InterstitialStartGuard = 30;

    /// <summary>Raised each time a rewarded ad has finished loading; watch buttons refresh on it. Static, so it outlives scenes: its listeners leave with theirs.</summary>
    public static Action? OnLoadReward;

    /// <summary>When the last interstitial was shown or closed, by the device clock; the minimum date before the first.</summary>
    public static DateTime lastShow = DateTime.MinValue;

    /// <summary>The placement of the latest rewarded request, handed back to its callback.</summary>
    public static string REWARD_PLACE = "";

    private static AdsController? m_instance;

    public Action? interstitialCallback;
    public Action<string, bool>? rewardedCallback;
    public float m_Volume = 1f;
    public bool m_IsInitialized;

    private IAdService? m_Service;
    private bool m_IsRewardedSubscribed;
    private bool m_IsInterstitialSubscribed;

    /// <summary>The wrapper: the started one, else one found in the scene, else a new one that has not started the service.</summary>
    public static AdsController Instance
    {
        get
        {
            if (m_instance is { IsDestroyed: false }) return m_instance;
            var world = App.RequireWorld(nameof(AdsController));
            if (world.FindObjectOfType<AdsController>() is { } found) return m_instance = found;
            var created = world.KeptScene.Create(ObjectName);
            return m_instance = created.AddComponent<AdsController>();
        }
    }

    /// <summary>The started wrapper, or none: for readers that must not make one.</summary>
    public static AdsController? Current => m_instance is { IsDestroyed: false } ? m_instance : null;

    public static string RewardedAdUnitId => ConfigController.AdsRewarded;

    public static string InterstitialAdUnitId => ConfigController.AdsInterastilial;

    public static bool IsRewardedAdReady => Current is { } ads && ads.m_Service?.IsAdReady(AdFormat.Rewarded, RewardedAdUnitId) == true;

    public static bool IsInterAdReady => Current is { } ads && ads.m_Service?.IsAdReady(AdFormat.Interstitial, InterstitialAdUnitId) == true;

    public static bool AdModeEnabled => true;

    public static bool DeviceMemoryValid => true;

    public static bool InterstitialAdsEnabled => true;

    public static bool RewardedAdsEnabled => true;

    /// <summary>Starts the ad service with the build's SDK key; it reports "started" later. A second call does nothing.</summary>
    public void Initialized()
    {
        if (m_IsInitialized || m_Service is not null) return;
        m_instance = this;
        World.DontDestroyOnLoad(SceneObject);
        if (!World.Host.Services.TryGet<IAdService>(out var service))
        {
            Log.Warning("AdsController: no ad service is registered; the game runs without ads.");
            return;
        }
        m_Service = service;
        service.Started += OnStarted;
        service.Start(ConfigController.AdsSDKKey);
    }

    /// <summary>Asks for a rewarded ad under <paramref name="adPlace"/>; the callback hears (placement, true) once it has paid.</summary>
    public static void ShowRewardedAd(string adPlace, Action<string, bool>? callback)
    {
        REWARD_PLACE = adPlace;
        Instance.ShowRewardedVideo(callback);
    }

    /// <summary>Shows the loaded rewarded ad, muted; with none ready, loads one and answers nothing now.</summary>
    public void ShowRewardedVideo(Action<string, bool>? callback)
    {
        if (callback is not null) rewardedCallback = callback;
        if (m_Service is not { } service) return;
        if (service.IsAdReady(AdFormat.Rewarded, RewardedAdUnitId))
        {
            Mute();
            Log.Info("BUILD LOG: Turn off volume on ShowRewarded");
            service.ShowAd(AdFormat.Rewarded, RewardedAdUnitId);
            return;
        }
        DisposeRewarded();
        SubscribeRewarded();
    }

    /// <summary>Shows the loaded interstitial, muted; with none ready, starts loading one.</summary>
    public void ShowInterstitial(Action? callback)
    {
        if (m_Service is not { } service) return;
        if (!service.IsAdReady(AdFormat.Interstitial, InterstitialAdUnitId))
        {
            DisposeInterstitial();
            SubscribeInterstitial();
        }
        if (callback is not null) interstitialCallback = callback;
        if (!service.IsAdReady(AdFormat.Interstitial, InterstitialAdUnitId)) return;
        m_Volume = World.Host.Audio.MasterVolume;
        Log.Info("BUILD LOG: Turn off volume on ShowInterstitial");
        World.Host.Audio.MasterVolume = 0f;
        service.ShowAd(AdFormat.Interstitial, InterstitialAdUnitId);
        lastShow = App.Clock.Now;
    }

    /// <summary>An interstitial behind two guards: none in the first 30 s of the run, none within <paramref name="time"/> seconds of the last one.</summary>
    public static void ShowInterstitial(float time, Action? callback)
    {
        var ads = Instance;
        if (ads.Time.RealTimeSinceStartup <= InterstitialStartGuard) return;
        if ((App.Clock.Now - lastShow).TotalSeconds < time) return;
        ads.ShowInterstitial(callback);
    }

    public static void GlobalShowInterstitial(Action? callback) => Instance.ShowInterstitial(callback);

    public static void RequestAd(AdType type)
    {
        var ads = Instance;
        if (ads.m_Service is not { } service) return;
        switch (type)
        {
            case AdType.Rewarded:
                service.LoadAd(AdFormat.Rewarded, RewardedAdUnitId);
                break;
            case AdType.Interstitial:
                service.LoadAd(AdFormat.Interstitial, InterstitialAdUnitId);
                break;
        }
    }

    public static void ShowDebugger() => Instance.m_Service?.ShowDebugger();

    public static void ResetAdStat() { }

    protected override void OnDestroy()
    {
        DisposeRewarded();
        DisposeInterstitial();
        if (m_Service is not null) m_Service.Started -= OnStarted;
        if (!ReferenceEquals(m_instance, this)) return;
        m_instance = null;
        OnLoadReward = null;
        lastShow = DateTime.MinValue;
        REWARD_PLACE = "";
    }

    private void OnStarted()
    {
        if (m_Service is null) return;
        m_Service.Started -= OnStarted;
        Log.Info("AdsController: the ad service has started; loading the ads.");
        SubscribeRewarded();
        SubscribeInterstitial();
        m_IsInitialized = true;
    }

    private void Mute()
    {
        m_Volume = World.Host.Audio.MasterVolume;
        World.Host.Audio.MasterVolume = 0f;
    }

    private void RestoreVolume() => World.Host.Audio.MasterVolume = m_Volume;

    private void SubscribeRewarded()
    {
        if (m_Service is not { } service) return;
        service.AdLoaded += OnRewardedLoaded;
        service.AdLoadFailed += OnRewardedLoadFailed;
        service.AdDisplayFailed += OnRewardedDisplayFailed;
        service.AdDisplayed += OnRewardedDisplayed;
        service.AdClicked += OnRewardedClicked;
        service.AdHidden += OnRewardedHidden;
        service.AdRewardReceived += OnRewardReceived;
        m_IsRewardedSubscribed = true;
        service.LoadAd(AdFormat.Rewarded, RewardedAdUnitId);
    }

    private void DisposeRewarded()
    {
        if (!m_IsRewardedSubscribed || m_Service is not { } service) return;
        service.AdLoaded -= OnRewardedLoaded;
        service.AdLoadFailed -= OnRewardedLoadFailed;
        service.AdDisplayFailed -= OnRewardedDisplayFailed;
        service.AdDisplayed -= OnRewardedDisplayed;
        service.AdClicked -= OnRewardedClicked;
        service.AdHidden -= OnRewardedHidden;
        service.AdRewardReceived -= OnRewardReceived;
        m_IsRewardedSubscribed = false;
    }

    private void SubscribeInterstitial()
    {
        if (m_Service is not { } service) return;
        service.AdLoaded += OnInterstitialLoaded;
        service.AdLoadFailed += OnInterstitialLoadFailed;
        service.AdDisplayFailed += OnInterstitialDisplayFailed;
        service.AdHidden += OnInterstitialHidden;
        m_IsInterstitialSubscribed = true;
        service.LoadAd(AdFormat.Interstitial, InterstitialAdUnitId);
    }

    private void DisposeInterstitial()
    {
        if (!m_IsInterstitialSubscribed || m_Service is not { } service) return;
        service.AdLoaded -= OnInterstitialLoaded;
        service.AdLoadFailed -= OnInterstitialLoadFailed;
        service.AdDisplayFailed -= OnInterstitialDisplayFailed;
        service.AdHidden -= OnInterstitialHidden;
        m_IsInterstitialSubscribed = false;
    }

    private static bool IsRewarded(AdFormat format, string unit) => format == AdFormat.Rewarded && unit == RewardedAdUnitId;

    private static bool IsInterstitial(AdFormat format, string unit) => format == AdFormat.Interstitial && unit == InterstitialAdUnitId;

    private void OnRewardedLoaded(AdFormat format, string unit)
    {
        if (!IsRewarded(format, unit)) return;
        Log.Info("BUILD LOG: Rewarded ad loaded");
        Callbacks.Raise(OnLoadReward, nameof(OnLoadReward));
    }

    private void OnRewardedLoadFailed(AdFormat format, string unit, AdError error)
    {
        if (IsRewarded(format, unit)) Log.Info("BUILD LOG: Rewarded Video Ad Failed Event ");
    }

    private void OnRewardedDisplayFailed(AdFormat format, string unit, AdError error)
    {
        if (!IsRewarded(format, unit)) return;
        Log.Info("Rewarded ad failed to display with error code: " + error);
        RestoreVolume();
        m_Service?.LoadAd(AdFormat.Rewarded, RewardedAdUnitId);
    }

    private void OnRewardedDisplayed(AdFormat format, string unit)
    {
        if (IsRewarded(format, unit)) Log.Info("Rewarded ad displayed");
    }

    private void OnRewardedClicked(AdFormat format, string unit)
    {
        if (IsRewarded(format, unit)) Log.Info("Rewarded ad clicked");
    }

    private void OnRewardReceived(string unit, AdReward reward)
    {
        if (unit != RewardedAdUnitId) return;
        RestoreVolume();
        rewardedCallback?.Invoke(REWARD_PLACE, true);
        m_Service?.LoadAd(AdFormat.Rewarded, RewardedAdUnitId);
        Log.Info("BUILD LOG: Rewarded Video Ad Rewarded Event ");
    }

    private void OnRewardedHidden(AdFormat format, string unit)
    {
        if (!IsRewarded(format, unit)) return;
        Log.Info("Rewarded ad dismissed");
        RestoreVolume();
        m_Service?.LoadAd(AdFormat.Rewarded, RewardedAdUnitId);
    }

    private void OnInterstitialLoaded(AdFormat format, string unit)
    {
        if (IsInterstitial(format, unit)) Log.Info("BUILD LOG: Interstitial Ad ready");
    }

    private void OnInterstitialLoadFailed(AdFormat format, string unit, AdError error)
    {
        if (IsInterstitial(format, unit)) Log.Info("BUILD LOG: Interstitial failed to load with error code: " + error);
    }

    private void OnInterstitialDisplayFailed(AdFormat format, string unit, AdError error)
    {
        if (!IsInterstitial(format, unit)) return;
        Log.Info("BUILD LOG: Interstitial failed to display with error code: " + error);
        FinishInterstitial();
        m_Service?.LoadAd(AdFormat.Interstitial, InterstitialAdUnitId);
    }

    private void OnInterstitialHidden(AdFormat format, string unit)
    {
        if (!IsInterstitial(format, unit)) return;
        Log.Info("BUILD LOG: Interstitial dismissed");
        lastShow = App.Clock.Now;
        m_Service?.LoadAd(AdFormat.Interstitial, InterstitialAdUnitId);
        FinishInterstitial();
    }

    private void FinishInterstitial()
    {
        interstitialCallback?.Invoke();
        RestoreVolume();
    }
}
