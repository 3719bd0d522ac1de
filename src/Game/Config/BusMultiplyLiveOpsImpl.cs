namespace Config;

/// <summary>The part of the key BusMultiply: replaces the asset's list.</summary>
public sealed class BusMultiplyLiveOpsImpl : LiveOpsImplBase<BusMultiplyLiveOpsParams>
{
    public BusMultiplyIncomeScriptableObject? m_DefaultConfig;

    /// <summary>Authoring command: one text per held record, each wrapped alone.</summary>
    public void CreateJson()
    {
        foreach (var record in m_DefaultConfig?.BusMultipliers ?? []) PrintJson(new BusMultiplyLiveOpsParams([record]));
    }

    protected override BusMultiplyLiveOpsParams Defaults() => new(m_DefaultConfig?.BusMultipliers);

    protected override void Apply(BusMultiplyLiveOpsParams received) => m_DefaultConfig?.SetConfig(received.GetConfig!);
}
