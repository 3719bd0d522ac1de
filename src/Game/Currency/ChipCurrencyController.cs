using MasterFSM;

namespace Currency;

/// <summary>The event chips (the leaderboard score); no counter.</summary>
[Stage(typeof(SequenceControllers), 3)]
public sealed class ChipCurrencyController : CurrencyController<ChipCurrencyController>, ICurrencyController, JsonDataManager.IDataController, IControlEntity
{
    public override CurrencyType Type => CurrencyType.Chip;
}
