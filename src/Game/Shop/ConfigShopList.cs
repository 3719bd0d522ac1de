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

    public StateType StateType => m_StateType;

    public List<ConfigShop> ConfigShops => m_ConfigShops;

    /// <summary>A new list of the entries of one section, in configuration order.</summary>
    public List<ConfigShop> GetConfig(ShopModuleType moduleType) => m_ConfigShops.FindAll(c => c.m_Module == moduleType);
}
