namespace Config;

/// <summary>The part of the key Base: replaces the asset's list.</summary>
public sealed class BaseLiveOpsImpl : LiveOpsImplBase<BaseLiveOpsParams>
{
    public BaseIncomeScriptableObject? m_DefaultConfig;

    /// <summary>Authoring command: the asset's current values in the form the live-ops service sends.</summary>
    public void CreateJson() => PrintJson(Defaults());

    protected override BaseLiveOpsParams Defaults() => new(m_DefaultConfig?.GetConfig);

    protected override void Apply(BaseLiveOpsParams received) => m_DefaultConfig?.SetConfig(received.GetConfig!);
}
