namespace Engine.Services.Ads;

/// <summary>
/// The ad mediation service as the game sees it: started with an SDK key, it reports <see cref="Started"/>
/// later on the main thread; it keeps its own record of the player's consent and can ask for it.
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
}
