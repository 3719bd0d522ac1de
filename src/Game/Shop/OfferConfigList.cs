using Core;
using Newtonsoft.Json;

namespace Shop;

/// <summary>The offer rows of one game mode.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class OfferConfigList
{
    public StateType m_StateType;
    public List<OfferConfig> m_Config = [];
}
