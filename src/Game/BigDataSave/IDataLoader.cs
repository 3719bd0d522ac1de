using Core;

namespace BigDataSave;

/// <summary>Somewhere the whole set of save entries can be sent to and fetched from.</summary>
public interface IDataLoader
{
    bool Load(DataFull data, Action<bool>? onSaveLoaded);

    bool Save(List<JsonObjectRepository> entries, Action<bool>? onSaveSended);
}
