using Core;
using Newtonsoft.Json;

namespace LevelObjects.Buses;

/// <summary>The bus looks of one game mode.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class SchoolBusVisuallyUIConfig
{
    public StateType m_StateType;
    public List<SchoolBusVisuallyUI> m_BusVisuallyUI = [];

    /// <summary>The first look of the bus type, or null.</summary>
    public SchoolBusVisuallyUI? GetVisuallyUI(SchoolBusType busType) => m_BusVisuallyUI.Find(v => v.m_BusType == busType);
}
