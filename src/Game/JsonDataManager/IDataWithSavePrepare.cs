namespace JsonDataManager;

/// <summary>A saving controller that can refresh its record before a save; the save does not call it.</summary>
public interface IDataWithSavePrepare
{
    void PrepareToSave();
}
