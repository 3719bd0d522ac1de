using System.Numerics;
using Engine.Mathematics;
using JsonDataManager;
using Newtonsoft.Json;

namespace Board.Map;

/// <summary>
/// One floor tile of the map: its cell, the world position of its centre, its state, whether it is open
/// (false while a locked section holds it) and whether the tutorial prefers it. Saved as a copy inside
/// thief and box records; the owners find the live tile again by the copy's position.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class TileBlock : ISavedJsonWritable, ISavedJsonReadable
{
    public string? m_Name;
    public Vector3Int m_vecIndex;

    [JsonConverter(typeof(Vector2JsonConverter))]
    public Vector2 m_vecPos;

    public TileType m_type = TileType.free;
    public bool m_IsActive;
    public bool m_IsTutor;

    public TileBlock() { }

    public TileBlock(string? name, Vector3Int index, Vector2 position, TileType type)
    {
        m_Name = name;
        m_vecIndex = index;
        m_vecPos = position;
        m_type = type;
    }

    public bool IsActive
    {
        get => m_IsActive;
        set => m_IsActive = value;
    }

    public bool IsTutor
    {
        get => m_IsTutor;
        set => m_IsTutor = value;
    }

    public bool IsLocked => m_type == TileType.locked;
    public bool IsFree => m_type == TileType.free;
    public bool IsSafe => m_type == TileType.safe;
    public bool IsThief => m_type == TileType.thief;
    public bool IsCurrency => m_type == TileType.currency;
    public bool IsDynamite => m_type == TileType.dynamite;

    public Vector3Int GetIndex() => m_vecIndex;

    public TileType GetTileType() => m_type;

    public Vector2 Vector() => m_vecPos;

    public string? GetName() => m_Name;

    public void SetTileType(TileType tileType) => m_type = tileType;

    public void SetFree() => m_type = TileType.free;

    /// <summary>The world position plus <paramref name="offset"/>, at depth 0.</summary>
    public Vector3 GetVector(Vector2 offset) => new(m_vecPos + offset, 0f);

    public override string ToString() => $"Name: {m_Name} Index: {m_vecIndex} VecPos: {m_vecPos} TileType: {m_type}";

    public void WriteJson(SavedJsonWriter writer)
    {
        writer.StartObject();
        writer.Member("m_Name"u8, m_Name);
        writer.Member("m_vecIndex"u8, m_vecIndex);
        writer.Member("m_vecPos"u8, m_vecPos);
        writer.Member("m_type"u8, (int)m_type);
        writer.Member("m_IsActive"u8, m_IsActive);
        writer.Member("m_IsTutor"u8, m_IsTutor);
        writer.EndObject();
    }

    public bool ReadMember(ref SavedJsonReader reader)
    {
        if (reader.Is("m_Name"u8)) return reader.Member(ref m_Name);
        if (reader.Is("m_vecIndex"u8)) return reader.Member(out m_vecIndex);
        if (reader.Is("m_vecPos"u8)) return reader.Member(out m_vecPos);
        if (reader.Is("m_type"u8)) return reader.Kind(ref m_type);
        if (reader.Is("m_IsActive"u8)) return reader.Member(out m_IsActive);
        if (reader.Is("m_IsTutor"u8)) return reader.Member(out m_IsTutor);
        return false;
    }
}
