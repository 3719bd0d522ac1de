using System.Collections;
using ConfigurationData;
using Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Network;
using Engine.SceneGraph;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using ZORurirur.Web.Json;

namespace Events;

/// <summary>
/// Asks the calendar for the events of this build: one POST of the request body to the calendar host's
/// "/api/calendar", once per launch, answered by <see cref="OnLoadEventsData"/> when the reply parses. Nothing
/// waits for it. A build without a calendar host is answered by its own <see cref="LocalCalendar"/>.
/// </summary>
public sealed class EventsDataLoader : Component
{
    public const string Path = "/api/calendar";
    public const string ContentType = "application/json";
    public const string Platform = "Android";
    public const double DefaultTimeout = 15;

    /// <summary>What the log line names as the address of the in-process calendar.</summary>
    public const string InProcess = "in-process";

    /// <summary>Seconds the request may take. Static so a test can shorten it before the boot sends the request.</summary>
    public static double Timeout = DefaultTimeout;

    public VersionEvent? m_VersionEvent;

    /// <summary>Raised once per reply that parsed, with its entries in reply order and whether the transfer succeeded.</summary>
    public event Action<EventsDataResponse[], bool>? OnLoadEventsData;

    /// <summary>The calendar's address: the host and the fixed path; empty without a host.</summary>
    public static string URL => ConfigController.CalendarHost.Length == 0 ? "" : ConfigController.CalendarHost.TrimEnd('/') + Path;

    public void LoadEventData() => StartRoutine(Request(URL, ConfigController.GetBundleName));

    /// <summary>The request body for <paramref name="bundle"/>; null when the application version gives no calendar.</summary>
    public string? CreateRequestJson(string bundle)
    {
        var testCalendar = World.Host.Preferences.GetInt(VersionEvent.TestCalendarKey);
        var suffix = m_VersionEvent is null ? "" : m_VersionEvent.GetCfg(AppVersion.Version, testCalendar);
        return suffix is null ? null : new EventsDataRequest(bundle, Platform + suffix, AppVersion.Version).ToJson();
    }

    /// <summary>The entries of the reply's "data" in order; null when the text is no object with such a list of entries.</summary>
    public static EventsDataResponse[]? Parse(string? text)
    {
        try
        {
            if (string.IsNullOrWhiteSpace(text) || JsonConvert.DeserializeObject<JToken>(text, GeneralJsonConverter.ReadSettings) is not JObject reply
                || reply["data"] is not JArray data) return null;
            var entries = new EventsDataResponse[data.Count];
            var serializer = JsonSerializer.Create(GeneralJsonConverter.ReadSettings);
            for (var i = 0; i < data.Count; i++)
                entries[i] = data[i] is JObject entry ? entry.ToObject<EventsDataResponse>(serializer)! : throw new JsonSerializationException($"entry {i} is no object");
            return entries;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or FormatException or InvalidCastException or OverflowException)
        {
            Log.Warning($"EventsDataLoader: the calendar reply can't be read ({exception.Message}); the events stay as they were.");
            return null;
        }
    }

    private IEnumerator Request(string url, string bundle)
    {
        if (CreateRequestJson(bundle) is not { } body)
        {
            Log.Warning($"EventsDataLoader: the version {AppVersion.Version} names no calendar; no calendar is asked for in this launch.");
            yield break;
        }
        if (url.Length == 0)
        {
            var local = LocalCalendar.Reply(App.Clock.UtcNow);
            Log.Info("url " + InProcess + " - " + local);
            Answer(local, success: true);
            yield break;
        }
        using var request = WebRequest.Post(url, body, ContentType);
        request.TimeoutSeconds = Timeout;
        yield return request.Send();
        Log.Info("url " + url + " - " + request.Text);
        if (request.IsNetworkError || request.IsHttpError) Log.Warning($"EventsDataLoader: the calendar request to {url} failed ({request.Error}).");
        Answer(request.Text, success: !request.IsNetworkError && !request.IsHttpError);
    }

    private void Answer(string? text, bool success)
    {
        if (Parse(text) is { } entries) OnLoadEventsData?.Invoke(entries, success);
    }
}
