/*
 * Checks what leaving and returning to the game does. The host is told of focus and pause changes
 * as a platform would report them, and the tests then read the save file, the time scale, the
 * cover panel and the timers. The headless clock is moved by hand, so time away needs no waiting.
 */
using Core;
using Data.Repository;
using Engine.Rendering;
using Game.Tests.Support;
using UI;

namespace Game.Tests.Scenes;

public class FocusTests
{
    [Fact]
    public void Leave_leave_return_runs_each_sequence_once()
    {
        using var game = new TestGame().BootToGame();
        var calls = new List<string>();
        void Pre(bool value) => calls.Add($"pre {value} scale {game.Host.Time.TimeScale}");
        void Focus(bool value) => calls.Add($"focus {value} scale {game.Host.Time.TimeScale}");
        ApplicationOptions.OnPreFocus += Pre;
        ApplicationOptions.OnFocus += Focus;
        try
        {
            // Removes the save of the boot, so a file found after the leave must have been written
            // by it.
            File.Delete(game.SaveFile);
            game.Host.NotifyFocus(false);
            Assert.True(File.Exists(game.SaveFile));
            Assert.True(FocusPanel.Instance!.IsShow);
            Assert.Same(game.Host.World.MainCamera, FocusPanel.Instance.m_Canvas!.WorldCamera);
            Assert.Equal(0f, game.Host.Time.TimeScale);

            // Deleted again to show that the pause, a second report of the same leave, writes
            // nothing.
            File.Delete(game.SaveFile);
            game.Host.NotifyPause(true);
            Assert.False(File.Exists(game.SaveFile));

            game.Host.NotifyFocus(true);
            game.Host.NotifyPause(false);
            // The cover goes within a second of real time after the return.
            Assert.True(FocusPanel.Instance.IsShow);
            game.Headless.Advance(1.05);
            Assert.False(FocusPanel.Instance.IsShow);
            // True means leaving. Both leave handlers see scale 1, so the freeze comes after them,
            // and the return handler sees it already restored. The second report in each direction
            // adds no entry.
            Assert.Equal(["pre True scale 1", "focus True scale 1", "focus False scale 1"], calls);
        }
        finally
        {
            ApplicationOptions.OnPreFocus -= Pre;
            ApplicationOptions.OnFocus -= Focus;
        }
    }

    [Fact]
    public void Leaving_a_finished_level_saves_nothing_but_freezes_and_stamps_the_leave()
    {
        using var game = new TestGame().BootToGame();
        var state = Repository.Info;
        state.m_Finish = true;
        state.m_Level = 9;
        // Puts ten minutes between the last save and the leave. SecondsOff reads 0 below only if
        // the leave is stamped at its own moment.
        game.Headless.Clock.Advance(TimeSpan.FromMinutes(10));
        var before = File.ReadAllText(game.SaveFile);

        game.Host.NotifyFocus(false);

        // The level 9 set above stays in memory; the file keeps its earlier text.
        Assert.Equal(before, File.ReadAllText(game.SaveFile));
        Assert.Equal(0f, game.Host.Time.TimeScale);
        Assert.Equal(0, state.SecondsOff());
    }

    [Fact]
    public void Nothing_happens_on_leaving_the_boot_scene()
    {
        using var game = new TestGame();
        game.Headless.Step();
        Assert.Equal(nameof(global::Core.Scenes.InitScene), game.Host.World.ActiveScene.Name);
        game.Host.NotifyFocus(false);
        Assert.Equal(1f, game.Host.Time.TimeScale);
        Assert.False(File.Exists(game.SaveFile));
    }

    /// <summary>
    /// 30 s away take 100 down to 70. A clock set back by an hour gives a negative absence, which
    /// must not add time, so 100 stays.
    /// </summary>
    [Theory]
    [InlineData(30, 70)]
    [InlineData(-3600, 100)]
    public void The_return_applies_the_time_away_to_the_power_up(int awaySeconds, int expectedLeft)
    {
        using var game = new TestGame().BootToGame();
        Repository.Info.AdsPowerTime = 100;
        game.Host.NotifyFocus(false);
        game.Headless.Clock.Advance(TimeSpan.FromSeconds(awaySeconds));
        game.Host.NotifyFocus(true);
        Assert.Equal(expectedLeft, Repository.Info.AdsPowerTime);
    }

    [Fact]
    public void The_tick_stops_while_away_and_comes_a_second_after_the_return()
    {
        using var game = new TestGame().BootToGame();
        var ticks = 0;
        TimerController.OnSecondUpdate += () => ticks++;
        // Ends half a second past the third tick, so the leave falls between two ticks.
        game.Headless.Advance(3.5);
        Assert.Equal(3, ticks);

        game.Host.NotifyFocus(false);
        game.Headless.Advance(600, step: 1);
        Assert.Equal(3, ticks);

        game.Host.NotifyFocus(true);
        // The tick must come between 0.4 s and 0.6 s after the return. A countdown begun anew at
        // the return would still be silent at 0.6 s.
        game.Headless.Advance(0.4);
        Assert.Equal(3, ticks);
        game.Headless.Advance(0.2);
        Assert.Equal(4, ticks);
    }
}
