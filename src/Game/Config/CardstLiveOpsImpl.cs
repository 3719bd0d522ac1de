using Rewards.Cards;

namespace Config;

/// <summary>The part of the key Cards: the asset takes a copy of the received list.</summary>
public sealed class CardstLiveOpsImpl : LiveOpsImplBase<CardsLiveOpsParams>
{
    public CardsStorage? m_DefaultConfig;

    /// <summary>Authoring command: the asset's current values in the form the live-ops service sends.</summary>
    public void CreateJson() => PrintJson(Defaults());

    protected override CardsLiveOpsParams Defaults() => new(m_DefaultConfig?.GetConfigs);

    protected override void Apply(CardsLiveOpsParams received) => m_DefaultConfig?.SetConfig(received.GetConfigs!);
}
