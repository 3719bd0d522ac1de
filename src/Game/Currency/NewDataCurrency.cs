using JsonDataManager;
using Newtonsoft.Json;

namespace Currency;

/// <summary>The balance of a big-number wallet as decimal text. Written by its public properties: "Value" and "SavedVersion".</summary>
[JsonObject(MemberSerialization.OptIn)]
[ReadByMember]
public sealed class NewDataCurrency : BaseData
{
    private string value = "0";

    [JsonProperty]
    [BigNumberText]
    public string Value
    {
        get => value;
        set => this.value = value ?? "0";
    }

    // Opted in here so that the base record's changed flag stays out of the JSON.
    [JsonProperty]
    public new string? SavedVersion
    {
        get => base.SavedVersion;
        set => base.SavedVersion = value;
    }
}
