namespace Config;

/// <summary>
/// The part of the key Purchaser: replaces the catalogue of paid lots that the game reads. It holds the
/// per-store catalogues as authoring data, and logs nothing.
/// </summary>
public sealed class PurchaserLiveOpsImpl : LiveOpsImplBase<PurchaserLiveOpsParams>
{
    public InappInfoScriptableObject? m_DefaultConfigAndroid;
    public InappInfoScriptableObject? m_DefaultConfigiOS;
    public InappInfoScriptableObject? m_DefaultConfigiOSTest;

    protected override string? DefaultLog => null;

    protected override string? UpdateLog => null;

    protected override string? ValidLog => null;

    public void CreateJsonAndroid() => PrintJson(Wrap(m_DefaultConfigAndroid));

    public void CreateJsoniOS() => PrintJson(Wrap(m_DefaultConfigiOS));

    public void CreateJsoniOSTest() => PrintJson(Wrap(m_DefaultConfigiOSTest));

    protected override PurchaserLiveOpsParams Defaults() => Wrap(m_DefaultConfigAndroid);

    protected override void Apply(PurchaserLiveOpsParams received) => m_DefaultConfigAndroid?.SetConfig(received.GetConfig!);

    private static PurchaserLiveOpsParams Wrap(InappInfoScriptableObject? catalogue) => new(catalogue?.GetConfig());
}
