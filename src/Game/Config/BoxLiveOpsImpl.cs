namespace Config;

/// <summary>The part of a box asset: the game holds one on the free-box asset (key FreeBox) and one on the ad-box asset (key AdsBox); replaces the list.</summary>
public sealed class BoxLiveOpsImpl : LiveOpsImplBase<BoxLiveOpsParams>
{
    public BoxInfoConfigScriptableObject? m_DefaultConfig;

    /// <summary>Authoring command: the asset's current values in the form the live-ops service sends.</summary>
    public void CreateJson() => PrintJson(Defaults());

    protected override BoxLiveOpsParams Defaults() => new(m_DefaultConfig?.GetConfigs);

    protected override void Apply(BoxLiveOpsParams received) => m_DefaultConfig?.SetConfig(received.GetConfig!);
}
