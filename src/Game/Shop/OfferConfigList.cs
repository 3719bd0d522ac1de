using Core;
using Newtonsoft.Json;

namespace Shop;

/// <summary>The offer rows of one game mode.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class OfferConfigList
{
    public StateType m_StateType;
    public List<OfferConfig> m_Config = [];

    /// <summary>The first row of that lot, or none.</summary>
    public OfferConfig? GetConfig(InappKey key) => m_Config.Find(c => c.m_InappKey == key);
}
