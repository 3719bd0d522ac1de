using MasterFSM;

namespace Currency;

/// <summary>The hard-currency wallet, shared by every mode.</summary>
[Stage(typeof(SequenceControllers), 3)]
public sealed class HardCurrencyController : CurrencyController<HardCurrencyController>, ICurrencyController, JsonDataManager.IDataController, IControlEntity
{
    public override CurrencyType Type => CurrencyType.Hard;
}
