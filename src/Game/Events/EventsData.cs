using Config;
using Core;
using Engine.Diagnostics;
using Engine.SceneGraph;
using Newtonsoft.Json;
using ZORurirur.Web.Json;

namespace Events;

/// <summary>
/// The calendar of live events, on a boot object kept for the run: once per launch it asks for the events of
/// this build and turns the reply's entries into <see cref="EventInfo"/>s in the shared events asset, with the
/// flag that says the download succeeded. The game scene's event controller folds that list into its record.
/// </summary>
public sealed partial class EventsData : Component
{
    /// <summary>Seconds added to the calendar's start and end when the parameters name no offset.</summary>
    public const int HOUR_OFFSET = 3600;

    public EventsDataLoader? m_EventsDataLoader;

    /// <summary>The shared asset that receives the calendar.</summary>
    public EventsConfigScriptableObject? m_EventsConfigScriptableObject;

    /// <summary>The built-in default events, which stand in for parameters that cannot run an event.</summary>
    public EventsConfigScriptableObject? m_ConfigDefault;

    /// <summary>The list built from the last reply.</summary>
    public List<EventInfo> m_EventInfos = [];

    /// <summary>
    /// The list of the reply: every entry that ends after the device's local time now (the end read as a UTC
    /// time, both compared without zones), in reply order, with its parameters checked as they are read: those
    /// that cannot run an event give way to the key's defaults, and without defaults the entry is left out. The
    /// asset takes the list, and is marked up to date exactly when the transfer succeeded.
    /// </summary>
    public void SetUpdateInfo(EventsDataResponse[] responses, bool success)
    {
        var list = new List<EventInfo>();
        var clock = App.Clock;
        foreach (var response in responses)
        {
            try
            {
                if (DateTimeOffset.FromUnixTimeSeconds(response.EndTime).UtcDateTime.Ticks <= clock.Now.Ticks) continue;
                if (Parameters(response) is not { } parameters) continue;
                list.Add(new EventInfo(response, parameters, clock.Zone));
            }
            catch (ArgumentOutOfRangeException)
            {
                Log.Warning($"EventsData: the times of calendar entry {response.CalendarId} lie outside the calendar; the entry is left out.");
            }
        }
        m_EventInfos = list;
        if (m_EventsConfigScriptableObject is not { } asset) return;
        asset.IsUpdateOnStart = success;
        asset.EventInfos = list;
    }

    /// <summary>
    /// Reads the built-in calendar's reply once and drops it, so a reply's readers are compiled and their contracts made
    /// before the first reply comes, instead of in the frame it comes in. Touches no scene object: it may run on a worker.
    /// </summary>
    public static void WarmReplyReading()
    {
        if (EventsDataLoader.Parse(LocalCalendar.Reply(LocalCalendar.Epoch)) is not { } entries) return;
        foreach (var entry in entries) _ = Read(entry.EventParams, out _);
    }

    protected override void Start()
    {
        if (m_EventsDataLoader is null) return;
        m_EventsDataLoader.OnLoadEventsData += SetUpdateInfo;
        // Cleared first: the build's own calendar answers before the request routine yields.
        if (m_EventsConfigScriptableObject is not null) m_EventsConfigScriptableObject.IsUpdateOnStart = false;
        m_EventsDataLoader.LoadEventData();
    }

    protected override void OnDestroy()
    {
        if (m_EventsDataLoader is not null) m_EventsDataLoader.OnLoadEventsData -= SetUpdateInfo;
    }

    /// <summary>The entry's own parameters when they can run an event, else its key's defaults, else none (logged).</summary>
    private EventParams? Parameters(EventsDataResponse response)
    {
        var key = response.EventKey ?? "";
        var own = Read(response.EventParams, out var problem);
        if (own is not null && (problem = own.Problem()) is null) return own;
        if (m_ConfigDefault is not null && EventDefaults.For(m_ConfigDefault, key) is { } defaults) return defaults;
        Log.Warning($"EventsData: the parameters of calendar entry {response.CalendarId} ({key}) cannot run an event ({problem}) and the key has no defaults; the entry is left out.");
        return null;
    }

    private static EventParams? Read(string? json, out string problem)
    {
        problem = "they are missing";
        if (string.IsNullOrWhiteSpace(json)) return null;
        try
        {
            return JsonConvert.DeserializeObject<EventParams>(json, GeneralJsonConverter.ReadSettings);
        }
        catch (JsonException exception)
        {
            problem = "they are no parameters: " + exception.Message;
            return null;
        }
    }
}
