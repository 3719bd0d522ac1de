using JsonDataManager;
using Newtonsoft.Json;
using Rewards;

namespace Roulette;

/// <summary>The time jumps the player owns, one lot per size; a new record holds the three sizes at 0.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class SpeedTimeData : BaseData
{
    public List<SpeedTimeLot> m_SpeedTimeLots =
    [
        new() { m_Type = SpeedTimeType.small_time_jump },
        new() { m_Type = SpeedTimeType.medium_time_jump },
        new() { m_Type = SpeedTimeType.large_time_jump },
    ];
}
