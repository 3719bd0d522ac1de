namespace Config;

/// <summary>The part of the key RouletteConfig: replaces the asset's list.</summary>
public sealed class RouletteConfigLiveOpsImpl : LiveOpsImplBase<RouletteConfigLiveOpsParams>
{
    public ConfigRouletteScriptableObject? m_DefaultConfig;

    /// <summary>Authoring command: the asset's current values in the form the live-ops service sends.</summary>
    public void CreateJson() => PrintJson(Defaults());

    protected override string DefaultLog => "Set default roulette parameters";

    protected override string UpdateLog => "Update roulette parameters";

    protected override RouletteConfigLiveOpsParams Defaults() => new(m_DefaultConfig?.ListConfig);

    protected override void Apply(RouletteConfigLiveOpsParams received) => m_DefaultConfig?.SetConfig(received.GetConfig!);
}
