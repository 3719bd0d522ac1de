using JsonDataManager;
using Newtonsoft.Json;

namespace Currency;

/// <summary>The balance of a double-valued wallet. Written by its public properties: "Value" and "SavedVersion".</summary>
[JsonObject(MemberSerialization.OptIn)]
[ReadByMember]
public sealed class DataCurrency : BaseData
{
    /// <summary>The largest balance a double still counts by one; no game earns near it.</summary>
    public const double MaximumValue = 9_007_199_254_740_992d;

    private double value;

    [JsonProperty]
    [SavedRange(0, MaximumValue)]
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
