/*
 * Tests the calendar without a server: the version suffix, the request body, the conversion of
 * times, the checking of event parameters and the built-in calendar. Replies are made by hand and
 * passed to EventsData.SetUpdateInfo, which fills the config object that the tests then read. The
 * default parameters come from the shipped config file, so editing that file can change results
 * here. The time is fixed through the static App.Clock.
 */
using Config;
using Core;
using Events;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Events;

/// <summary>The calendar's request body, its suffix, its times and how its entries' parameters are read.</summary>
public sealed class CalendarTests : IDisposable
{
    private static readonly DateTime s_now = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Set before each test, because whether an entry has ended depends on the current time.
    /// Dispose clears it so the fixed time does not reach other tests.
    /// </summary>
    public CalendarTests() => App.Clock = new Engine.Services.ManualClock(s_now);

    public void Dispose() => App.Clock = null!;

    [Theory]
    [InlineData("1.4.2", 0, "_a")]
    [InlineData("1.4.2", 1, "_test")]
    [InlineData("0.9.9", 0, "")]
    [InlineData("1.4.2-beta", 0, null)]
    public void The_version_picks_the_first_calendar_listing_a_number_at_or_below_it(string version, int testCalendar, string? suffix)
    {
        // The entries are tried in order. Version 1.4.2 lies below b's 150 but above a's 100, so
        // it gets "_a", while 0.9.9 lies below all the numbers and gets an empty suffix. The test
        // calendar gives "_test", and a version with a text tail gives null.
        var calendars = new VersionEvent
        {
            m_Cfgs = [new() { m_VersionID = "b", m_Versions = [150] }, new() { m_VersionID = "a", m_Versions = [100, 140] }],
        };

        Assert.Equal(suffix, calendars.GetCfg(version, testCalendar));
    }

    [Fact]
    public void The_body_is_the_three_members_in_order()
    {
        Assert.Equal("{\"bundle_id\":\"com.pilferon.game\",\"platform\":\"Android_a\",\"version\":\"1.4.2\"}",
            new EventsDataRequest("com.pilferon.game", "Android_a", "1.4.2").ToJson());
    }

    public static TheoryData<string, string> Zones => new()
    {
        { "east", "05:00:00" },
        { "west", "-07:00:00" },
    };

    [Theory]
    [MemberData(nameof(Zones))]
    public void A_start_at_noon_UTC_starts_at_one_on_the_local_clock_of_every_zone(string name, string offset)
    {
        // Zones made by hand keep the result independent of the machine's zone and of daylight
        // saving.
        var zone = TimeZoneInfo.CreateCustomTimeZone(name, TimeSpan.Parse(offset, System.Globalization.CultureInfo.InvariantCulture), name, name);
        var noon = new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        var response = new EventsDataResponse { calendar_id = 7, event_key = "Museum", start_time = noon, end_time = noon + 3 * 86400 };

        var info = new EventsData.EventInfo(response, new EventParams(), zone);

        // Noon UTC becomes 13:00 in both zones, so the zone's offset does not show in the stored
        // time. The end is moved the same way, which keeps the event exactly three days long.
        Assert.Equal(new DateTime(2026, 3, 10, 13, 0, 0), info.m_StartTime);
        Assert.Equal(new DateTime(2026, 3, 13, 13, 0, 0), info.m_EndTime);
    }

    /// <summary>
    /// Each row gives a key, its parameters and whether those are kept. The refused ones have too
    /// few steps, a repeated key count, one prize bracket for two score rows, a bracket with a
    /// single prize, or JSON that breaks off.
    /// </summary>
    public static TheoryData<string, string, bool> Parameters => new()
    {
        // Parameters that can run an event are kept.
        { "Museum", Own(steps: [1, 2, 3]), true },
        // "{}" names no mode: the key's defaults stand in, "Event" being the defaults' "Casino".
        { "Event", "{}", false },
        { "Jungle", Own(steps: [1, 2]), false },
        { "Cave", Own(steps: [1, 3, 3]), false },
        { "Museum", Own(steps: [1, 2, 3], brackets: 1), false },
        { "Museum", Own(steps: [1, 2, 3], prizes: 1), false },
        { "Museum", "{\"m_RewardConfig\": [", false },
    };

    [Theory]
    [MemberData(nameof(Parameters))]
    public void Parameters_are_checked_as_they_are_read_and_a_bad_entry_takes_its_keys_defaults(string key, string json, bool own)
    {
        var (events, defaults) = Calendar();
        var data = new EventsData { m_EventsConfigScriptableObject = events, m_ConfigDefault = defaults };
        var tomorrow = new DateTimeOffset(s_now).AddDays(1).ToUnixTimeSeconds();

        // The entry starts tomorrow, so it cannot be dropped as ended and only its parameters
        // decide the outcome.
        data.SetUpdateInfo([new EventsDataResponse { calendar_id = 1, event_key = key, event_params = json, start_time = tomorrow, end_time = tomorrow + 86400 }], success: true);

        // Bad parameters do not cost the entry its place; they are replaced, so each row ends with
        // exactly one event.
        var parameters = Assert.Single(events.EventInfos).m_EventParamsData!;
        Assert.Null(parameters.Problem());
        // Own writes FirstEvent as its type, so that type shows the entry's own parameters were
        // used. Otherwise the type must be the one in the key's defaults.
        var expected = own ? StateType.FirstEvent : EventDefaults.For(defaults, key)!.m_EventType;
        Assert.Equal(expected, parameters.m_EventType);
        Assert.True(events.IsUpdateOnStart);
    }

