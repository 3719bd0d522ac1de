using Core;
using Engine.Diagnostics;
using JsonDataManager;
using Newtonsoft.Json;

namespace BigDataSave;

/// <summary>Owns the device record: made once when the saved game begins, kept as it was after that.</summary>
public sealed class DateSaveDataController : DataController<DateSaveDataController, DateSaveBaseData>, IDataWithSavePrepare
{
    public override int LoadOrder => 10;

    /// <summary>An empty or unreadable text gives a new record.</summary>
    public override BaseData? ParseData(string json)
    {
        BaseData? data;
        if (string.IsNullOrEmpty(json)) data = Data = NewRecord();
        else
        {
            try
            {
                data = base.ParseData(json);
            }
            catch (JsonException exception)
            {
                Log.Info(exception.Message);
                data = CreateNewData();
            }
        }
        Log.Info("Date Save: parse data completed");
        return data;
    }

    public void PrepareToSave() => Data.Time = App.Clock.Now;

    /// <summary>Only a new record looks the device up; one read from the save keeps its saved facts.</summary>
    protected override DateSaveBaseData NewRecord() => DateSaveBaseData.ForThisDevice();

    protected override void RecordChanged(bool loaded) => Log.Info(loaded ? "Date Save: new data loaded" : "Date Save: new data created");
}
