using JsonDataManager;
using Newtonsoft.Json;

namespace Currency;

/// <summary>The balance of a double-valued wallet. Written by its public properties: "Value" and "SavedVersion".</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DataCurrency : BaseData
{
    private double value;

    [JsonProperty]
    public double Value
    {
        get => value;
        set => this.value = value;
    }

    // Opted in here so that the base record's changed flag stays out of the JSON.
    [JsonProperty]
    public new string? SavedVersion
    {
        get => base.SavedVersion;
        set => base.SavedVersion = value;
    }
}
