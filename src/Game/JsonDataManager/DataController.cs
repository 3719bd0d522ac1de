using Core;
using Engine.Diagnostics;

namespace JsonDataManager;

/// <summary>
/// A scene controller that owns one saved record of type <typeparamref name="TData"/>: reads it from its
/// save entry, adopts it, or starts a new one. A record of another type is logged and replaced by a new one.
/// </summary>
public abstract class DataController<T, TData> : Controller<T>, IDataController
    where T : DataController<T, TData>
    where TData : BaseData, new()
{
    public TData Data = new();
    public AllBrigesConfig? allBrigesConfig;

    public abstract int LoadOrder { get; }

    /// <summary>What the log line of a record of the wrong type says happens instead.</summary>
    protected virtual string NewRecordNote => "it starts from a new record.";

    public AllBrigesConfig? AllBrigesConfig() => allBrigesConfig;

    /// <summary>Keeps the record read from <paramref name="json"/>; a text that reads as nothing keeps the one held.</summary>
    public virtual BaseData? ParseData(string json)
    {
        var data = BaseData.DeserializeFromJson<TData>(json);
        if (data is not null) Data = Checked(data);
        return data;
    }

    /// <summary>Adopts the record; one of another type is logged and replaced by a new one, which counts as not loaded.</summary>
    public void Load(BaseData record)
    {
        if (record is TData data)
        {
            Data = Checked(data);
            RecordChanged(loaded: true);
            return;
        }
        Log.Error($"{GetType().Name}: the saved record is a {record.GetType().Name}, not a {typeof(TData).Name}; {NewRecordNote}");
        Data = NewRecord();
        RecordChanged(loaded: false);
    }

    public BaseData CreateNewData()
    {
        Data = NewRecord();
        RecordChanged(loaded: false);
        return Data;
    }

    public BaseData? GetData() => Data;

    protected virtual TData NewRecord() => new();

    /// <summary>A saved record made safe to use before it is kept: missing lists filled, values out of range set right.</summary>
    protected virtual TData Checked(TData data) => data;

    /// <summary>Called after <see cref="Load"/> (<paramref name="loaded"/> true) and <see cref="CreateNewData"/>.</summary>
    protected virtual void RecordChanged(bool loaded) { }
}
