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
/// Its consent answer lives in the settings store under <see cref="ConsentKey"/>.
/// </summary>
public sealed class SimulatedAdService(GameHost host, ConsentDialogLook look) : IAdService
{
    public const string ConsentKey = "ads_consent";
    private const int Given = 1;
    private const int Refused = 2;
    private SceneObject? m_runner;
    private ConsentDialog? m_dialog;

    /// <summary>Real seconds from <see cref="Start"/> to "started".</summary>
    public double StartLatencySeconds { get; set; } = 0.25;

    /// <summary>The provider never reports "started" (a network that never answers).</summary>
    public bool FailStart { get; set; }

    public bool IsStarted { get; private set; }

    public event Action? Started;

    public bool HasConsentRecorded => host.Preferences.GetInt(ConsentKey) is Given or Refused;

    public bool HasConsent => host.Preferences.GetInt(ConsentKey) == Given;

    public bool IsConsentDialogShowing => m_dialog is { Root.IsDestroyed: false };

    public void Start(string sdkKey)
    {
        if (m_runner is not null) return;
        m_runner = host.World.KeptScene.Create("SimulatedAds");
        m_runner.AddComponent<Runner>().StartRoutine(StartRoutine());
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

    public void AnswerConsent(bool given)
    {
        host.Preferences.SetInt(ConsentKey, given ? Given : Refused);
        host.Preferences.Save();
        host.World.Destroy(m_dialog?.Root);
        m_dialog = null;
        Log.Info(given ? "Ads: consent given." : "Ads: consent refused.");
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

    private sealed class Runner : Component;
}
