using System.Globalization;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;

namespace Engine.Services.Ads;

/// <summary>
/// The simulated provider's ad on screen: a full-screen placeholder over everything, "Advertisement" and a
/// countdown of <see cref="Seconds"/> real seconds, then it closes itself as watched. Its close button ends it
/// early, unwatched; a tap anywhere else counts as a click on the ad.
/// </summary>
internal sealed class AdPlaceholder : Component
{
    public const double Seconds = 5;
    public const string RootName = "AdPlaceholder";

    private static readonly Color s_back = Color.Hex("#1D1430");
    private static readonly Color s_ink = Color.Hex("#FFF4DE");

    private Label m_countdown = null!;
    private double m_left = Seconds;
    /// <summary>
    /// Non-null only while the ad runs; Finish clears it, so the result is delivered at most once.
    /// </summary>
    private Action<bool>? m_finished;
    private Action? m_clicked;

    public Button Close { get; private set; } = null!;

    public static AdPlaceholder Show(GameHost host, string fontPath, AdFormat format, Action? clicked, Action<bool> finished)
    {
        var font = host.Content.LoadFont(fontPath);
        // One above the debugger's canvas and one below the consent dialog's.
        var canvas = host.World.KeptScene.CreateCanvas(RootName, int.MaxValue - 2);
        canvas.SceneObject.GetComponent<CanvasScaler>()!.MinimumHeight = ConsentDialog.MinimumHeight;
        var back = canvas.Panel("Back", null, s_back);
        var placeholder = canvas.SceneObject.AddComponent<AdPlaceholder>();
        placeholder.m_finished = finished;
        placeholder.m_clicked = clicked;
        back.SceneObject.AddComponent<Button>().OnClick.AddAuthoredListener(placeholder.OnBodyClick);
        back.Label("Title", "Advertisement", new TextStyle(font, 64f, s_ink) { BestFit = true }).Anchor(TextAnchor.MiddleCenter).Size(700f, 100f).At(0f, 120f);
        back.Label("Kind", format == AdFormat.Rewarded ? "rewarded video" : "interstitial", new TextStyle(font, 30f, s_ink.WithAlpha(0.7f)))
            .Anchor(TextAnchor.MiddleCenter).Size(700f, 50f).At(0f, 50f);
        placeholder.m_countdown = back.Label("Countdown", "", new TextStyle(font, 120f, s_ink)).Anchor(TextAnchor.MiddleCenter).Size(300f, 160f).At(0f, -90f);
        placeholder.Close = canvas.Button("Close", null, placeholder.CloseEarly, "X", new TextStyle(font, 44f, s_ink))
            .Anchor(TextAnchor.UpperRight).Size(96f, 96f).At(-24f, -24f);
        placeholder.Close.SceneObject.GetComponent<Image>()!.Color = Color.Black.WithAlpha(0.45f);
        // Writes the first number at once, since the label was made with empty text and Update has
        // not yet run for it.
        placeholder.ShowLeft();
        return placeholder;
    }

    protected override void Update()
    {
        if (m_finished is null) return;
        // Unscaled time keeps the countdown in real seconds, even when the game slows or stops its
        // own time scale.
        m_left -= Time.UnscaledDeltaTime;
        if (m_left <= 0) Finish(watched: true);
        else ShowLeft();
    }

    /// <summary>
    /// Rounds up, so 4.2 seconds left reads "5" and 0.3 reads "1"; Update finishes the ad at zero
    /// or below instead of showing "0".
    /// </summary>
    private void ShowLeft() => m_countdown.Text = Math.Ceiling(m_left).ToString(CultureInfo.InvariantCulture);

    private void OnBodyClick() => m_clicked?.Invoke();

    private void CloseEarly() => Finish(watched: false);

    private void Finish(bool watched)
    {
        // Cleared before anything else runs, so a further Update or a second close during the
        // teardown finds null and reports nothing. The callback comes last, after the destroy
        // request, because its handlers may go on to show another ad.
        var finished = m_finished;
        m_finished = null;
        World.Destroy(SceneObject);
        finished?.Invoke(watched);
    }
}
