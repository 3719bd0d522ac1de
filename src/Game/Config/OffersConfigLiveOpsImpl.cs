namespace Config;

/// <summary>The part of the key OffersConfig: replaces the asset's list.</summary>
public sealed class OffersConfigLiveOpsImpl : LiveOpsImplBase<OffersConfigLiveOpsParams>
{
    public OffersConfigScriptableObject? m_DefaultConfig;

    /// <summary>Authoring command: the asset's current values in the form the live-ops service sends.</summary>
    public void CreateJson() => PrintJson(Defaults());

    protected override OffersConfigLiveOpsParams Defaults() => new(m_DefaultConfig?.GetConfigList());

    protected override void Apply(OffersConfigLiveOpsParams received) => m_DefaultConfig?.SetConfigList(received.GetConfig!);
}
