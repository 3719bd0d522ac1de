/*
 * Checks where ServerTimeHandler takes its time from: a server reply when there is a plausible
 * one, the device clock otherwise. Most tests start a loopback server or an unused address, pass
 * it to a ServiceRun, create a TestGame and step it until the handler is synchronised or logs that
 * it follows the device. No test asks for the time itself, so the ServiceRun has to exist before
 * the game does. Headless.Clock plays the device clock, and Headless.Step moves game time.
 */
using Engine.Diagnostics;
using Game.Tests.Support;
using SyncTime;
using Tests.Shared;

namespace Game.Tests.LiveOps;

public class ServerClockTests
{
    // 2030-06-01 00:00:00 UTC; the test host's device clock says 2026.
    private const long ServerSeconds = 1906502400;

    [Fact]
    public void A_good_reply_sets_the_clock_which_then_follows_real_time_and_not_the_device_clock()
    {
        using var server = new LoopbackServer(LoopbackReply.Json("{\"status\": 0, \"data\": " + ServerSeconds + "}"));
        using var run = new ServiceRun(api: server.BaseUrl);
        using var game = new TestGame();

        Assert.True(WallClock.StepUntil(game.Headless, () => ServerTimeHandler.IsSynchronised));
        Assert.Equal("/api/data/time", Assert.Single(server.Requests).Path);
        var serverInstant = DateTimeOffset.FromUnixTimeSeconds(ServerSeconds).UtcDateTime;
        var ahead = ServerTimeHandler.Now - serverInstant;
        // The clock may already have run on since the reply, but by no more than the game's whole
        // running time.
        Assert.InRange(ahead.TotalSeconds, 0, game.Host.Time.RealTimeSinceStartup);

        var before = ServerTimeHandler.Now;
        // The device clock jumps three days while 60 steps pass one second of game time. Only that
        // second may show in the server clock, to three decimals.
        game.Headless.Clock.Advance(TimeSpan.FromDays(3));
        game.Headless.Step(60);
        Assert.Equal(1.0, (ServerTimeHandler.Now - before).TotalSeconds, 3);
        // With cheats on, Now reads the device clock, three-day jump included. Switching them off
        // must bring back the synchronised time, which the boot below must keep.
        ServerTimeHandler.SetCheats(true);
        Assert.Equal(game.Headless.Clock.Now, ServerTimeHandler.Now);

        ServerTimeHandler.SetCheats(false);
        game.BootToGame();
        Assert.True(ServerTimeHandler.IsSynchronised);
        Assert.True(ServerTimeHandler.Now > serverInstant);
    }

    /// <summary>
    /// Each row holds the HTTP status, the body and the start of the expected warning. The
    /// "maintenance" and 503 rows carry a perfectly good time, so they show that an error status or
    /// error field outweighs the data.
    /// </summary>
    public static TheoryData<int, string, string> Failures => new()
    {
        { 200, "{\"status\": 0}", "ServerTimeHandler: the reply has no time" },
        { 200, "{\"status\": 0, \"data\": -5}", "ServerTimeHandler: the reply has no time" },
        { 200, "{\"status\": 1, \"error\": \"maintenance\", \"data\": 1906502400}", "ServerTimeHandler: the reply has an error" },
        { 200, "{\"data\": \"soon\"}", "ServerTimeHandler: the reply can't be read" },
        { 200, "{\"data\": 99999999999999}", "ServerTimeHandler: the reply's time is not a plausible present" },
        { 200, "{\"data\": 253402300799}", "ServerTimeHandler: the reply's time is not a plausible present" }, // the last second a date holds
        { 200, "{\"data\": 31536000}", "ServerTimeHandler: the reply's time is not a plausible present" }, // 1971
        { 200, "{\"data\": 7258118401}", "ServerTimeHandler: the reply's time is not a plausible present" }, // just after 2200
        { 200, "\u0001\u00ff\u0000garbage{[", "ServerTimeHandler: the reply can't be read" },
        { 503, "{\"data\": 1906502400}", "ServerTimeHandler: the time request to " },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_reply_leaves_the_device_clock(int status, string body, string expected)
    {
        using var server = new LoopbackServer(new LoopbackReply(status, body));
        using var run = new ServiceRun(api: server.BaseUrl);
        using var log = Log.Capture();
        using var game = new TestGame();

        Assert.True(WallClock.StepUntil(game.Headless, () => log.Contains("the clock follows the device")), string.Join("\n", log.Lines));
        Assert.Contains(log.Warnings, w => w.StartsWith(expected, StringComparison.Ordinal));
        Assert.False(ServerTimeHandler.IsSynchronised);
        // Two more seconds of stepping show that the fallback lasts and that no late
        // synchronisation replaces it.
        game.Headless.Step(120);
        Assert.Equal(game.Headless.Clock.Now, ServerTimeHandler.Now);
    }

    [Fact]
    public void A_clock_base_near_the_last_date_gives_the_device_clock_rather_than_throwing()
    {
        using var game = new TestGame();
        game.Headless.Step();
        var handler = game.Host.World.FindObjectOfType<ServerTimeHandler>()!;
        // The base lies one second before DateTime.MaxValue and the 120 steps below add about two.
        // Plain date addition would then throw, so Now has to fall back to the device clock
        // although the handler still counts as synchronised at this point.
        handler.UpdateTime(DateTime.MaxValue.AddSeconds(-1));
        Assert.True(ServerTimeHandler.IsSynchronised);

        game.Headless.Step(120);

        Assert.Equal(game.Headless.Clock.Now, ServerTimeHandler.Now);
    }

    [Fact]
    public void No_server_at_all_leaves_the_device_clock()
    {
        using var run = new ServiceRun(api: LoopbackServer.Unused);
        using var log = Log.Capture();
        using var game = new TestGame();

        Assert.True(WallClock.StepUntil(game.Headless, () => log.Contains("the clock follows the device")), string.Join("\n", log.Lines));
        Assert.False(ServerTimeHandler.IsSynchronised);
        game.Headless.Clock.Advance(TimeSpan.FromHours(5));
        Assert.Equal(game.Headless.Clock.Now, ServerTimeHandler.Now);
        // Being offline is an expected state, so it may not be logged as an error.
        Assert.Empty(log.Errors);
    }
}
