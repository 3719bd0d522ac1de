using Newtonsoft.Json;

namespace Rewards;

/// <summary>The secret-box gate: whether it is on, its window in seconds and the boxes per window.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class RewardSecretBoxData
{
    public bool m_IsActive = true;
    public int m_TimeSeconds = 7200;
    public int m_Count = 3;
}
