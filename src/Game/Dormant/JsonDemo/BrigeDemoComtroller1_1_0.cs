using Newtonsoft.Json.Linq;

namespace JsonDataManager.Demo;

/// <summary>A sample bridge for 1.1.0: replaces the first member's value of a record.</summary>
public sealed class BrigeDemoComtroller1_1_0 : BrigeConfig
{
    public BrigeDemoComtroller1_1_0()
    {
        name = nameof(BrigeDemoComtroller1_1_0);
        version = "1.1.0";
    }

    public override string Brige(string json)
    {
        var record = JObject.Parse(json);
        if (record.First is JProperty first) first.Value = JToken.Parse("[4, 0, 4] ");
        return record.ToString();
    }
}
