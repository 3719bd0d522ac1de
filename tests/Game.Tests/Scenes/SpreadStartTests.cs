/*
 * Runs the game twice on one save folder: the first run writes a known balance and level, the
 * second starts with its preparation spread over frames and must come up with both. The check that
 * matters happens during the second start, inside the condition that StepUntil evaluates while
 * stepping.
 */
using Core;
using Data.Repository;
using Engine.Diagnostics;
using Game.Tests.Support;

namespace Game.Tests.Scenes;

public class SpreadStartTests
{
    [Fact]
    public void Spread_over_frames_the_game_scene_starts_from_the_save_and_a_leave_before_its_records_are_read_keeps_the_file()
    {
        var folder = TestGame.NewFolder();
        try
        {
            int level;
            using (var game = new TestGame(folder, noTutorial: true))
            {
                game.BootToGame();
                global::Currency.SoftCurrencyController.Instance!.SetValue("12345", 0f);
                MasterController.Instance!.SaveData();
                level = Repository.Info.m_Level;
            }
            // Read after the first game is disposed, so the bytes are the file as that run finally
            // left it.
            var saved = File.ReadAllBytes(Path.Combine(folder, "Data", "Json", "JsonData.json"));

            using var log = Log.Capture();
            using (var game = new TestGame(folder, noTutorial: true, spreadPreparation: true))
            {
                var preparingFrames = 0;
                var left = false;
                Assert.True(game.Headless.StepUntil(() =>
                {
                    // Outside the game scene's preparation the condition only reports whether the
                    // game is reached. During it, each evaluation counts a frame and answers
                    // false, so the stepping goes on.
                    if (!game.Host.IsPreparing || game.Host.World.ActiveScene.Name != nameof(Core.Scenes.Game)) return game.InGame;
                    preparingFrames++;
                    // The controller exists but the launch flag is still down: a save made now
                    // would come from records not yet filled from the file, so losing the focus
                    // must leave the file byte for byte as it was.
                    if (!left && MasterController.Instance is not null && !Repository.IsStartLaunch)
                    {
                        left = true;
                        game.Host.NotifyFocus(false);
                        Assert.Equal(saved, File.ReadAllBytes(game.SaveFile));
                        game.Host.NotifyFocus(true);
                    }
                    return false;
                }, 900), "The game scene did not start.");
                Assert.True(left, "The start-up was never seen in progress.");
                Assert.True(preparingFrames > 3, $"The build and start-up took {preparingFrames} frames.");
                Assert.Equal("12345", global::Currency.SoftCurrencyController.Instance!.Value);
                Assert.Equal(level, Repository.Info.m_Level);
            }
            Assert.Empty(log.Errors);
        }
        finally
        {
            TestGame.TryDelete(folder);
        }
    }
}
