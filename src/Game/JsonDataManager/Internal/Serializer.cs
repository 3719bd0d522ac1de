using Engine.Diagnostics;
using Engine.Storage;
using Newtonsoft.Json;

namespace JsonDataManager.Internal;

/// <summary>Whole-file text reads and writes of the save file. Writes are atomic and keep the previous file as a backup.</summary>
public static class Serializer
{
    private static readonly IJsonSettings<JsonSerializerSettings> m_JsonSettings = new JsonSettings();

    /// <summary>False (with a log line) when the file is missing; a read failure is thrown to the caller.</summary>
    public static bool TryLoadJson(string path, out string? text)
    {
        if (!File.Exists(path))
        {
            Log.Info("File " + path + " not Existing");
            text = null;
            return false;
        }
        text = File.ReadAllText(path);
        return true;
    }

    /// <summary>Writes the data with the standard settings as the whole file; a failure is thrown to the caller, which logs it.</summary>
    public static void Save<T>(T data, string path) =>
        AtomicFile.WriteAllText(path, JsonText.Serialize(data, m_JsonSettings.GetStandartSettings()), keepBackup: true);

    public static void Remove(string path)
    {
        if (!File.Exists(path)) return;
        File.Delete(path);
        Log.Info("Deleted: " + path);
    }

    public static string? GetJson(string path) => TryLoadJson(path, out var text) ? text : null;

    /// <summary>Reads a file with the plain JSON utility: public members only, no type names.</summary>
    public static T? Load<T>(string path) => GetJson(path) is { } text ? JsonConvert.DeserializeObject<T>(text) : default;
}
