using Core;
using Newtonsoft.Json;
using Ostrel.Parser;

namespace Shop;

/// <summary>The shop entries of one game mode.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class ConfigShopList
{
    public StateType m_StateType;
    public List<ConfigShop> m_ConfigShops = [];
}
