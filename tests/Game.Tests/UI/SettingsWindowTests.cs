using Engine.SceneGraph;
using Engine.UI;
using Game.Tests.Support;
using UI;

namespace Game.Tests.UI;

public class SettingsWindowTests
{
    [Fact]
    public void The_cog_opens_the_settings_over_the_dim_background_and_the_volumes_survive_a_restart()
    {
        var folder = TestGame.NewFolder();
        try
        {
            using (var game = new TestGame(folder).BootToGame())
            {
                var window = Open(game);
                Assert.Equal(0.7f, window.SceneObject.Parent!.GetChild(0).GetComponent<PublicBackground>()!.back.Color.A, 2);
                Assert.Equal(0.1f, Music().m_Audio!.Volume, 3); // lowered under the window
                window.m_MusicSlider.Value = 0.4f;
                window.m_SoundSlider.Value = 0.25f;
                Assert.Equal(0.4f, Music().m_Audio!.Volume, 3); // the slider itself sets the music, even under the window
                game.Headless.Click(RectOf(window.m_CloseButton));
                game.Headless.Advance(1);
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

    private static RectTransform RectOf(Component part) => part.SceneObject.GetComponent<RectTransform>()!;

    private static AudioPlayer Music() => SoundController.Instance!.m_Music!.Single();

    private static SettingsWindow Open(TestGame game)
    {
        // A first launch asks for ad consent in a modal dialog; answer it before reaching the cog.
        if (game.Ads.IsConsentDialogShowing) game.Headless.Click(game.Ads.ConsentButton(accept: true).Center);
        Assert.False(game.Ads.IsConsentDialogShowing);
        game.Headless.Click(RectOf(SettingsController.Instance!.m_SettingsButton!));
        game.Headless.Advance(0.5);
        var window = SettingsController.Instance!.m_Window!;
        Assert.True(window.FullVisible);
        Assert.Same(window, WindowsController.Instance!.ActiveWindow);
        return window;
    }
}
