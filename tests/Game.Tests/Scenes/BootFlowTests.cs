using Core;
using Engine.Diagnostics;
using Game.Tests.Support;

namespace Game.Tests.Scenes;

public class BootFlowTests
{
    [Fact]
    public void First_boot_asks_for_consent_without_waiting_and_records_it_once()
    {
        var folder = TestGame.NewFolder();
        try
        {
            using (var log = Log.Capture())
            using (var game = new TestGame(folder))
            {
                game.BootToGame();
                Assert.True(game.Ads.IsConsentDialogShowing);
                Assert.Equal(1, game.Host.Preferences.GetInt("gdpr"));
                Assert.Single(log.Lines, l => l.Message.Contains("gdpr_request status=True", StringComparison.Ordinal));
                Assert.Contains(log.Lines, l => l.Message == "[AdsController] GDPR >>> Set: 1");
                Assert.Equal("V0.1.0 (1)", VersionBuild.Text);
            }
            using (var log = Log.Capture())
            using (var game = new TestGame(folder))
            {
                game.BootToGame();
                Assert.False(game.Ads.IsConsentDialogShowing);
                Assert.DoesNotContain(log.Lines, l => l.Message.Contains("gdpr_request", StringComparison.Ordinal));
            }
        }
        finally
        {
            TestGame.TryDelete(folder);
        }
    }
}
