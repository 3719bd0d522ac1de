/*
 * Builds the settings window in code and turns its controls into events. Create makes the inactive
 * window and runs Layout, which fills the control fields that the other methods rely on; Start
 * later connects those controls to the events. The window saves nothing itself: listeners get
 * values through the change events, and OnCommit tells them when a change is final. Show copies
 * the current settings from SettingsController into the controls. Opening and closing are only
 * requests, raised through the base class.
 */
using System.Numerics;
using Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using UI.Buttons;
using UI.Sound;
using UI.Windows;

namespace UI.Views;

/// <summary>
/// The player's settings: music and sound volume, vibration, the way to support, the version and the player's
/// id; the version text doubles as the testers' hidden opener, over a code field that stays hidden until asked for.
/// </summary>
public sealed class SettingsWindow : Window
{
    /// <summary>
    /// Layout assigns the controls, so they stay null in an instance that was not made through
    /// Create.
    /// </summary>
    public Slider m_MusicSlider = null!;
    public Slider m_SoundSlider = null!;
    public GameToggle m_VibroButton = null!;
    public Button m_SupportButton = null!;
    public Button m_CloseButton = null!;
    public Label m_TextUserId = null!;
    public Button m_VersionButton = null!;
    public RectTransform m_CodeGroup = null!;
    public InputField m_CodeField = null!;
    public Button m_CodeButton = null!;

    /// <summary>
    /// Raised for each value the slider reports, so a single drag can raise it many times before
    /// its one OnCommit.
    /// </summary>
    public event Action<float>? OnMusicChange;
    public event Action<float>? OnSoundChange;
    public event Action<bool>? OnVibroChange;
    public event Action? OnSupport;

    /// <summary>A change is final: a slider was let go, the toggle flipped, or the window began to close.</summary>
    public event Action? OnCommit;

