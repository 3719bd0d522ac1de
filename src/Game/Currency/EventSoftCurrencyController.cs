using MasterFSM;

namespace Currency;

/// <summary>The event-coin wallet of the event maps.</summary>
[Stage(typeof(SequenceControllers), 3)]
public sealed class EventSoftCurrencyController : NewCurrencyController<EventSoftCurrencyController>, INewCurrencyController, JsonDataManager.IDataController, IControlEntity
{
    /// <summary>Shows this wallet's counter; only the wallets of the running mode are started.</summary>
    public override void Init()
    {
        base.Init();
        indicator?.SceneObject.SetActive(true);
    }
}