    [Fact]
    public void An_entry_without_usable_parameters_or_defaults_is_left_out_and_an_ended_one_is_dropped()
    {
        var (events, defaults) = Calendar();
        var data = new EventsData { m_EventsConfigScriptableObject = events, m_ConfigDefault = defaults };
        var now = new DateTimeOffset(s_now).ToUnixTimeSeconds();

        // Entry 1 has a key without defaults, entry 2 ended an hour before the fixed time, and
        // entry 3 starts right now and is kept with the Cave defaults.
        data.SetUpdateInfo(
        [
            new EventsDataResponse { calendar_id = 1, event_key = "Unknown", event_params = "{}", start_time = now, end_time = now + 86400 },
            new EventsDataResponse { calendar_id = 2, event_key = "Museum", event_params = "{}", start_time = now - 7200, end_time = now - 3600 },
            new EventsDataResponse { calendar_id = 3, event_key = "Cave", event_params = "{}", start_time = now, end_time = now + 86400 },
        ], success: false);

        Assert.Equal([3], events.EventInfos.Select(e => e.m_CalendarId));
        // The list is filled even when success is false; only the flag tells that the calendar is
        // not a fresh one.
        Assert.False(events.IsUpdateOnStart);
    }

    [Fact]
    public void The_builds_own_calendar_runs_the_four_keys_in_turn_three_days_each_a_day_apart_with_stable_ids()
    {
        var first = Entries(LocalCalendar.Epoch.AddHours(1));
        // Events start every four days, on days 0, 4 and 8, and run for three. Day 9 therefore
        // falls inside the third one, which becomes the first entry of the later reply.
        var later = Entries(LocalCalendar.Epoch.AddDays(9));

        Assert.Equal(["Event", "Museum", "Jungle"], first.Select(e => (string)e["event_key"]!));
        Assert.Equal([1, 2, 3], first.Select(e => (int)e["calendar_id"]!));
        Assert.All(first, e => Assert.Equal("{}", (string)e["event_params"]!));
        var start = LocalCalendar.Epoch;
        for (var i = 0; i < first.Count; i++)
        {
            // Four days per turn: entry 1 starts on day 4 and ends on day 7, which leaves one free
            // day before entry 2 starts on day 8.
            Assert.Equal(new DateTimeOffset(start.AddDays(4 * i)).ToUnixTimeSeconds(), (long)first[i]["start_time"]!);
            Assert.Equal(new DateTimeOffset(start.AddDays(4 * i + 3)).ToUnixTimeSeconds(), (long)first[i]["end_time"]!);
        }
        // Nine days on the third event runs; its entry reads the same as before.
        Assert.Equal(first[2].ToString(), later[0].ToString());
        // After the fourth key, Cave, the turn begins again with Event.
        Assert.Equal(["Jungle", "Cave", "Event"], later.Select(e => (string)e["event_key"]!));
    }

    /// <summary>
    /// The built-in calendar answers with JSON text that has a data array, as the server's reply
    /// does, so its entries are read from there.
    /// </summary>
    private static List<JToken> Entries(DateTime utc) => [.. JObject.Parse(LocalCalendar.Reply(utc))["data"]!];

    /// <summary>
    /// Gives an empty calendar to fill and the defaults to fall back on, new for each call, so no
    /// entries carry over between tests.
    /// </summary>
    private static (EventsConfigScriptableObject Events, EventsConfigScriptableObject Defaults) Calendar()
    {
        var defaults = ConfigAssets.Parse<EventsConfigScriptableObject>("EventsConfigDefault", Support.TestGame.ShippedContent.ReadText("Config/EventsConfigDefault.json")!, []);
        return (new EventsConfigScriptableObject(), defaults);
    }

    /// <summary>FirstEvent parameters with steps at the given key counts and a bracket of prizes per score row.</summary>
    private static string Own(int[] steps, int brackets = 2, int prizes = 2)
    {
        var loot = "{\"m_Reward\": {\"m_Type\": 1, \"m_Count\": 5}}";
        // One reward step for each key count, in the given order. The doubled braces are literal
        // braces inside an interpolated string.
        var track = string.Join(",", steps.Select(k => $"{{\"m_LootBox\": {loot}, \"m_CountKey\": {k}}}"));
        var bracket = "{\"m_Rewards\": [" + string.Join(",", Enumerable.Repeat(loot, prizes)) + "]}";
        // Two score rows are written every time, so the default of two brackets matches them and
        // brackets: 1 leaves one row without prizes.
        return $"{{\"m_EventType\": 2, \"m_RewardConfig\": [{track}], \"m_LeaderBoardScoreConfig\": [{{\"m_Top\": 1, \"m_Score\": 100}}, {{\"m_Top\": 5, \"m_Score\": 10}}], "
            + $"\"m_LeaderboardConfig\": [{string.Join(",", Enumerable.Repeat(bracket, brackets))}]}}";
    }
}
