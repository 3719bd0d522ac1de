using Config;
using Core;
using Engine.Diagnostics;
using JsonDataManager;
using MasterFSM;

namespace Currency;

/// <summary>
/// What every wallet shares, whatever its number type: the saved record of type <typeparamref name="TData"/>
/// under the wallet's object name, the start amount of a new player, and its step in the start-up machine.
/// </summary>
public abstract class WalletController<T, TData> : Controller<T>
    where T : WalletController<T, TData>
    where TData : BaseData, new()
{
    public AllBrigesConfig? allBrigesConfig;

    /// <summary>The amount a new player starts with; without one the wallet starts empty.</summary>
    public StartCurrencyLevelScriptableObject? m_StartCurrency;

    public TData Data = new();

    public int LoadOrder => 10;

    public AllBrigesConfig? AllBrigesConfig() => allBrigesConfig;

    public BaseData? ParseData(string json)
    {
        var data = BaseData.DeserializeFromJson<TData>(json);
        if (data is not null) Data = data;
        return data;
    }

    public void Load(BaseData record)
    {
        if (record is TData data) Data = data;
        else
        {
            Log.Error($"{GetType().Name}: the saved record is a {record.GetType().Name}, not a {typeof(TData).Name}; the wallet starts from its start amount.");
            Data = NewRecord();
        }
        ShowFast();
    }

    public BaseData CreateNewData()
    {
        Data = NewRecord();
        ShowFast();
        return Data;
    }

    public BaseData? GetData() => Data;

    public OperationStatus PreInit()
    {
        Preload();
        return new OperationStatus(true, false, false);
    }

    public OperationStatus Initing()
    {
        Init();
        return new OperationStatus(true, false, false);
    }

    public OperationStatus PostInit() => new(true, false, false);

    /// <summary>A fresh record holding the start amount.</summary>
    protected abstract TData NewRecord();

    /// <summary>Puts the balance on the counter at once, without counting up.</summary>
    protected abstract void ShowFast();
}