    /// <summary>Builds the window, inactive, as the last window under <paramref name="root"/>.</summary>
    public static SettingsWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<SettingsWindow>(root, nameof(SettingsWindow));
        window.Layout();
        return window;
    }

    /// <summary>
    /// Raises the show request, then copies the stored settings into the controls, so each opening
    /// replaces what they held before, such as the 1 that VolumeRow gives a new slider.
    /// </summary>
    public void Show()
    {
        Show(needEnableWindowInStack: true);
        m_MusicSlider.Value = SettingsController.MusicValue;
        m_SoundSlider.Value = SettingsController.SoundValue;
        ActivationViewVibro(SettingsController.GetVibrationActive());
    }

    /// <summary>
    /// The base drops the request while the window is inactive or animating, so a tap during the
    /// pop-in does nothing.
    /// </summary>
    public void HideWindow() => Hide();

    /// <summary>Shows the value on the toggle only.</summary>
    public void ActivationViewVibro(bool value) => m_VibroButton.SetValue(value);

    /// <summary>
    /// Passes on the new value before the commit, so a listener that saves on OnCommit already has
    /// it.
    /// </summary>
    public void ActivationVibro(bool value)
    {
        OnVibroChange?.Invoke(value);
        OnCommit?.Invoke();
    }

    /// <summary>
    /// The base call clears FullVisible and plays the popup sound. TempUnhide runs this hook too,
    /// so OnCommit also comes when a stacked window returns, and it can come with nothing changed;
    /// listeners have to accept repeats.
    /// </summary>
    public override void AtBecomeHide()
    {
        base.AtBecomeHide();
        OnCommit?.Invoke();
    }

    public void AtSupportClick()
    {
        Log.Info("Settings: support asked for.");
        OnSupport?.Invoke();
    }

    protected override void Start()
    {
        m_SupportButton.OnClick.AddListener(AtSupportClick);
        m_CloseButton.OnClick.AddListener(HideWindow);
        // The lambda reads the event at each call, so handlers subscribed after Start are reached
        // too; passing the event's delegate itself would fix the list as it is now.
        m_MusicSlider.OnValueChanged.AddListener(v => OnMusicChange?.Invoke(v));
        m_SoundSlider.OnValueChanged.AddListener(v => OnSoundChange?.Invoke(v));
        // Letting go raises only the commit; the value travels separately through OnValueChanged.
        m_MusicSlider.OnReleased.AddListener(Commit);
        m_SoundSlider.OnReleased.AddListener(Commit);
        m_VibroButton.OnValueChange += ActivationVibro;
    }

    private void Commit() => OnCommit?.Invoke();

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var body = WindowLayout.Body(font);
        // This call also assigns m_CloseButton, so it has to come before the button gets its sound
        // below.
        var panel = WindowLayout.Panel(this, "settings".LocalizeUpper(), 640f, 820f, out m_CloseButton);

        var rows = panel.Image("Rows", sprites.Get("ui/panel_inner")).Stretch(40f, 40f, 110f, 320f);
        m_MusicSlider = VolumeRow(rows, "Music", "music".LocalizeTitle(), -30f, body);
        m_SoundSlider = VolumeRow(rows, "Sound", "sound".LocalizeTitle(), -150f, body);
        rows.Label("Vibration Label", "vibration".LocalizeTitle(), body).Anchor(TextAnchor.UpperLeft).Size(300f, 60f).At(36f, -290f);
        m_VibroButton = Switch(rows, "Vibration").Anchor(TextAnchor.UpperRight).At(-40f, -288f);

        m_SupportButton = panel.Button("Support", sprites.Get("ui/button_blue"), caption: "support".LocalizeUpper(),
            style: WindowLayout.Caption(font)).Anchor(TextAnchor.LowerCenter).Size(340f, 100f).At(0f, 200f);
        m_SupportButton.SceneObject.AddComponent<ButtonSound>();
        m_CloseButton.SceneObject.AddComponent<ButtonSound>();
        CodeRow(panel, body);
        // The with expression makes a copy, so body keeps its size of 32 and its left alignment
        // for the other labels.
        var small = body with { Size = 22f, Alignment = TextAnchor.MiddleCenter, BestFit = true, Color = WindowLayout.Frame };
        m_VersionButton = panel.Button("Version", null).Anchor(TextAnchor.LowerCenter).Size(360f, 40f).At(0f, 60f);
        // The clear colour hides the button's plate but leaves its image in place, so only the
        // version text is seen.
        m_VersionButton.SceneObject.GetComponent<Image>()!.Color = Color.Clear;
        m_VersionButton.Label("Text", VersionBuild.Text, small).Stretch();
        m_TextUserId = panel.Label("User Id", "", small).Anchor(TextAnchor.LowerCenter).Size(560f, 36f).At(0f, 22f);
    }

    /// <summary>The testers' code field with its button, hidden until the opener asks for it.</summary>
    private void CodeRow(Image panel, TextStyle body)
    {
        var sprites = World.Host.Content.Sprites;
        m_CodeGroup = panel.Rect("Code").Anchor(TextAnchor.LowerCenter).Size(520f, 76f).At(0f, 110f);
        var field = m_CodeGroup.Image("Field", sprites.Get("ui/panel_inner")).Anchor(TextAnchor.MiddleLeft).Size(340f, 70f);
        m_CodeField = field.SceneObject.AddComponent<InputField>();
        m_CodeField.TextComponent = field.Label("Text", "", body with { Size = 28f, BestFit = true }).Stretch(16f, 16f, 6f, 6f);
        m_CodeField.CharacterLimit = 64;
        m_CodeButton = m_CodeGroup.Button("Enter", sprites.Get("ui/button_green"), caption: "OK", style: WindowLayout.Caption(WindowLayout.Font(this)))
            .Anchor(TextAnchor.MiddleRight).Size(160f, 70f);
        // Deactivating the group hides the field and its button together, so whoever reveals them
        // needs to activate only m_CodeGroup.
        m_CodeGroup.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The track hangs 64 units below the label's offset y: Music at -30 puts its track at -94, and
    /// Sound at -150 puts it at -214.
    /// </summary>
    private static Slider VolumeRow(Image rows, string name, string title, float y, TextStyle style)
    {
        var sprites = rows.World.Host.Content.Sprites;
        rows.Label(name + " Label", title, style).Anchor(TextAnchor.UpperLeft).Size(460f, 50f).At(36f, y);
        var track = rows.Image(name + " Slider", sprites.Get("ui/slider_track")).Anchor(TextAnchor.UpperCenter).Size(440f, 30f).At(0f, y - 64f);
        var fill = track.Image("Fill", sprites.Get("ui/slider_fill"));
        // The fill lies over the track, so it lets pointers through to the object that carries the
        // Slider.
        fill.RaycastTarget = false;
        fill.RectTransform.Stretch();
        var knob = track.Image("Knob", sprites.Get("ui/slider_knob"));
        // Equal anchors pin the knob to the middle of the track's left edge and make SizeDelta its
        // whole size, 60 by 60.
        knob.RectTransform.SetAnchors(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        knob.RectTransform.SizeDelta = new Vector2(60f, 60f);
        var slider = track.SceneObject.AddComponent<Slider>();
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = knob.RectTransform;
        // Sets a starting value without raising a change event.
        slider.SetValueWithoutNotify(1f);
        return slider;
    }

    private static GameToggle Switch(Image rows, string name)
    {
        var sprites = rows.World.Host.Content.Sprites;
        var back = rows.Image(name + " Toggle", sprites.Get("ui/toggle_on")).Size(124f, 68f);
        // The knob's stops lie 28 units either side of the centre. A knob 56 wide then reaches 56
        // units out, leaving 6 of the plate's half-width of 62 as a margin.
        var off = back.Rect("Off").Anchor(TextAnchor.MiddleCenter).At(-28f, 0f);
        var on = back.Rect("On").Anchor(TextAnchor.MiddleCenter).At(28f, 0f);
        var knob = back.Image("Knob", sprites.Get("ui/toggle_knob"), Color.White).Size(56f, 56f);
        knob.RaycastTarget = false;
        var toggle = back.SceneObject.AddComponent<GameToggle>();
        toggle.back = back;
        toggle.knob = knob.RectTransform;
        toggle.a = off;
        toggle.b = on;
        toggle.pressedSprite = sprites.Get("ui/toggle_on");
        toggle.notPressedSprite = sprites.Get("ui/toggle_off");
        // Runs after the stops and sprites are assigned, and before Start subscribes
        // ActivationVibro, so building the window raises no OnVibroChange.
        toggle.SetValue(true);
        return toggle;
    }
}
