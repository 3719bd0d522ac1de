/*
 * Keeps the device record in m_Data, which CreateNewData, ParseData or Load fills and GetData
 * hands out. ParseData reads the saved text and falls back to a fresh record when the text is
 * empty or raises a JSON error. PrepareToSave stamps the clock's current time on the record, so it
 * has to run before the record is written.
 */
using Core;
using Engine.Diagnostics;
using JsonDataManager;
using Newtonsoft.Json;

namespace BigDataSave;

/// <summary>Owns the device record: made once when the saved game begins, kept as it was after that.</summary>
public sealed class DateSaveDataController : Controller<DateSaveDataController>, IDataController, IDataWithSavePrepare
{
    private DateSaveBaseData? m_Data;

    public int LoadOrder => 10;

    public AllBrigesConfig? AllBrigesConfig() => null;

    public BaseData CreateNewData()
    {
        Log.Info("Date Save: new data created");
        return m_Data = DateSaveBaseData.ForThisDevice();
    }

    /// <summary>An empty or unreadable text gives a new record.</summary>
    public BaseData? ParseData(string json)
    {
        if (string.IsNullOrEmpty(json)) m_Data = DateSaveBaseData.ForThisDevice();
        else
        {
            try
            {
                m_Data = BaseData.DeserializeFromJson<DateSaveBaseData>(json);
            }
            catch (JsonException exception)
            {
                Log.Info(exception.Message);
                CreateNewData();
            }
        }
        Log.Info("Date Save: parse data completed");
        return m_Data;
    }

    public void Load(BaseData record)
    {
        // A record of another type becomes null here; GetData then returns null and PrepareToSave
        // does nothing.
        m_Data = record as DateSaveBaseData;
        Log.Info("Date Save: new data loaded");
    }

    public BaseData? GetData() => m_Data;

    public void PrepareToSave()
    {
        if (m_Data is not null) m_Data.Time = App.Clock.Now;
    }
}
