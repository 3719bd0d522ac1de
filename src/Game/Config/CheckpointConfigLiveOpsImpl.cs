namespace Config;

/// <summary>The part of the key CheckpointConfig: replaces the asset's list.</summary>
public sealed class CheckpointConfigLiveOpsImpl : LiveOpsImplBase<CheckpointConfigLiveOpsParams>
{
    public CheckpointConfigScriptableObject? m_DefaultConfig;

    /// <summary>Authoring command: the asset's current values in the form the live-ops service sends.</summary>
    public void CreateJson() => PrintJson(Defaults());

    protected override string DefaultLog => "Set default checkpoint parameters";

    protected override string UpdateLog => "Update checkpoint parameters";

    protected override CheckpointConfigLiveOpsParams Defaults() => new(m_DefaultConfig?.GetConfig());

    protected override void Apply(CheckpointConfigLiveOpsParams received) => m_DefaultConfig?.SetConfig(received.GetConfig!);
}
