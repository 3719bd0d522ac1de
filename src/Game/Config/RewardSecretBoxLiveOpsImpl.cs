namespace Config;

/// <summary>The part of the key RewardSecretBox: replaces the asset's list.</summary>
public sealed class RewardSecretBoxLiveOpsImpl : LiveOpsImplBase<RewardSecretBoxLiveOpsParams>
{
    public RewardSecretBoxScriptableObject? m_DefaultConfig;

    /// <summary>Authoring command: the asset's current values in the form the live-ops service sends.</summary>
    public void CreateJson() => PrintJson(Defaults());

    protected override RewardSecretBoxLiveOpsParams Defaults() => new(m_DefaultConfig?.GetConfigs);

    protected override void Apply(RewardSecretBoxLiveOpsParams received) => m_DefaultConfig?.SetConfig(received.GetConfig!);
}
