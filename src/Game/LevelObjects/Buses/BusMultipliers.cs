using Core;
using Newtonsoft.Json;

namespace LevelObjects.Buses;

/// <summary>The school buses' milestone multipliers of one game mode.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class BusMultipliers
{
    public StateType m_StateType;
    public List<MultiplierIncome> m_MultiplierIncomes = [];
}
