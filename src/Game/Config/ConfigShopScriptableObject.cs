using Core;
using Shop;

namespace Config;

/// <summary>The shop entries per game mode.</summary>
public sealed class ConfigShopScriptableObject : ScriptableObject
{
    public List<ConfigShopList> m_ConfigShops = [];

    public List<ConfigShopList> GetConfigList() => m_ConfigShops;

    /// <summary>The first list of the mode, or null.</summary>
    public ConfigShopList? GetConfigList(StateType stateType) => m_ConfigShops.Find(c => c.m_StateType == stateType);

    public void SetConfigList(List<ConfigShopList> configs) => m_ConfigShops = configs;

    public override void Validate(ICollection<string> problems) =>
        RequireEveryMode(m_ConfigShops, c => c.m_StateType, "shop list", problems);
}
