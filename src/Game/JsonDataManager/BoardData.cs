using Newtonsoft.Json;

namespace JsonDataManager;

/// <summary>
/// The base of a record that belongs to one map of the board (its thieves, objects, boxes, sticks, pickups): it
/// carries the name and fingerprint of the map it was saved on, so that it is never applied to another map. A record
/// saved before records named their map carries neither, and counts as the map's it is read on.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public abstract class BoardData : BaseData
{
    public string? m_MapName;
    public string? m_MapFingerprint;

    /// <summary>The map's members and every record's, which follow a board record's own members.</summary>
    protected void WriteBoardMembers(SavedJsonWriter writer)
    {
        writer.Member("m_MapName"u8, m_MapName);
        writer.Member("m_MapFingerprint"u8, m_MapFingerprint);
        WriteBaseMembers(writer);
    }

    /// <summary>The map's members and every record's, for a board record that reads itself; false for any other member.</summary>
    protected bool ReadBoardMember(ref SavedJsonReader reader)
    {
        if (reader.Is("m_MapName"u8)) return reader.Member(ref m_MapName);
        if (reader.Is("m_MapFingerprint"u8)) return reader.Member(ref m_MapFingerprint);
        return ReadBaseMember(ref reader);
    }

    /// <summary>Whether the record was saved on <paramref name="map"/>; one without a fingerprint counts as saved there.</summary>
    public bool IsOf(MapIdentity map) =>
        m_MapFingerprint is null || (m_MapName == map.Name && m_MapFingerprint == map.Fingerprint);

    /// <summary>From now on the record is <paramref name="map"/>'s.</summary>
    public void MarkMap(MapIdentity map)
    {
        m_MapName = map.Name;
        m_MapFingerprint = map.Fingerprint;
    }
}
