using Newtonsoft.Json;

namespace Rewards;

/// <summary>A number of time jumps of one size.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class SpeedTimeLot
{
    public SpeedTimeType m_Type = SpeedTimeType.None;
    public int m_Count;
}
