/*
 * Plays the booted game headless to check the settings window, from the click on the cog to what
 * reaches the preferences file. Each test goes through Open, then acts on sliders or buttons and
 * reads the music player and the store. The controllers are found through static Instance
 * properties, so they are looked up only once a game has booted.
 */
using System.Numerics;
using Engine.SceneGraph;
using Engine.Storage;
using Engine.UI;
using Game.Tests.Support;
using UI.Sound;
using UI.Views;
using UI.Windows;

namespace Game.Tests.UI;

public class SettingsWindowTests
{
    [Fact]
    public void The_cog_opens_the_settings_over_the_dim_background_and_the_volumes_survive_a_restart()
    {
        // Both games use this folder, and the first is disposed before the second boots, so the
        // volumes can only come back from what was saved there.
        var folder = TestGame.NewFolder();
        try
        {
            using (var game = new TestGame(folder).BootToGame())
            {
                var window = Open(game);
                // The background is the first child beside the window; 0.7 is its alpha once the
                // opening has run.
                Assert.Equal(0.7f, window.SceneObject.Parent!.GetChild(0).GetComponent<PublicBackground>()!.back.Color.A, 2);
                Assert.Equal(0.1f, Music().m_Audio!.Volume, 3); // lowered under the window
                window.m_MusicSlider.Value = 0.4f;
                window.m_SoundSlider.Value = 0.25f;
                Assert.Equal(0.4f, Music().m_Audio!.Volume, 3); // the slider itself sets the music, even under the window
                game.Headless.Click(RectOf(window.m_CloseButton));
                game.Headless.Advance(1);
                // Closing ends the lowering, but must leave the music at the new 0.4 and not at
                // the level from before the window opened.
                Assert.Equal(0.4f, Music().m_Audio!.Volume, 3);
            }
            using (var game = new TestGame(folder).BootToGame())
            {
                Assert.Equal(0.4f, Music().m_Audio!.Volume, 3);
                Assert.True(Music().m_Audio!.Loop); // the scene started its music
                var window = Open(game);
                Assert.Equal(0.4f, window.m_MusicSlider.Value, 3);
                Assert.Equal(0.25f, window.m_SoundSlider.Value, 3);
            }
        }
        finally
        {
            TestGame.TryDelete(folder);
        }
    }

    [Fact]
    public void A_slider_drag_of_a_hundred_steps_writes_the_settings_once_when_let_go()
    {
        using var game = new TestGame().BootToGame();
        var window = Open(game);
        var store = game.Host.Preferences;
        var track = window.m_MusicSlider.SceneObject.GetComponent<RectTransform>()!.ScreenBounds();
        // Counted with the window already open, so writes made while booting or answering the
        // consent dialog do not matter.
        var writes = store.WriteCount;

        // Pressing 2 pixels inside the right edge makes sure the track is hit. Each move goes
        // 0.007 of the width to the left, so step 100 ends at 1 - 0.7 = 0.3, the volume expected
        // below.
        game.Headless.PointerDown(new Vector2(track.X + track.Width - 2f, track.Center.Y));
        for (var step = 1; step <= 100; step++)
            game.Headless.PointerMove(new Vector2(track.X + track.Width * (1f - step * 0.007f), track.Center.Y));
        Assert.Equal(writes, store.WriteCount);
        Assert.Equal(0.3f, Music().m_Audio!.Volume, 1); // heard while dragging
        game.Headless.PointerUp();
        game.Headless.Step();

        Assert.Equal(writes + 1, store.WriteCount);
        // A new store on the same path reads the file, not the values the running game holds in
        // memory.
        Assert.Equal(window.m_MusicSlider.Value, new KeyValueStore(store.FilePath).GetFloat(SettingsController.MUSIC), 4);
        game.Headless.Click(RectOf(window.m_CloseButton));
        game.Headless.Advance(1);
        Assert.Equal(writes + 1, store.WriteCount); // closing with nothing new to write writes nothing
    }

    [Fact]
    public void Flipping_the_vibration_switch_writes_it_at_once()
    {
        using var game = new TestGame().BootToGame();
        var window = Open(game);
        var store = game.Host.Preferences;
        var writes = store.WriteCount;

        game.Headless.Click(RectOf(window.m_VibroButton));

        Assert.Equal(writes + 1, store.WriteCount);
        // The switch is stored as text. It starts on in a new game, so one click gives False.
        Assert.Equal("False", new KeyValueStore(store.FilePath).GetString(SettingsController.VIBRO));
    }

    private static RectTransform RectOf(Component part) => part.SceneObject.GetComponent<RectTransform>()!;

    /// <summary>
    /// Single throws unless there is exactly one music player.
    /// </summary>
    private static AudioPlayer Music() => SoundController.Instance!.m_Music!.Single();

    /// <summary>
    /// Needs a booted game, and returns the window only when it is fully visible and is the
    /// manager's active one.
    /// </summary>
    private static SettingsWindow Open(TestGame game)
    {
        // A first launch asks for ad consent in a modal dialog; answer it before reaching the cog.
        if (game.Ads.IsConsentDialogShowing) game.Headless.Click(game.Ads.ConsentButton(accept: true).Center);
        Assert.False(game.Ads.IsConsentDialogShowing);
        game.Headless.Click(RectOf(SettingsController.Instance!.m_SettingsButton!));
        // Gives the opening animation time to end; FullVisible is checked right after.
        game.Headless.Advance(0.5);
        var window = SettingsController.Instance!.m_Window!;
        Assert.True(window.FullVisible);
        Assert.Same(window, WindowsController.Instance!.ActiveWindow);
        return window;
    }
}
