using JsonDataManager;
using Newtonsoft.Json;

namespace Board.Map;

/// <summary>The sections still closed, in the order the tile map made them. Never saved: rebuilt at every start.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class MapBlockerData : BaseData
{
    public List<MapSection> m_Data = [];

    public MapBlockerData() { }

    public MapBlockerData(List<MapSection> sections) => m_Data = sections;
}
