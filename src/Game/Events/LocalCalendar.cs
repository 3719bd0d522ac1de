using Newtonsoft.Json.Linq;

namespace Events;

/// <summary>
/// The calendar of a build without a calendar host, answered in process in the reply form: the four event keys in
/// turn, three days each and a day apart, from a fixed first start at 12:00 UTC. Each entry's ids follow from its
/// place in the schedule, so a saved list and a later reply agree; its parameters are "{}", so every event runs on
/// its key's built-in defaults.
/// </summary>
public static class LocalCalendar
{
    public static readonly string[] Keys = ["Event", "Museum", "Jungle", "Cave"];

    public static readonly DateTime Epoch = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public static readonly TimeSpan Length = TimeSpan.FromDays(3);

    public static readonly TimeSpan Gap = TimeSpan.FromDays(1);

    /// <summary>How many entries a reply holds: the latest started one and those after it.</summary>
    public const int Entries = 3;

    /// <summary>The reply at <paramref name="utcNow"/>: the last event to have started by then (the first before the schedule begins) and the next ones.</summary>
    public static string Reply(DateTime utcNow)
    {
        var period = (Length + Gap).Ticks;
        var first = Math.Max(0, (utcNow - Epoch).Ticks / period);
        var data = new JArray();
        for (var i = first; i < first + Entries; i++)
        {
            var start = new DateTimeOffset(Epoch).AddTicks(i * period);
            var key = Keys[i % Keys.Length];
            data.Add(new JObject
            {
                ["event_id"] = i % Keys.Length + 1,
                ["calendar_id"] = i + 1,
                ["event_key"] = key,
                ["event_name"] = key,
                ["event_params"] = "{}",
                ["ext_params"] = "",
                ["start_time"] = start.ToUnixTimeSeconds(),
                ["end_time"] = start.Add(Length).ToUnixTimeSeconds(),
            });
        }
        return new JObject { ["data"] = data }.ToString(Newtonsoft.Json.Formatting.None);
    }
}
