namespace JsonDataManager;

/// <summary>A controller that owns a saved record. The save controller hands it its record before Preload and Init.</summary>
public interface IDataController
{
    /// <summary>Adopts a record that <see cref="ParseData"/> produced.</summary>
    void Load(BaseData record);

    AllBrigesConfig? AllBrigesConfig();

    /// <summary>Reads the record from the JSON text of its save entry, keeps it and returns it.</summary>
    BaseData? ParseData(string json);

    /// <summary>Makes a record with its defaults, keeps it and returns it.</summary>
    BaseData CreateNewData();

    int LoadOrder { get; }

    BaseData? GetData();
}
