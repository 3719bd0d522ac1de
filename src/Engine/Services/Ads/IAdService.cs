namespace Engine.Services.Ads;

/// <summary>
/// The ad mediation service as the game sees it: started with an SDK key, it reports <see cref="Started"/>
/// later on the main thread; it keeps its own record of the player's consent and can ask for it. Ads are loaded
/// and shown per unit id and format; every outcome comes back as an event on the main thread, naming the unit.
/// </summary>
public interface IAdService
{
    bool IsStarted { get; }

    /// <summary>Raised once, on the main thread, when the service is ready.</summary>
    event Action? Started;

    void Start(string sdkKey);

    /// <summary>A consent answer (yes or no) is recorded.</summary>
    bool HasConsentRecorded { get; }

    /// <summary>The recorded answer is yes.</summary>
    bool HasConsent { get; }

    bool IsConsentDialogShowing { get; }

    /// <summary>Shows the consent dialog; the caller does not wait for the answer.</summary>
    void ShowConsentDialog();

    /// <summary>What the dialog's buttons do: records the answer and closes the dialog.</summary>
    void AnswerConsent(bool given);

    /// <summary>An ad of the unit is loaded and not yet shown.</summary>
    bool IsAdReady(AdFormat format, string unitId);

    /// <summary>Starts loading an ad for the unit; <see cref="AdLoaded"/> or <see cref="AdLoadFailed"/> tells how it went.</summary>
    void LoadAd(AdFormat format, string unitId);

    /// <summary>Shows the unit's loaded ad; without one, <see cref="AdDisplayFailed"/> is raised.</summary>
    void ShowAd(AdFormat format, string unitId);

    /// <summary>Opens the provider's screen that lists its units and their states.</summary>
    void ShowDebugger();

    event Action<AdFormat, string>? AdLoaded;

    event Action<AdFormat, string, AdError>? AdLoadFailed;

    event Action<AdFormat, string, AdError>? AdDisplayFailed;

    event Action<AdFormat, string>? AdDisplayed;

    event Action<AdFormat, string>? AdClicked;

    /// <summary>The ad left the screen, watched to its end or closed early.</summary>
    event Action<AdFormat, string>? AdHidden;

    /// <summary>A rewarded ad was watched to its end; raised before its <see cref="AdHidden"/>.</summary>
    event Action<string, AdReward>? AdRewardReceived;
}
