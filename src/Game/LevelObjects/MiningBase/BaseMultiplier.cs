using Core;
using LevelObjects.Income;
using Newtonsoft.Json;

namespace LevelObjects.MiningBase;

/// <summary>The mining base's milestone multipliers of one game mode.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class BaseMultiplier
{
    public StateType m_StateType;
    public List<LevelMultiplier> m_MultiplierIncomes = [];
}
