using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Storage;
using JsonDataManager;
using JsonDataManager.Internal;
using Newtonsoft.Json;

namespace Core;

// Reading and writing the file itself, and reading one record: every failure here is logged and
// turned into a fresh start for what it touched, never into an exception in the frame loop.
public sealed partial class MasterController
{
    /// <summary>
    /// Reads the file into the entries; true when a list of entries was found (an empty one counts).
    /// A main file that is missing, empty, unreadable or holds no usable entry gives way to a leftover temp file
    /// that parses (the newest, when a write stopped between its renames), then to the backup, with a log line.
    /// Leftover temp files are cleared once tried.
    /// </summary>
    public bool Load()
    {
        var path = FilePath;
        // A save of the last scene may still be on its way to the disk.
        World.Host.Writes.Flush();
        var entries = ReadSaved(path);
        DeleteTemp(path);
        if (entries is null) return false;
        foreach (var entry in entries)
        {
            if (entry is null) continue;
            if (string.IsNullOrEmpty(entry.ObjectType))
            {
                Log.Warning("JsonData: an entry without a name was dropped.");
                continue;
            }
            Put(Decode(entry));
        }
        return true;
    }

    private List<JsonObjectRepository?>? ReadSaved(string path)
    {
        var hadFile = File.Exists(path);
        List<JsonObjectRepository?>? unusable = null;
        if (hadFile)
        {
            if (ReadEntries(path) is not { } entries)
            {
                var aside = TryMoveAside(path);
                Log.Error($"JsonData: the save file {path} is empty or unreadable; it is kept at {aside}. Trying the backup.");
            }
            else if (HasUsableEntry(entries)) return entries;
            else unusable = entries;
        }
        else Log.Info("File " + path + " not Existing");

        if (ReadFallback(path, hadFile, unusable is not null) is { } fallback) return fallback;
        // With nothing better, a list without entries is what it is: every record starts fresh, as after an empty list.
        return unusable;
    }

    /// <summary>
    /// The newest whole save besides the main file: a leftover temp file, then the backup. A main file without a usable
    /// entry is moved aside first when one is found, so that the first save cannot rotate it over the good backup.
    /// </summary>
    private List<JsonObjectRepository?>? ReadFallback(string path, bool hadFile, bool mainUnusable)
    {
        var temp = AtomicFile.TempPath(path);
        var backup = AtomicFile.BackupPath(path);
        var fromTemp = File.Exists(temp) ? ReadEntries(temp) : null;
        var fromBackup = fromTemp is null && File.Exists(backup) ? ReadEntries(backup) : null;
        if (fromTemp is null && fromBackup is null)
        {
            if (mainUnusable) Log.Warning($"JsonData: the save file {path} holds no usable entry, and there is no readable backup; every record starts fresh.");
            else if (hadFile || File.Exists(backup)) Log.Error("JsonData: no readable backup; the game starts with fresh records.");
            return null;
        }
        if (mainUnusable) Log.Error($"JsonData: the save file {path} holds no usable entry; it is kept at {TryMoveAside(path)}. Trying the backup.");
        if (fromTemp is not null)
        {
            Log.Warning($"JsonData: the save was read from the unfinished write {temp}.");
            TryPromote(temp, path);
            return fromTemp;
        }
        Log.Warning($"JsonData: the save was read from the backup {backup}.");
        return fromBackup;
    }

    /// <summary>An entry a controller could claim: one with a name. A list of none is as good as no file.</summary>
    private static bool HasUsableEntry(List<JsonObjectRepository?> entries)
    {
        foreach (var entry in entries)
            if (!string.IsNullOrEmpty(entry?.ObjectType)) return true;
        return false;
    }

    /// <summary>The entries of one file, or null (logged) when it is empty, unreadable or no list of entries.</summary>
    private List<JsonObjectRepository?>? ReadEntries(string path)
    {
        if (!TryRead(path, out var text)) return null;
        if (!string.IsNullOrWhiteSpace(text)) return ParseEntries(text, path);
        Log.Error($"JsonData: {path} is empty.");
        return null;
    }

    private bool TryRead(string path, out string? text)
    {
        try
        {
            return Serializer.TryLoadJson(path, out text);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"JsonData: {path} could not be read: {exception.Message}");
            text = null;
            return false;
        }
    }

    private List<JsonObjectRepository?>? ParseEntries(string text, string path)
    {
        try
        {
            return JsonConvert.DeserializeObject<List<JsonObjectRepository?>>(text, m_Settings);
        }
        catch (JsonException exception)
        {
            Log.Error($"JsonData: {path} is not a list of entries: {exception.Message}");
            return null;
        }
    }

    /// <summary>An entry of the file with its record's text; one that is not Base64 is written back as found unless a controller claims the name.</summary>
    private SavedEntry Decode(JsonObjectRepository entry)
    {
        var name = entry.ObjectType!;
        try
        {
            return m_SaveDataEncoder.Decode(entry.Object) is { } text ? SavedEntry.Read(name, entry.Object, text) : SavedEntry.FromText(name, null);
        }
        catch (FormatException)
        {
            Log.Warning($"JsonData: the entry '{name}' is not Base64; its controller starts with a fresh record.");
            return SavedEntry.Read(name, entry.Object, null);
        }
    }

    /// <summary>The controller's record from its JSON, or null (logged) when the text is no such record.</summary>
    private static BaseData? TryParse(BaseController controller, string? json)
    {
        if (string.IsNullOrWhiteSpace(json)) return null;
        try
        {
            return ((IDataController)controller).ParseData(json);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidCastException or FormatException)
        {
            Log.Warning($"JsonData: the record of '{GetControllerName(controller)}' is unreadable ({exception.Message}); it starts fresh.");
            return null;
        }
    }

    private static bool TryLoad(BaseController controller, BaseData record)
    {
        try
        {
            ((IDataController)controller).Load(record);
            return true;
        }
        catch (ArgumentException exception)
        {
            Log.Warning($"JsonData: '{GetControllerName(controller)}' refused its saved record ({exception.Message}); it starts fresh.");
            return false;
        }
    }

    /// <summary>
    /// Writes every entry in order: the file's bytes are composed here, and the host's writer puts them on disk (on a
    /// worker in the window). A failure is logged and the game goes on (the focus sequence must still stop time).
    /// Nothing is written while saves are held.
    /// </summary>
    private void WriteFile()
    {
        if (m_IsHeld) return;
        if (!m_IsStarted)
        {
            Log.Info("JsonData: a save came before the saved records were read; the file stays as it is.");
            return;
        }
        World.Host.Writes.Write(FilePath, m_Composer.Compose(m_JsonData.Values), keepBackup: true, what: "JsonData: the save");
    }

    // The temp file that was read becomes the main file, so a kill before the next save still finds it.
    private static void TryPromote(string temp, string path)
    {
        try
        {
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"JsonData: {temp} could not become the save file: {exception.Message}");
        }
    }

    private static void DeleteTemp(string path)
    {
        var temp = AtomicFile.TempPath(path);
        if (!File.Exists(temp)) return;
        try
        {
            File.Delete(temp);
            Log.Info($"JsonData: the unfinished write {temp} was removed.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"JsonData: the leftover {temp} could not be removed: {exception.Message}");
        }
    }

    private static string TryMoveAside(string path)
    {
        try
        {
            return AtomicFile.MoveAside(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return path;
        }
    }
}
