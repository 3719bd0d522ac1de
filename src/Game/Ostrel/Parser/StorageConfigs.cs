using Newtonsoft.Json;
using Shop;

namespace Ostrel.Parser;

/// <summary>Shop sections by type: a store of shop entries grouped by the section that shows them.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class StorageConfigs
{
    public Dictionary<ShopModuleType, ShopModuleConfig>? m_Configs;

    /// <summary>Stores the config under its section; a section added again keeps the later config.</summary>
    public void AddConfig(ShopModuleType section, ShopModuleConfig config)
    {
        m_Configs ??= [];
        m_Configs[section] = config;
    }

    /// <summary>The entries stored under the section, or null (also before the first addition).</summary>
    public List<ConfigShop>? GetConfig(ShopModuleType section) =>
        m_Configs is not null && m_Configs.TryGetValue(section, out var config) ? config.GetConfigs() : null;
}
