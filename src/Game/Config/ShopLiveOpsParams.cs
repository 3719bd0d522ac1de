using Newtonsoft.Json;
using Shop;
using ZORurirur.LiveOps;

namespace Config;

/// <summary>The live-ops parameters of the key Shop: one field, its only JSON key. Valid when the list is present and not empty.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class ShopLiveOpsParams : ILiveOpsParams
{
    private List<ConfigShopList>? m_ConfigShops = [];

    public ShopLiveOpsParams()
    {
    }

    /// <summary>Takes the given list itself.</summary>
    public ShopLiveOpsParams(List<ConfigShopList>? configs) => m_ConfigShops = configs;

    public List<ConfigShopList>? GetConfig => m_ConfigShops;

    public void SetConfig(List<ConfigShopList>? configs) => m_ConfigShops = configs;

    public bool Validate() => m_ConfigShops is { Count: > 0 };
}
