using System.Collections;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Routines;
using Engine.SceneGraph;

namespace Engine.Services.Ads;

/// <summary>
/// The desktop's ad provider: no network, a start that reports "started" after a settable real-time
/// latency (or never, for tests of the time-out), and a plain consent dialog answered with the mouse.
/// Its consent answer lives in the settings store under <see cref="ConsentKey"/>.
/// </summary>
public sealed class SimulatedAdService(GameHost host, string fontPath) : IAdService
{
    public const string ConsentKey = "ads_consent";
    private const int Given = 1;
    private const int Refused = 2;
    private SceneObject? m_runner;
    private SceneObject? m_dialog;

    /// <summary>Real seconds from <see cref="Start"/> to "started".</summary>
    public double StartLatencySeconds { get; set; } = 0.25;

    /// <summary>The provider never reports "started" (a network that never answers).</summary>
    public bool FailStart { get; set; }

    public bool IsStarted { get; private set; }

    public event Action? Started;

    public bool HasConsentRecorded => host.Preferences.GetInt(ConsentKey) is Given or Refused;

    public bool HasConsent => host.Preferences.GetInt(ConsentKey) == Given;

    public bool IsConsentDialogShowing => m_dialog is { IsDestroyed: false };

    public void Start(string sdkKey)
    {
        if (m_runner is not null) return;
        m_runner = host.World.KeptScene.Create("SimulatedAds");
        m_runner.AddComponent<Runner>().StartRoutine(StartRoutine());
    }

    public void ShowConsentDialog()
    {
        if (IsConsentDialogShowing) return;
        m_dialog = new SceneObject("ConsentDialog");
        m_dialog.AddComponent(new ConsentDialog(this, fontPath));
        host.World.KeptScene.Add(m_dialog);
        Log.Info("Ads: asking for consent.");
    }

    /// <summary>Where the dialog's accept (or decline) button is on the current screen.</summary>
    public RectF ConsentButton(bool accept)
    {
        var (_, yes, no) = ConsentDialog.Layout(host.Renderer.ScreenWidth, host.Renderer.ScreenHeight);
        return accept ? yes : no;
    }

    public void AnswerConsent(bool given)
    {
        host.Preferences.SetInt(ConsentKey, given ? Given : Refused);
        host.Preferences.Save();
        host.World.Destroy(m_dialog);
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
