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
