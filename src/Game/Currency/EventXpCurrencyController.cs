using MasterFSM;

namespace Currency;

/// <summary>The event-experience wallet of the event maps.</summary>
[Stage(typeof(SequenceControllers), 3)]
public sealed class EventXpCurrencyController : CurrencyController<EventXpCurrencyController>, ICurrencyController, JsonDataManager.IDataController, IControlEntity
{
    public override CurrencyType Type => CurrencyType.EventXp;

    /// <summary>Shows this wallet's counter; only the wallets of the running mode are started.</summary>
    public override void Init()
    {
        base.Init();
        indicator?.SceneObject.SetActive(true);
    }
}
