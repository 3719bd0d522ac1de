namespace Config;

/// <summary>The part of the key Bus: merges received bus incomes into the asset by mode.</summary>
public sealed class BusLiveOpsImpl : LiveOpsImplBase<BusLiveOpsParams>
{
    public BusIncomeScriptableObject? m_DefaultConfig;

    /// <summary>Authoring command: the asset's current values in the form the live-ops service sends.</summary>
    public void CreateJson() => PrintJson(Defaults());

    protected override BusLiveOpsParams Defaults() => new(m_DefaultConfig?.Configs);

    protected override void Apply(BusLiveOpsParams received) => m_DefaultConfig?.SetConfig(received.GetConfigs!);
}
