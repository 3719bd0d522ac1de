using MasterFSM;

namespace Currency;

/// <summary>The soft-coin wallet of the main game.</summary>
[Stage(typeof(SequenceControllers), 3)]
public sealed class SoftCurrencyController : NewCurrencyController<SoftCurrencyController>, INewCurrencyController, JsonDataManager.IDataController, IControlEntity
{
    /// <summary>Shows this wallet's counter; only the wallets of the running mode are started.</summary>
    public override void Init()
    {
        base.Init();
        indicator?.SceneObject.SetActive(true);
    }
}
