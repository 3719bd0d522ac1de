using System.Globalization;

namespace ConfigKey;

/// <summary>What differs between builds and platforms: links, version texts and the two key sets.</summary>
public sealed class ConfigData
{
    public string platform = "";
    public string termsOfUseUrl = "";
    public string privacyPolicyUrl = "";
    public string support = "";
    public string rateUsUrl = "";
    public bool isRelease;
    public Data debug = new();
    public Data release = new();
    public string companyName = "";
    public string productName = "";
    public string version = "";
    public string bundle_version = "";
    public string signing_team_id = "";

    /// <summary>Base address of the live-ops service; empty: no live-ops request is sent.</summary>
    public string liveops_api = "";

    /// <summary>Base address of the game's API host (server time); empty: the device clock is used.</summary>
    public string api_host = "";

    /// <summary>Base address of the live-event calendar; empty: the build's own calendar answers in process.</summary>
    public string calendar_host = "";

    /// <summary>The key set of this build: release when <see cref="isRelease"/> is set.</summary>
    public Data GetData() => isRelease ? release : debug;

    public bool IsRelease() => isRelease;

    public string GetTeamID() => signing_team_id;

    public string GetTermsUrl() => termsOfUseUrl;

    public string GetPrivacyUrl() => privacyPolicyUrl;

    public string GetSupport() => support;

    public string GetRateUs() => rateUsUrl;

    public string GetPlatform() => platform;

    public void SetBundleVersion(int build) => bundle_version = build.ToString(CultureInfo.InvariantCulture);

    public void SetRelease(bool value) => isRelease = value;
}
