using System.Numerics;
using JsonDataManager;
using Newtonsoft.Json;

namespace LevelObjects;

/// <summary>The mining base's record: its level and world position. The map makes it at level 1 on the base's tile.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class Base
{
    public int m_Level;

    [JsonConverter(typeof(Vector2JsonConverter))]
    public Vector2 m_Position;

    public Base() { }

    public Base(int level, Vector2 position)
    {
        m_Level = level;
        m_Position = position;
    }

    public int Level
    {
        get => m_Level;
        set => m_Level = Math.Max(0, value);
    }

    public Vector2 Position
    {
        get => m_Position;
        set => m_Position = value;
    }
}
