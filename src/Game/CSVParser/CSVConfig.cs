/*
 * Reads the list of downloadable sheets from the host's content and looks them up by exact key.
 * LoadInstance builds a new object on each call; CSVDownloader.Misc keeps the one it loads, and
 * UpdateAll hands the list back to the downloader.
 */
using Core;
using Engine.Diagnostics;
using Newtonsoft.Json;

namespace CSVParser;

/// <summary>The downloadable sheets by key, loaded from the content file "CSVConfig.json" (none when it is absent).</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class CSVConfig
{
    public const string ResourcePath = "CSVConfig.json";

    private List<CSVDownloadInfo> items = [];

    public IReadOnlyList<CSVDownloadInfo> Items => items;

    public CSVDownloadInfo? GetItem(string? key) => items.Find(i => string.Equals(i.Key, key, StringComparison.Ordinal));

    public static CSVConfig LoadInstance()
    {
        var content = App.Host?.Content;
        if (content is null || !content.Exists(ResourcePath)) return new CSVConfig();
        try
        {
            // Empty text deserializes to null, so it too ends as an empty config and callers need
            // no null check.
            return JsonConvert.DeserializeObject<CSVConfig>(content.ReadText(ResourcePath) ?? "") ?? new CSVConfig();
        }
        catch (JsonException exception)
        {
            Log.Error($"{ResourcePath} is not valid: {exception.Message}");
            return new CSVConfig();
        }
    }

    public void UpdateAll() => CSVDownloader.UpdateAllAssets(items, null);
}
