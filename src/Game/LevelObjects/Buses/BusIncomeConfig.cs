using Core;
using Newtonsoft.Json;

namespace LevelObjects.Buses;

/// <summary>The bus income holder of one game mode.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class BusIncomeConfig
{
    public StateType m_StateType;
    public SchoolBusIncome? m_SchoolBusIncome;
}
