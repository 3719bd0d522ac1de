namespace JsonDataManager;

/// <summary>Hands out the standard settings that write the save file and read every record.</summary>
public interface IJsonSettings<out T>
{
    T GetStandartSettings();
}
