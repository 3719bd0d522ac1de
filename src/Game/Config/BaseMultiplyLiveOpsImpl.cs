namespace Config;

/// <summary>The part of the key BaseMultiply: replaces the asset's list.</summary>
public sealed class BaseMultiplyLiveOpsImpl : LiveOpsImplBase<BaseMultiplyLiveOpsParams>
{
    public BaseMultiplyIncomeScriptableObject? m_DefaultConfig;

    /// <summary>Authoring command: the asset's current values in the form the live-ops service sends.</summary>
    public void CreateJson() => PrintJson(Defaults());

    protected override BaseMultiplyLiveOpsParams Defaults() => new(m_DefaultConfig?.BaseMultipliers);

    protected override void Apply(BaseMultiplyLiveOpsParams received) => m_DefaultConfig?.SetConfig(received.GetConfig!);
}
