namespace JsonDataManager;

/// <summary>A saving controller that wants a last word right before its record is written.</summary>
public interface IDataControllerValidatable : IDataController
{
    void ValidateSave();
}
