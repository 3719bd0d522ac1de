namespace Config;

/// <summary>The part of the key Chest: replaces chest configurations by their position across the chest tables.</summary>
public sealed class ChestPreviewLiveOpsImpl : LiveOpsImplBase<ChestPreviewLiveOpsParams>
{
    public ListChestScriptableObject? m_DefaultConfig;

    /// <summary>Authoring command: the asset's current values in the form the live-ops service sends.</summary>
    public void CreateJson() => PrintJson(Defaults());

    protected override ChestPreviewLiveOpsParams Defaults() => new(m_DefaultConfig?.ListChests.SelectMany(t => t.m_Chests).Select(c => c.m_ChestPreview).ToList() ?? []);

    protected override void Apply(ChestPreviewLiveOpsParams received) => m_DefaultConfig?.SetConfig(received.GetConfig!);
}
