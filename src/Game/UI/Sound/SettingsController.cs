using System.Globalization;
using Core;
using Engine.SceneGraph;
using Engine.Storage;
using Engine.UI;
using UI.Views;

namespace UI.Sound;

/// <summary>
/// The player's music, sound and vibration settings in the key-value store, and the settings window
/// that changes them. The store is untrusted: volumes are clamped to 0..1 (not a number gives the
/// default). A change takes effect at once and is written when it is final (a slider let go, the
/// toggle flipped, the window closed) or when the game is left, never on every step of a drag.
/// </summary>
public sealed class SettingsController : Component
{
    public const string MUSIC = "MusicVolume";
    public const string SOUND = "SoundVolume";
    public const string VIBRO = "VibrationActive";

    public Button? m_SettingsButton;
    public SettingsWindow? m_Window;

    public static SettingsController? Instance { get; private set; }

    // These outlive the scene: every subscriber removes its handlers when it is destroyed.
    public static event Action<float>? OnMusicChange;
    public static event Action<float>? OnSoundChange;
    public static event Action<bool>? OnVibroChange;

    public static float MusicValue => ReadVolume(MUSIC);

    public static float SoundValue => ReadVolume(SOUND);

    public static bool VibrationAcvive => GetVibrationActive();

    private static KeyValueStore? Store => App.Host?.Preferences;

    /// <summary>The stored text as a boolean in either letter case; any other text is off.</summary>
    public static bool GetVibrationActive()
    {
        var text = Store?.GetString(VIBRO, "true") ?? "true";
        return bool.TryParse(text, out var active) && active;
    }

    public void ShowWindow() => m_Window?.Show();

    protected override void Awake()
    {
        Instance = this;
        m_SettingsButton?.OnClick.AddAuthoredListener(ShowWindow);
        if (m_Window is null) return;
        m_Window.OnMusicChange += AtMusicChange;
        m_Window.OnSoundChange += AtSoundChange;
        m_Window.OnVibroChange += AtVibroChange;
        m_Window.OnCommit += Commit;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
        if (m_Window is null) return;
        m_Window.OnMusicChange -= AtMusicChange;
        m_Window.OnSoundChange -= AtSoundChange;
        m_Window.OnVibroChange -= AtVibroChange;
        m_Window.OnCommit -= Commit;
    }

    /// <summary>Writes the settings file when anything changed since the last write.</summary>
    public static void Commit() => Store?.Save();

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus) Commit();
    }

    private static float ReadVolume(string key)
    {
        var value = Store?.GetFloat(key, 1f) ?? 1f;
        return float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 1f);
    }

    private void AtMusicChange(float value)
    {
        Store?.SetFloat(MUSIC, value);
        OnMusicChange?.Invoke(value);
    }

    private void AtSoundChange(float value)
    {
        Store?.SetFloat(SOUND, value);
        OnSoundChange?.Invoke(value);
    }

    private void AtVibroChange(bool value)
    {
        Store?.SetString(VIBRO, value.ToString(CultureInfo.InvariantCulture));
        OnVibroChange?.Invoke(value);
    }
}
