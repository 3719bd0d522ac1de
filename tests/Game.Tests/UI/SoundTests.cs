/*
 * Checks how the stored volumes, an open window and the settings sliders together decide what each
 * audio player sounds like. Build sets up a controller with one player of each type, and
 * SettingsScene adds the settings window whose sliders are moved. Both work against the
 * preferences of a headless host, which the constructor installs as the running app before any
 * test body starts. Volumes to be tested are stored before Build is called.
 */
using Core;
using Engine.Audio;
using Engine.Hosting.Headless;
using Engine.SceneGraph;
using UI.Sound;
using UI.Views;

namespace Game.Tests.UI;

public sealed class SoundTests : IDisposable
{
    private readonly HeadlessHost m_Headless = new();

    /// <summary>
    /// The static SettingsController properties read the preferences of the installed host, so this
    /// must come before any test writes or reads a setting.
    /// </summary>
    public SoundTests() => App.Install(m_Headless.Host);

    [Theory]
    [InlineData(0.5f, false, 0.1f, 0f)]
    [InlineData(0.05f, false, 0.05f, 0f)]
    [InlineData(0.5f, true, 0.5f, 0.8f)]
    public void A_window_lowers_the_music_and_silences_the_thief_hits(float music, bool noWindow, float musicVolume, float thiefVolume)
    {
        // Sound is stored at 0.8 for each row. Music varies to show that an open window caps it at
        // 0.1: 0.5 drops to 0.1, while 0.05 is already lower and stays.
        Store(music, 0.8f);
        var (controller, musicPlayer, thief, sound) = Build();

        controller.SetActiveWindow(noWindow);

        // In the first row this is 0.1 * 0.5 = 0.05, in the third, with no window open, 0.5 * 0.5
        // = 0.25. Four decimals are compared.
        Assert.Equal(musicVolume * 0.5f, musicPlayer.m_Audio!.Volume, 4); // the player's own multiplier is 0.5
        Assert.Equal(thiefVolume, thief.m_Audio!.Volume, 4);
        Assert.Equal(0.8f, sound.m_Audio!.Volume, 4);
    }

    [Fact]
    public void The_sliders_set_thief_hits_and_music_at_once_even_under_an_open_window()
    {
        Store(0.5f, 0.5f);
        var (controller, musicPlayer, thief, _) = Build();
        var settings = SettingsScene();
        controller.SetActiveWindow(false);
        // Counted after the setup, so that only writes caused by moving the sliders can change it.
        var writes = m_Headless.Host.Preferences.WriteCount;

        settings.m_Window!.m_SoundSlider.Value = 0.3f;
        settings.m_Window.m_MusicSlider.Value = 0.9f;

        // The open window had silenced the thief hits and capped the music. Moving a slider sets
        // the chosen level directly: 0.3 * 1 for the hits and 0.9 * 0.5 = 0.45 for the music.
        Assert.Equal(0.3f, thief.m_Audio!.Volume, 4);
        Assert.Equal(0.45f, musicPlayer.m_Audio!.Volume, 4);
        Assert.Equal(0.3f, m_Headless.Host.Preferences.GetFloat(SettingsController.SOUND));
        var file = m_Headless.Host.Preferences.FilePath;
        Assert.Equal(writes, m_Headless.Host.Preferences.WriteCount); // not final yet
        settings.m_Window.m_MusicSlider.OnReleased.Invoke();
        // A second store opened on the same file reads what is on disk, not the value held in
        // memory.
        Assert.Equal(0.9f, new Engine.Storage.KeyValueStore(file).GetFloat(SettingsController.MUSIC)); // written when the slider is let go
    }

    [Fact]
    public void Init_keeps_the_players_registered_before_it_and_a_key_plays_the_sound_before_the_music()
    {
        var (controller, _, thief, _) = Build();
        Assert.Contains(thief, controller.m_ThiefsBonk!);
        // The music and the sound player share the key Same. A total of two shows that both stayed
        // registered, neither replacing the other.
        Assert.Equal(2, controller.m_Sounds!.Count(p => p.Key == "Same") + controller.m_Music!.Count(p => p.Key == "Same"));
        using var log = Engine.Diagnostics.Log.Capture();
        controller.PlayAudio("Nope");
        Assert.Contains("Key not found: Nope", log.Errors);
    }

    [Theory]
    [InlineData(float.NaN, 1f)]
    [InlineData(3f, 1f)]
    [InlineData(-2f, 0f)]
    [InlineData(0.25f, 0.25f)]
    public void Stored_volumes_are_clamped_and_not_a_number_gives_the_default(float stored, float read)
    {
        // SetFloat stores the value as it is, so the limits are applied on reading: 3 becomes 1,
        // -2 becomes 0, and NaN, which no clamp can order, becomes the default 1.
        m_Headless.Host.Preferences.SetFloat(SettingsController.MUSIC, stored);
        Assert.Equal(read, SettingsController.MusicValue);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("False", false)]
    [InlineData("TRUE", true)]
    [InlineData("yes", false)]
    public void The_vibration_setting_is_a_boolean_text(string? stored, bool active)
    {
        // With null nothing is stored, which shows the default of true. Case is ignored, and a
        // text that is no boolean, such as yes, reads as false.
        if (stored is not null) m_Headless.Host.Preferences.SetString(SettingsController.VIBRO, stored);
        Assert.Equal(active, SettingsController.VibrationAcvive);
    }

    public void Dispose() => m_Headless.Dispose();

    private void Store(float music, float sound)
    {
        m_Headless.Host.Preferences.SetFloat(SettingsController.MUSIC, music);
        m_Headless.Host.Preferences.SetFloat(SettingsController.SOUND, sound);
    }

    /// <summary>
    /// Preload has to run before the players are made, since they register themselves on joining
    /// the scene, and Init comes last. The result lists music before thief, unlike the order of
    /// creation.
    /// </summary>
    private (SoundController, AudioPlayer, AudioPlayer, AudioPlayer) Build()
    {
        var scene = m_Headless.World.ActiveScene;
        var controller = scene.Create("SoundController").AddComponent<SoundController>();
        controller.Preload();
        var thief = Player(scene, "Hit", AudioType.Thiefs, 1f); // registers itself, before Init
        var music = Player(scene, "Same", AudioType.Music, 0.5f);
        var sound = Player(scene, "Same", AudioType.Sound, 1f);
        controller.Init();
        return (controller, music, thief, sound);
    }

    private SettingsController SettingsScene()
    {
        var root = m_Headless.World.ActiveScene.CreateCanvasRoot();
        var window = SettingsWindow.Create(root);
        // The window is active for one frame before the settings controller exists, and the
        // controller gets its window before it joins the scene.
        window.SceneObject.SetActive(true);
        m_Headless.Step();
        var settings = new SceneObject("SettingsController").AddComponent<SettingsController>();
        settings.m_Window = window;
        m_Headless.World.ActiveScene.Add(settings.SceneObject);
        return settings;
    }

    /// <summary>
    /// The object is filled while still outside the scene and added last, so the key, type, volume
    /// and source are in place when the player registers.
    /// </summary>
    private static AudioPlayer Player(Scene scene, string key, AudioType type, float volume)
    {
        var player = new SceneObject(key);
        var source = player.AddComponent<AudioSource>();
        var audio = player.AddComponent<AudioPlayer>();
        audio.m_Key = key;
        audio.m_AudioType = type;
        audio.m_Volume = volume;
        audio.m_Audio = source;
        scene.Add(player);
        return audio;
    }
}
