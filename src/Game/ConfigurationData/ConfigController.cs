using ConfigKey;
using Core;
using Engine.Diagnostics;
using Newtonsoft.Json;

namespace ConfigurationData;

/// <summary>
/// The build configuration, loaded once at the very start of the boot from the asset named after the
/// platform. The version texts are the project's own version and build number, not the asset's.
/// With no asset every value is the empty text.
/// </summary>
public static class ConfigController
{
    public static ConfigData? configData;
    public static string version = "";
    public static string bundleversion = "";

    // Set from the command line for one run (testers, tests); null keeps the build's value.
    private static string? s_liveOpsOverride;
    private static string? s_apiOverride;
    private static string? s_calendarOverride;

    public static bool IsInit { get; private set; }

    /// <summary>Sets the service addresses for this run; null keeps the build configuration's.</summary>
    public static void SetServiceAddresses(string? liveOpsApi, string? apiHost, string? calendarHost = null)
    {
        s_liveOpsOverride = liveOpsApi;
        s_apiOverride = apiHost;
        s_calendarOverride = calendarHost;
    }

    public static void Init() => Init(OperatingSystem.IsIOS() ? nameof(PlatformType.iOS) : nameof(PlatformType.Android));

    public static void Init(string platform)
    {
        if (IsInit) return;
        if (Load(platform) is not { } asset)
        {
            Log.Error("Platform data == null");
            return;
        }
        IsInit = true;
        configData = asset.GetData();
        configData.version = AppVersion.Version;
        configData.SetBundleVersion(AppVersion.Build);
        version = configData.version;
        bundleversion = configData.bundle_version;
    }

    public static string GetVersion => configData?.version ?? "";
    public static string GetBundleVersion => configData?.bundle_version ?? "";
    public static bool IsRelease => configData?.isRelease ?? false;
    public static string TermsOfUse => configData?.termsOfUseUrl ?? "";
    public static string PrivacyPolicy => configData?.privacyPolicyUrl ?? "";
    public static string Support => configData?.support ?? "";
    public static string RateUs => configData?.rateUsUrl ?? "";
    public static string Platform => configData?.platform ?? "";
    /// <summary>The live-ops base address: the run's override, else the build's (empty in the shipped build).</summary>
    public static string LiveOpsApi => s_liveOpsOverride ?? configData?.liveops_api ?? "";

    /// <summary>The game API host: the run's override, else the build's (empty in the shipped build).</summary>
    public static string ApiHost => s_apiOverride ?? configData?.api_host ?? "";

    /// <summary>The live-event calendar's host: the run's override, else the build's (empty in the shipped build).</summary>
    public static string CalendarHost => s_calendarOverride ?? configData?.calendar_host ?? "";

    public static string GetBundleName => Keys?.bundle_name ?? "";
    public static string AdsSDKKey => Keys?.ads_devkey ?? "";
    public static string AdsInterastilial => Keys?.ads_id_interastitial ?? "";
    public static string AdsRewarded => Keys?.ads_id_reward ?? "";
    public static string AnalyticsKey => Keys?.analytics_key ?? "";
    public static string AttributionDevKey => Keys?.attribution_devkey ?? "";
    public static string AttributionAppId => Keys?.attribution_app_id ?? "";
    public static string SocialAppId => Keys?.social_app_id ?? "";

    private static ConfigKey.Data? Keys => configData?.GetData();

    private static PlatformData? Load(string platform)
    {
        var content = App.Host?.Content;
        var path = $"Config/{platform}.json";
        if (content is null || !content.Exists(path)) return null;
        try
        {
            return content.ReadText(path) is { } text ? JsonConvert.DeserializeObject<PlatformData>(text) : null;
        }
        catch (JsonException exception)
        {
            Log.Error($"Build configuration {path} is not valid: {exception.Message}");
            return null;
        }
    }
}
