using LevelObjects.Income;
using Newtonsoft.Json;

namespace LevelObjects.Buses;

/// <summary>The milestone list of one bus type. <see cref="m_CardType"/> holds a bus type despite its name.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class MultiplierIncome
{
    public SchoolBusType m_CardType = SchoolBusType.Gold;
    public List<LevelMultiplier> m_Multiplier = [];
}
