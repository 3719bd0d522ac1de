namespace JsonDataManager;

/// <summary>A saving controller whose record can be refreshed on request before a save; the save itself writes each record as it is held.</summary>
public interface IDataWithSavePrepare
{
    void PrepareToSave();
}
