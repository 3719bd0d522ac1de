using MasterFSM;

namespace Currency;

/// <summary>The experience wallet of the main game.</summary>
[Stage(typeof(SequenceControllers), 3)]
public sealed class XpCurrencyController : CurrencyController<XpCurrencyController>, ICurrencyController, JsonDataManager.IDataController, IControlEntity
{
    public override CurrencyType Type => CurrencyType.XP;

    /// <summary>Shows this wallet's counter; only the wallets of the running mode are started.</summary>
    public override void Init()
    {
        base.Init();
        indicator?.SceneObject.SetActive(true);
    }
}
