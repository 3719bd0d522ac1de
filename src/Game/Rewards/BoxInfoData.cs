using Newtonsoft.Json;

namespace Rewards;

/// <summary>A refillable box counter's settings: the refill period in seconds and the maximum.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class BoxInfoData
{
    public int m_TimeStart;
    public int m_Count;
}
