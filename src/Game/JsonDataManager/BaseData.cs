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

    /// <summary>The members every record ends with, for a record that writes itself.</summary>
    protected void WriteBaseMembers(SavedJsonWriter writer)
    {
        writer.Member("hasChanges"u8, hasChanges);
        writer.Member("savedVersion"u8, savedVersion);
    }

    /// <summary>The members every record holds, for a record that reads itself; false for any other member.</summary>
    protected bool ReadBaseMember(ref SavedJsonReader reader)
    {
        if (reader.Is("hasChanges"u8)) return reader.Member(out hasChanges);
        if (reader.Is("savedVersion"u8)) return reader.Member(ref savedVersion);
        return false;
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
    /// <remarks>A record that reads itself is read straight from its sound form, and by the serializer only when it is in another.</remarks>
    public static T? DeserializeFromJson<T>(string json) where T : BaseData, new() =>
        SavedJsonReader.TryRead<T>(json) ?? (SavedRecordReader.IsReadByMember(typeof(T))
            ? SavedRecordReader.Read<T>(json)
            : JsonConvert.DeserializeObject<T>(json, m_JsonSettings.GetStandartSettings()));
}
