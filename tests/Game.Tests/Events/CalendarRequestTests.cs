/*
 * Tests the calendar request sent while the game starts, using a loopback server that gives one
 * prepared reply. The service address must be set before TestGame is created, because the request
 * goes out during its launch. The reply arrives in real time, so the tests step the game against
 * the wall clock until a flag or a log line shows progress. They then boot fully and check what
 * EventController made of it.
 */
using Config;
using ConfigurationData;
using Core;
using Engine.Diagnostics;
using Events;
using Game.Tests.Support;
using Tests.Shared;

namespace Game.Tests.Events;

/// <summary>The launch's one calendar request against a calendar on the loopback, and what its reply becomes.</summary>
public sealed class CalendarRequestTests : IDisposable
{
    private static readonly long s_start = new DateTimeOffset(2026, 1, 1, 6, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    public CalendarRequestTests()
    {
        // The loaded config assets and the timeout are static and outlive a test, so both are set
        // here and put back in Dispose. Otherwise a calendar filled by one test would show up in
        // the next.
        ConfigAssets.Unload();
        EventsDataLoader.Timeout = ServiceRun.ShortTimeout;
    }

    public void Dispose()
    {
        ConfigController.SetServiceAddresses(null, null, null);
        EventsDataLoader.Timeout = EventsDataLoader.DefaultTimeout;
        ConfigAssets.Unload();
    }

    [Fact]
    public void The_boot_posts_the_body_to_the_calendar_path_and_the_reply_becomes_the_launchs_events()
    {
        // The unknown member "extra" must be ignored, and the empty event_params make the entry
        // fall back on the Museum defaults.
        var reply = "{\"status\": 200, \"data\": [{\"event_id\": 12, \"calendar_id\": 40, \"event_key\": \"Museum\", \"event_name\": \"Night\", "
            + $"\"event_params\": \"{{}}\", \"ext_params\": \"x\", \"start_time\": {s_start}, \"end_time\": {s_start + 3 * 86400}, \"extra\": 1}}]}}";
        using var server = new LoopbackServer(LoopbackReply.Json(reply));
        ConfigController.SetServiceAddresses(null, null, server.BaseUrl);
        using var log = Log.Capture();
        using var game = new TestGame();

        var calendar = ConfigAssets.Get<EventsConfigScriptableObject>(ConfigAssetCatalogue.Events);
        Assert.True(WallClock.StepUntil(game.Headless, () => calendar.IsUpdateOnStart), string.Join("\n", log.Lines.Select(l => l.Message)));
        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/api/calendar"), (request.Method, request.Path));
        Assert.StartsWith("application/json", request.ContentType, StringComparison.Ordinal);
        // Compared as exact text, so the order of the members counts too.
        Assert.Equal("{\"bundle_id\":\"com.pilferon.game\",\"platform\":\"Android\",\"version\":\"" + AppVersion.Version + "\"}", request.Body);
        var info = Assert.Single(calendar.EventInfos);
        Assert.Equal((40, 12, "Museum", "x"), (info.CalendarId, info.EventId, info.EventKey, info.ExtParams));
        // The start was sent as 06:00 UTC and is read as 07:00, one hour on, whatever the zone of
        // the machine.
        Assert.Equal(new DateTime(2026, 1, 1, 7, 0, 0), info.StartTime);
        Assert.Equal(StateType.Museum, info.EventParams!.m_EventType);

        game.BootToGame();
        Assert.Equal(40, EventController.Instance!.ClosestEvent!.m_CalendarId);
        Assert.True(EventController.Instance.IsEventStart);
    }

    /// <summary>
    /// Three ways to fail: an error status with a readable body, a success status with a body that
    /// is not JSON, and valid JSON without the data member.
    /// </summary>
    [Theory]
    [InlineData(500, "{\"data\": []}")]
    [InlineData(200, "<html>not json</html>")]
    [InlineData(200, "{\"events\": []}")]
    public void A_failed_or_unreadable_reply_leaves_the_launch_without_a_fresh_calendar(int status, string body)
    {
        using var server = new LoopbackServer(new LoopbackReply(status, body));
        ConfigController.SetServiceAddresses(null, null, server.BaseUrl);
        using var log = Log.Capture();
        using var game = new TestGame();

        // IsUpdateOnStart stays false on this path, so the wait watches for the log line that
        // names the address instead.
        Assert.True(WallClock.StepUntil(game.Headless, () => log.Lines.Any(l => l.Message.StartsWith("url " + server.BaseUrl, StringComparison.Ordinal))));
        game.BootToGame();

        // The launch still finishes, but with no closest event and with the event button disabled.
        Assert.False(ConfigAssets.Get<EventsConfigScriptableObject>(ConfigAssetCatalogue.Events).IsUpdateOnStart);
        Assert.Null(EventController.Instance!.ClosestEvent);
        Assert.False(EventController.Instance.m_EventBtn.Interactable);
    }
}
