using Core;
using Newtonsoft.Json;

namespace Rewards;

/// <summary>The secret-box gate of one game mode.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class RewardSecretBoxConfig
{
    public StateType m_StateType;
    public RewardSecretBoxData m_Data = new();
}
