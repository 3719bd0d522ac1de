using Core;
using Newtonsoft.Json;

namespace Rewards;

/// <summary>The chests of one game mode.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class ListChest
{
    public StateType m_StateType;
    public List<Chest> m_Chests = [];
}
