/*
 * Supplies only the Event currency type; the balance, purchases and change events come from the
 * generic base class.
 */
using MasterFSM;

namespace Currency;

/// <summary>The event keys; no counter.</summary>
[Stage(typeof(SequenceControllers), 3)]
public sealed class KeyCurrencyController : CurrencyController<KeyCurrencyController>, ICurrencyController, JsonDataManager.IDataController, IControlEntity
{
    public override CurrencyType Type => CurrencyType.Event;
}
