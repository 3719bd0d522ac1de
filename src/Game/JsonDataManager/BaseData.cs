using Newtonsoft.Json;

namespace JsonDataManager;

/// <summary>
/// The base of every saved record. Records serialise their fields by name (private and inherited
/// ones included), so every record carries "hasChanges" and "savedVersion".
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public abstract class BaseData
{
    private static readonly IJsonSettings<JsonSerializerSettings> m_JsonSettings = new JsonSettings();

    private bool hasChanges = true;
    private string? savedVersion;

    public bool HasChanges
    {
        get => hasChanges;
        set => hasChanges = value;
    }

    public string? SavedVersion
    {
        get => savedVersion;
        set => savedVersion = value;
    }

    public BaseData MarkData()
    {
        hasChanges = true;
        return this;
    }

    /// <summary>
    /// Reads a record with the standard settings; a null member leaves the field at its default. A record marked
    /// <see cref="ReadByMemberAttribute"/> is read member by member by the <see cref="SavedRecordReader"/>.
    /// </summary>
    public static T? DeserializeFromJson<T>(string json) where T : BaseData =>
        SavedRecordReader.IsReadByMember(typeof(T))
            ? SavedRecordReader.Read<T>(json)
            : JsonConvert.DeserializeObject<T>(json, m_JsonSettings.GetStandartSettings());
}
