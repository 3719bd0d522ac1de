using System.Collections;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Routines;
using Engine.SceneGraph;
using Engine.UI;

namespace Engine.Services.Ads;

/// <summary>
/// The desktop's ad provider: no network, a start that reports "started" after a settable real-time
/// latency (or never, for tests of the time-out), and a consent dialog answered with the mouse.
/// Its consent answer lives in the settings store under <see cref="ConsentKey"/>. Each unit loads after its
/// own latency (or fails to, when told); a shown ad is a full-screen placeholder that counts down
/// <see cref="AdPlaceholder.Seconds"/> real seconds and pays a rewarded unit only when watched to the end.
/// </summary>
public sealed class SimulatedAdService(GameHost host, ConsentDialogLook look) : IAdService
{
    public const string ConsentKey = "ads_consent";
    public const string RewardLabel = "reward";
    private const int Given = 1;
    private const int Refused = 2;
    private readonly Dictionary<(AdFormat, string), SimulatedAdUnit> m_units = [];
    private SceneObject? m_runner;
    private ConsentDialog? m_dialog;
    private AdPlaceholder? m_placeholder;
    private AdDebugger? m_debugger;

    /// <summary>Real seconds from <see cref="Start"/> to "started".</summary>
    public double StartLatencySeconds { get; set; } = 0.25;

    /// <summary>The provider never reports "started" (a network that never answers).</summary>
    public bool FailStart { get; set; }

    /// <summary>The load latency a unit starts with when it is first named.</summary>
    public double LoadLatencySeconds { get; set; } = 1;

    public bool IsStarted { get; private set; }

    public event Action? Started;

    public event Action<AdFormat, string>? AdLoaded;

    public event Action<AdFormat, string, AdError>? AdLoadFailed;

    public event Action<AdFormat, string, AdError>? AdDisplayFailed;

    public event Action<AdFormat, string>? AdDisplayed;

    public event Action<AdFormat, string>? AdClicked;

    public event Action<AdFormat, string>? AdHidden;

    public event Action<string, AdReward>? AdRewardReceived;

    public bool HasConsentRecorded => host.Preferences.GetInt(ConsentKey) is Given or Refused;

    public bool HasConsent => host.Preferences.GetInt(ConsentKey) == Given;

    public bool IsConsentDialogShowing => m_dialog is { Root.IsDestroyed: false };

    /// <summary>An ad is on screen.</summary>
    public bool IsShowingAd => m_placeholder is { IsDestroyed: false };

    public bool IsDebuggerShowing => m_debugger is { IsDestroyed: false };

    /// <summary>The units named so far.</summary>
    public IReadOnlyCollection<SimulatedAdUnit> Units => m_units.Values;

    /// <summary>The unit of that format and id, made with <see cref="LoadLatencySeconds"/> when first named, so tests can set it up before the game asks.</summary>
    public SimulatedAdUnit Unit(AdFormat format, string unitId)
    {
        if (!m_units.TryGetValue((format, unitId), out var unit))
        {
            unit = new SimulatedAdUnit(format, unitId, LoadLatencySeconds);
            m_units[(format, unitId)] = unit;
        }
        return unit;
    }

    public void Start(string sdkKey)
    {
        if (m_runner is not null) return;
        Runner().StartRoutine(StartRoutine());
    }

    public void ShowConsentDialog()
    {
        if (IsConsentDialogShowing) return;
        m_dialog = ConsentDialog.Show(host, look, AnswerConsent);
        Log.Info("Ads: asking for consent.");
    }

    /// <summary>Where the dialog's accept (or decline) button is on the current screen.</summary>
    public RectF ConsentButton(bool accept)
    {
        if (m_dialog is null) return default;
        return (accept ? m_dialog.Accept : m_dialog.Decline).SceneObject.GetComponent<RectTransform>()!.ScreenBounds();
    }

    /// <summary>Where the shown ad's close button is on the current screen; empty while no ad shows.</summary>
    public RectF AdCloseButton() => IsShowingAd ? m_placeholder!.Close.SceneObject.GetComponent<RectTransform>()!.ScreenBounds() : default;

