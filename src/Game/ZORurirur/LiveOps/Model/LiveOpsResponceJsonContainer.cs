/*
 * Answers a part's parameter lookup from a received reply. The overload taking a part passes its
 * key and type to the keyed overload, which checks status and error, finds the entry, has
 * TryConvert read a JSON object into the part's type and lets the result validate itself. Each
 * refusal is logged and returns false with null parameters, since the out value is set only after
 * the last check.
 */
using System.Globalization;
using Config;
using Engine.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using ZORurirur.Web.Utils;

namespace ZORurirur.LiveOps.Model;

/// <summary>
/// The live-ops reply: status, error and one entry per part key. Each lookup reads its entry afresh into
/// a new parameter object and accepts it only when the object's own <see cref="ILiveOpsParams.Validate"/> passes.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class LiveOpsResponceJsonContainer : DefaultServerResponseJson<Dictionary<string, object?>>, ILiveOpsServerResponse
{
    /// <summary>
    /// Ordinal comparison makes entry keys case-sensitive, so a part's ImplKey must match exactly.
    /// </summary>
    public override void CreateDefaultData() => data = new Dictionary<string, object?>(StringComparer.Ordinal);

    public bool GetLiveOpsParameters(ILiveOpsImpl? impl, IStatusValidator statusValidator, out ILiveOpsParams? parameters)
    {
        parameters = null;
        if (impl is null)
        {
            Log.Error("LiveOps Json: Can't get liveops params! Given liveOpsImpl is NULL!");
            return false;
        }
        return GetLiveOpsParameters(impl.ImplKey, impl.ParametersType, out parameters, statusValidator);
    }

    public bool GetLiveOpsParameters(string key, Type parameterType, out ILiveOpsParams? parameters, IStatusValidator statusValidator)
    {
        parameters = null;
        var parsed = GetStatus(out var status);
        // Error text refuses the reply even when its status is valid.
        if (!parsed || !statusValidator.IsValidStatus(status) || !string.IsNullOrEmpty(error))
        {
            // Under the status 200 validator, status 0 without error text only warns, while status
            // 500 is logged as an error.
            if (status != 0 || !string.IsNullOrEmpty(error))
                Log.Error("LiveOps Json: Can't get liveops " + key + " params with " + string.Format(CultureInfo.InvariantCulture, "status: {0}; ", status) + "error: " + error + ";");
            else
                Log.Warning("LiveOps Json: Can't get liveops " + key + " params!");
            return false;
        }
        if (data is null || !data.TryGetValue(key, out var entry))
        {
            Log.Warning("LiveOps Json: Can't get liveops params with key: " + key + ";");
            return false;
        }
        // A JSON null may arrive as a plain null or as a null token, so both forms are refused
        // before conversion.
        if (entry is null || entry is JValue { Type: JTokenType.Null })
        {
            Log.Error("LiveOps Json: Can't get liveops params!\nObject key: " + key + ";");
            return false;
        }
        var converted = entry;
        // Only a JObject is converted; any other entry goes on unchanged and passes the next check
        // only if it already is an ILiveOpsParams.
        if (entry is JObject node && !TryConvert(key, node, parameterType, out converted)) return false;
        if (converted is not ILiveOpsParams received)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "LiveOps Json: Obj {0} type equality: {1}", Describe(entry), entry.GetType() == parameterType));
            Log.Error(string.Format(CultureInfo.InvariantCulture, "LiveOps Json: Obj {0} type: {1}, parameterType: {2}", Describe(entry), entry.GetType(), parameterType));
            return false;
        }
        if (!received.Validate())
        {
            Log.Warning("LiveOps Json: Invalid liveops params with key: " + key + "; the part keeps its values.");
            return false;
        }
        parameters = received;
        return true;
    }

    /// <summary>
    /// Reads the entry in the configuration records' own form: enumerations must be defined values, keys
    /// without a field are ignored, nulls keep the defaults. Any problem refuses the whole entry.
    /// </summary>
    private static bool TryConvert(string key, JObject node, Type parameterType, out object? converted)
    {
        var problems = new List<string>();
        var settings = ConfigJson.Reading(problems);
        settings.MissingMemberHandling = MissingMemberHandling.Ignore;
        // Keys such as "$type" are read as ordinary properties, so a reply cannot choose the class
        // that gets created.
        settings.MetadataPropertyHandling = MetadataPropertyHandling.Ignore;
        try
        {
            converted = node.ToObject(parameterType, JsonSerializer.Create(settings));
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidCastException or FormatException)
        {
            // The exception joins the problems gathered while reading, so the one count check
            // below refuses both kinds.
            problems.Add(exception.GetType().Name + " at '" + (exception as JsonSerializationException)?.Path + "'");
            converted = null;
        }
        if (problems.Count == 0) return true;
        // Only the first problem is logged, though several may have been gathered.
        Log.Error("LiveOps Json: Can't convert liveops params with key: " + key + "; " + problems[0] + ";");
        return false;
    }

    private static string Describe(object entry) => entry is JToken token ? token.ToString(Formatting.None) : Convert.ToString(entry, CultureInfo.InvariantCulture) ?? "";
}
