/*
 * Keeps the last live-ops reply as JSON text and parses it only when LiveOpsData is read. Save
 * replaces the text and drops the parsed object, so the next read goes through Parse again; while
 * the text is empty, DefaultText supplies it. Writing and reading share ReadSettings, so a change
 * to those settings touches both directions.
 */
using Engine.Diagnostics;
using Newtonsoft.Json;
using ZORurirur.LiveOps.Model;
using ZORurirur.Web.Json;

namespace Config;

/// <summary>Holds the stored reply as text and its parsed form, in memory only.</summary>
public sealed class LiveOpsDataHandler : LiveOpsData
{
    private ILiveOpsServerResponse? liveOpsData;

    /// <summary>The parsed stored reply, or a default one (an empty map, status "0") before any is stored.</summary>
    public ILiveOpsServerResponse? LiveOpsData
    {
        get
        {
            var text = MainLiveOpsData;
            if (string.IsNullOrEmpty(text)) text = DefaultText();
            // A good parse is reused until Save clears it. A failed one leaves null, so the next
            // read parses the text again.
            liveOpsData ??= Parse(text);
            return liveOpsData;
        }
    }

    public void Save(object? reply)
    {
        // Null or another reply type fails here too, and the earlier text and parsed object stay
        // in use.
        if (reply is not LiveOpsResponceJsonContainer container)
        {
            Log.Error($"Repository: Can't set interior liveops {reply}!");
            return;
        }
        MainLiveOpsData = JsonConvert.SerializeObject(container, GeneralJsonConverter.ReadSettings);
        liveOpsData = null;
    }

    private static string DefaultText()
    {
        var container = new LiveOpsResponceJsonContainer();
        container.CreateDefaultData();
        try
        {
            return JsonConvert.SerializeObject(container, GeneralJsonConverter.ReadSettings);
        }
        catch (JsonException exception)
        {
            Log.Error($"Can't serialize newLiveOpsData {container}! Exception: {exception.Message};");
            return JsonConvert.SerializeObject(new LiveOpsResponceJsonContainer(), GeneralJsonConverter.ReadSettings);
        }
    }

    private static LiveOpsResponceJsonContainer? Parse(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<LiveOpsResponceJsonContainer>(text, GeneralJsonConverter.ReadSettings);
        }
        catch (JsonException exception)
        {
            Log.Error($"LiveOps: the stored reply can't be read: {exception.GetType().Name}.");
            return null;
        }
    }
}
