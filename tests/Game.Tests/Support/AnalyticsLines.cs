using Newtonsoft.Json.Linq;

namespace Game.Tests.Support;

/// <summary>The analytics journal of a data folder: one line a call, as the desktop writes it.</summary>
public static class AnalyticsLines
{
    public static List<JObject> Read(string dataFolder)
    {
        var file = Path.Combine(dataFolder, Engine.Services.Analytics.AnalyticsJournal.FileName);
        return File.Exists(file) ? [.. File.ReadAllLines(file).Where(l => l.Length > 0).Select(JObject.Parse)] : [];
    }

    /// <summary>The lines of one event as each service received it.</summary>
    public static List<JObject> Event(string dataFolder, string name) =>
        [.. Read(dataFolder).Where(l => (string?)l["kind"] == "event" && (string?)l["name"] == name)];
}
