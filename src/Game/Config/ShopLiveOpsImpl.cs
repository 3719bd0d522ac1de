namespace Config;

/// <summary>The part of the key Shop: replaces the asset's list.</summary>
public sealed class ShopLiveOpsImpl : LiveOpsImplBase<ShopLiveOpsParams>
{
    public ConfigShopScriptableObject? m_DefaultConfig;

    /// <summary>Authoring command: the asset's current values in the form the live-ops service sends.</summary>
    public void CreateJson() => PrintJson(Defaults());

    protected override ShopLiveOpsParams Defaults() => new(m_DefaultConfig?.GetConfigList());

    protected override void Apply(ShopLiveOpsParams received) => m_DefaultConfig?.SetConfigList(received.GetConfig!);
}
