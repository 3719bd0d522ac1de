using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace ConfigKey;

/// <summary>Build tooling: an array carried in the member "Items" of a wrapper object.</summary>
public static class JsonHelper
{
    public static T[]? FromJson<T>(string json) => JObject.Parse(json)["Items"]?.ToObject<T[]>();

    public static string ToJson<T>(T[] array) => ToJson(array, prettyPrint: false);

    public static string ToJson<T>(T[] array, bool prettyPrint) =>
        JsonConvert.SerializeObject(new JObject { ["Items"] = JArray.FromObject(array) }, prettyPrint ? Formatting.Indented : Formatting.None);
}
