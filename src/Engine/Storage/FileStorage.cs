/*
 * Maps relative names into the data folder and turns disk failures of text reads and writes into a
 * log line plus a null or false result. Folder creation and deletion catch nothing, so their
 * failures reach the caller.
 */
using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>Whole text files under the data folder. Reads of missing files return null; writes are atomic.</summary>
public sealed class FileStorage(AppPaths paths)
{
    public AppPaths Paths { get; } = paths;

    public bool Exists(string relative) => File.Exists(Paths.Resolve(relative));

    public void CreateFolder(string relative) => Directory.CreateDirectory(Paths.Resolve(relative));

    public string? ReadText(string relative)
    {
        var path = Paths.Resolve(relative);
        // A missing file is a normal answer and is not logged; an unreadable one also gives null,
        // but with an error line.
        if (!File.Exists(path)) return null;
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not read {path}: {exception.Message}");
            return null;
        }
    }

    /// <summary>Writes atomically; false (with a log line) when the disk refuses.</summary>
    public bool WriteText(string relative, string text, bool keepBackup = false)
    {
        var path = Paths.Resolve(relative);
        try
        {
            AtomicFile.WriteAllText(path, text, keepBackup);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {path}: {exception.Message}");
            return false;
        }
    }

    public void Delete(string relative)
    {
        var path = Paths.Resolve(relative);
        // The check also covers a missing parent folder, for which File.Delete would throw.
        if (File.Exists(path)) File.Delete(path);
    }
}
