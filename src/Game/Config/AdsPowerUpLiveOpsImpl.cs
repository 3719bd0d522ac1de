namespace Config;

/// <summary>The part of the key AdsPowerUp: replaces the asset's list.</summary>
public sealed class AdsPowerUpLiveOpsImpl : LiveOpsImplBase<AdsPowerUpLiveOpsParams>
{
    public AdsPowerUpConfigScriptableObject? m_DefaultConfig;

    /// <summary>Authoring command: the asset's current values in the form the live-ops service sends.</summary>
    public void CreateJson() => PrintJson(Defaults());

    protected override AdsPowerUpLiveOpsParams Defaults() => new(m_DefaultConfig?.GetConfigs);

    protected override void Apply(AdsPowerUpLiveOpsParams received) => m_DefaultConfig?.SetConfig(received.GetConfig!);
}
