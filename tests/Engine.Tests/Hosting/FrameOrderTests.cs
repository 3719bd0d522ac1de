/*
 * Checks the frame loop through a headless host: the order in which phases are announced, and how
 * game time and real time part when the time scale is zero or a frame runs long. Each test builds
 * its own host, runs frames by hand and then reads the host's clock.
 */
using Engine.Hosting;
using Engine.Hosting.Headless;
using Engine.Tests.Support;

namespace Engine.Tests.Hosting;

public sealed class FrameOrderTests
{
    [Fact]
    public void One_frame_runs_its_phases_in_the_written_order()
    {
        using var headless = new HeadlessHost();
        var phases = new List<FramePhase>();
        headless.Host.PhaseStarting += phases.Add;
        headless.Step();
        FramePhase[] written =
        [
            FramePhase.Input, FramePhase.Update, FramePhase.Routines, FramePhase.LateUpdate,
            FramePhase.Tweens, FramePhase.EndOfFrame, FramePhase.Destroy, FramePhase.Render,
        ];
        Assert.Equal(written, phases);
    }

    [Fact]
    public void Time_scale_zero_stops_game_time_but_not_real_time_or_frames()
    {
        using var headless = new HeadlessHost();
        headless.Host.Time.TimeScale = 0f;
        // Sixty default steps must add up to 1.0 s of real time, so one step is 1/60 s.
        headless.Step(60);
        var time = headless.Host.Time;
        Assert.Equal(0.0, time.GameTime);
        Assert.Equal(0f, time.DeltaTime);
        Assert.Equal(1.0, time.RealTimeSinceStartup, precision: 9);
        Assert.Equal(60, time.FrameCount);
    }

    [Fact]
    public void A_long_frame_is_capped_for_game_time_only()
    {
        using var headless = new HeadlessHost();
        var host = headless.Host;
        var tweens = new List<string>();
        host.Tweens = new RecordingTweenRunner(tweens);
        host.World.Time.MaximumDeltaTime = 0.25;
        host.RunFrame(2.0);
        Assert.Equal(0.25, host.Time.GameTime, precision: 9);
        Assert.Equal(2.0, host.Time.RealTimeSinceStartup, precision: 9);
        // A single entry shows that the long frame is not split into several capped ones, which
        // would run the tweens again.
        Assert.Equal(["tweens"], tweens);
    }
}
