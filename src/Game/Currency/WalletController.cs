using Config;
using JsonDataManager;
using MasterFSM;

namespace Currency;

/// <summary>
/// What every wallet shares, whatever its number type: the saved record of type <typeparamref name="TData"/>
/// under the wallet's object name, the start amount of a new player, and its step in the start-up machine.
/// </summary>
public abstract class WalletController<T, TData> : DataController<T, TData>
    where T : WalletController<T, TData>
    where TData : BaseData, new()
{

    /// <summary>The amount a new player starts with; without one the wallet starts empty.</summary>
    public StartCurrencyLevelScriptableObject? m_StartCurrency;

    public override int LoadOrder => 10;

    protected override string NewRecordNote => "the wallet starts from its start amount.";

    protected override void RecordChanged(bool loaded) => ShowFast();

    public OperationStatus PreInit()
    {
        Preload();
        return new OperationStatus(IsSuccess: true, IsAsync: false, MustBeRestarted: false);
    }

    public OperationStatus Initing()
    {
        Init();
        return new OperationStatus(IsSuccess: true, IsAsync: false, MustBeRestarted: false);
    }

    public OperationStatus PostInit() => new(IsSuccess: true, IsAsync: false, MustBeRestarted: false);

    /// <summary>A fresh record holding the start amount.</summary>
    protected abstract override TData NewRecord();

    /// <summary>Puts the balance on the counter at once, without counting up.</summary>
    protected abstract void ShowFast();
}
