using Core;
using Newtonsoft.Json;

namespace Rewards;

/// <summary>The free-box (or ad-box) settings of one game mode. The mode field is named <see cref="m_State"/> here.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class BoxInfoConfig
{
    public StateType m_State;
    public BoxInfoData m_Data = new();
}