    public void AnswerConsent(bool given)
    {
        host.Preferences.SetInt(ConsentKey, given ? Given : Refused);
        host.Preferences.Save();
        host.World.Destroy(m_dialog?.Root);
        m_dialog = null;
        Log.Info(given ? "Ads: consent given." : "Ads: consent refused.");
    }

    public bool IsAdReady(AdFormat format, string unitId) => IsStarted && Unit(format, unitId).IsReady;

    public void LoadAd(AdFormat format, string unitId)
    {
        var unit = Unit(format, unitId);
        if (unit.State is SimulatedAdState.Loading or SimulatedAdState.Ready or SimulatedAdState.Showing) return;
        unit.Loads++;
        if (!IsStarted)
        {
            Changed(unit, SimulatedAdState.Failed);
            AdLoadFailed?.Invoke(format, unitId, AdError.NotStarted);
            return;
        }
        Changed(unit, SimulatedAdState.Loading);
        Runner().StartRoutine(LoadRoutine(unit));
    }

    public void ShowAd(AdFormat format, string unitId)
    {
        var unit = Unit(format, unitId);
        if (IsShowingAd || !IsStarted || !unit.IsReady || unit.FailDisplay)
        {
            var error = IsShowingAd ? AdError.AlreadyShowing : unit.IsReady ? AdError.Unspecified : AdError.NotReady;
            if (unit.IsReady && !IsShowingAd) Changed(unit, SimulatedAdState.Empty);
            AdDisplayFailed?.Invoke(format, unitId, error);
            return;
        }
        Changed(unit, SimulatedAdState.Showing);
        m_placeholder = AdPlaceholder.Show(host, look.FontPath, format, () => AdClicked?.Invoke(format, unitId), watched => Finished(unit, watched));
        AdDisplayed?.Invoke(format, unitId);
    }

    public void ShowDebugger()
    {
        if (IsDebuggerShowing) return;
        m_debugger = AdDebugger.Show(host, look.FontPath, IsStarted, () => m_units.Values);
    }

    private void Finished(SimulatedAdUnit unit, bool watched)
    {
        m_placeholder = null;
        unit.Shown++;
        Changed(unit, SimulatedAdState.Empty);
        if (watched && unit.Format == AdFormat.Rewarded) AdRewardReceived?.Invoke(unit.Id, new AdReward(RewardLabel, 1));
        AdHidden?.Invoke(unit.Format, unit.Id);
    }

    private void Changed(SimulatedAdUnit unit, SimulatedAdState state)
    {
        unit.State = state;
        if (IsDebuggerShowing) m_debugger!.Refresh();
    }

    private Component Runner()
    {
        if (m_runner is not { IsDestroyed: false }) m_runner = host.World.KeptScene.Create("SimulatedAds");
        return m_runner.GetComponent<RunnerPart>() ?? m_runner.AddComponent<RunnerPart>();
    }

    private IEnumerator StartRoutine()
    {
        yield return Wait.RealSeconds(StartLatencySeconds);
        if (FailStart)
        {
            Log.Warning("Ads: the simulated provider is set to fail; it never reports started.");
            yield break;
        }
        IsStarted = true;
        Log.Info("Ads: simulated provider started.");
        Started?.Invoke();
    }

    private IEnumerator LoadRoutine(SimulatedAdUnit unit)
    {
        // Never within the request: the answer comes on a later frame, as a network's would.
        yield return Wait.RealSeconds(Math.Max(0, unit.LoadLatencySeconds));
        if (unit.State != SimulatedAdState.Loading) yield break;
        if (unit.FailLoad)
        {
            Changed(unit, SimulatedAdState.Failed);
            AdLoadFailed?.Invoke(unit.Format, unit.Id, AdError.NoFill);
            yield break;
        }
        Changed(unit, SimulatedAdState.Ready);
        AdLoaded?.Invoke(unit.Format, unit.Id);
    }

    private sealed class RunnerPart : Component;
}
