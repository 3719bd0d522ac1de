/*
 * Reads and writes the list of save entries as JSON in one local file. Load merges the file's
 * entries into the given DataFull, and Save writes the whole list it is handed. Both invoke their
 * callback before they return, and the disk and JSON errors they expect are logged instead of
 * thrown.
 */
using Core;
using Engine.Diagnostics;
using JsonDataManager;
using JsonDataManager.Internal;
using Newtonsoft.Json;

namespace BigDataSave;

/// <summary>The cloud-save loader's twin over a local file, in the save file's form.</summary>
public sealed class FileDataLoader(string path) : IDataLoader
{
    private readonly string m_DataSaveFilePath = path;

    public bool Load(DataFull data, Action<bool>? onSaveLoaded)
    {
        List<JsonObjectRepository>? entries = null;
        try
        {
            if (Serializer.TryLoadJson(m_DataSaveFilePath, out var text) && text is not null)
                entries = JsonConvert.DeserializeObject<List<JsonObjectRepository>>(text, new JsonSettings().GetStandartSettings());
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            entries = null;
        }
        // Null covers a file that could not be read, text that would not parse and the JSON
        // literal null; an empty list counts as loaded.
        if (entries is null) Log.Info("error in json deserealize. file: " + m_DataSaveFilePath);
        else
        {
            // Runs only after the whole list has parsed, so a broken file leaves data unchanged.
            // Entries already there stay unless the file has the same ObjectType.
            foreach (var entry in entries) data.AddData(entry);
            Log.Info("load big file: done");
        }
        onSaveLoaded?.Invoke(true);
        return entries is not null;
    }

    /// <summary>False (logged, the callback told) when the disk refuses the file.</summary>
    public bool Save(List<JsonObjectRepository> entries, Action<bool>? onSaveSended)
    {
        try
        {
            Serializer.Save(entries, m_DataSaveFilePath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"{m_DataSaveFilePath} was not written: {exception.Message}");
            onSaveSended?.Invoke(false);
            return false;
        }
        onSaveSended?.Invoke(true);
        return true;
    }
}
