using System.Collections;
using System.Globalization;
using Config;
using ConfigurationData;
using Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Routines;
using Engine.SceneGraph;
using Engine.Services.Ads;
using Localize;
using Services;
using Shop;
using ZORurirur.LiveOps.Presenter;

namespace Scenes;

/// <summary>
/// The boot: build configuration, the live-ops request, the ad service and the consent question; once
/// the ad service has started, analytics, localization and the scene loader, then the game scene one
/// second later. Every wait has a time-out, so the game always starts.
/// </summary>
public sealed class InitGDRPIDFA : Component
{
    /// <summary>Real seconds the boot waits for the ad service, and again for analytics.</summary>
    public const double ServiceTimeout = 10;

    public string IDFA = "idfa";
    public string GDPR = "gdpr";
    public AnalyticInit? m_Analytics;
    public LocalizationMaster? m_Localize;
    public AdsController? m_Ads;
    public SceneController? m_Scene;
    public int m_Answer;

    private IAdService? m_AdService;
    private bool m_AnalyticsStarted;

    protected override void Awake()
    {
        ConfigController.Init();
        ConfigAssets.Load(World.Host.Content);
        LiveOpsPresenter.SetUserProperty("platform", ConfigController.Platform);
        LiveOpsPresenter.SetUserProperty("language", DeviceLanguage.Name);
        LiveOpsPresenter.SetUserProperty("app_version", AppVersion.Version);
        if (ConfigController.LiveOpsApi.Length == 0)
            Log.Info("LiveOpsPresenter: no live-ops address is configured; no request is sent and every part keeps its authored values.");
        else
            LiveOpsPresenter.UpdateRemoteInfo();
    }

    protected override void Start() => StartRoutine(Boot());

    private IEnumerator Boot()
    {
        // The consent step begins two frames in, after the boot scene's first frames.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        InitGdpr();
    }

    public void InitGdpr()
    {
        var preferences = World.Host.Preferences;
        m_Answer = preferences.GetInt(IDFA);
        if (World.Host.Services.TryGet<IAdService>(out var ads))
        {
            m_AdService = ads;
            ads.Started += OnAdsStarted;
        }
        m_Ads?.Initialized();
        StartRoutine(AdsTimeout());
        if (ads is null || ads.HasConsentRecorded || ads.HasConsent || preferences.GetInt(GDPR) != 0) return;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "[AdsController] GDPR >>> Set: {0}", 1));
        // The question is asked in the player's language: the sheet is read now rather than after the answer.
        m_Localize?.Initialize();
        ads.ShowConsentDialog();
    }

    public IEnumerator AnalyticsInit()
    {
        if (m_AnalyticsStarted) yield break;
        m_AnalyticsStarted = true;
        if (m_Analytics is not null)
        {
            var analytics = StartRoutine(m_Analytics.Init());
            var deadline = Time.RealTimeSinceStartup + ServiceTimeout;
            yield return Wait.Until(() => !analytics.IsRunning || Time.RealTimeSinceStartup >= deadline);
            if (analytics.IsRunning)
            {
                analytics.Stop();
                Log.Warning($"Analytics did not start within {ServiceTimeout} s; the game goes on without waiting for it.");
            }
        }
        Log.Info("Init m_Analytics");
        yield return Wait.EndOfFrame;
        InitSDK();
        Log.Info("[GDPR] answered!");
        var preferences = World.Host.Preferences;
        if (preferences.GetInt(GDPR) == 0)
        {
            preferences.SetInt(GDPR, 1);
            preferences.Save();
            AnalyticHandler.LogEventNoUser("gdpr_request", "status", (preferences.GetInt(GDPR) == 1).ToString(CultureInfo.InvariantCulture));
        }
        StartRoutine(DelayLoadScene(1));
    }

    public void InitSDK()
    {
        m_Localize?.Initialize();
        Log.Info("Init m_Localize");
        m_Scene?.Initialize();
        Log.Info("Init m_Scene");
    }

    public IEnumerator DelayLoadScene(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SceneController.LoadScene(Core.Scenes.Game);
    }

    private void OnAdsStarted()
    {
        if (m_AdService is not null) m_AdService.Started -= OnAdsStarted;
        StartRoutine(AnalyticsInit());
    }

    private IEnumerator AdsTimeout()
    {
        yield return Wait.RealSeconds(ServiceTimeout);
        if (m_AnalyticsStarted) yield break;
        Log.Warning($"The ad service did not report started within {ServiceTimeout} s; the game starts without it.");
        StartRoutine(AnalyticsInit());
    }
}
