namespace Config;

/// <summary>The part of the key CardBalanceList: merges received balances by mode and card type.</summary>
public sealed class CardBalanceListLiveOpsImpl : LiveOpsImplBase<CardBalanceListLiveOpsParams>
{
    public BalanceListScriptableObject? m_DefaultConfig;

    protected override CardBalanceListLiveOpsParams Defaults() => new(m_DefaultConfig?.GetBalances ?? []);

    protected override void Apply(CardBalanceListLiveOpsParams received) => m_DefaultConfig?.SetConfig(received.GetConfigs()!);
}
