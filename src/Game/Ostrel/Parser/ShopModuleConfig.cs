using Newtonsoft.Json;
using Shop;

namespace Ostrel.Parser;

/// <summary>The entries of one shop section, as <see cref="StorageConfigs"/> keeps them.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class ShopModuleConfig(ShopModuleType shopModuleType, List<ConfigShop> configShops)
{
    public ShopModuleType m_ShopModuleType = shopModuleType;
    public List<ConfigShop> m_ConfigShops = configShops;

    public ShopModuleType ShopModuleType => m_ShopModuleType;

    public List<ConfigShop> GetConfigs() => m_ConfigShops;
}
