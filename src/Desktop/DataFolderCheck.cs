using Core;

namespace Desktop;

/// <summary>What a --data-dir folder allows, found before the game writes anything there.</summary>
public enum DataFolderAccess
{
    Writable,

    /// <summary>Read-only but holding a save: the game starts from it and cannot save progress.</summary>
    ReadOnlyWithSave,

    Refused,
}

/// <summary>Checks a --data-dir folder: it must be a folder that exists or can be made, and be writable unless it holds a save.</summary>
public static class DataFolderCheck
{
    private const string Probe = ".pilferon-write-check";

    /// <summary>The folder's access; for <see cref="DataFolderAccess.Refused"/>, <paramref name="error"/> is one sentence naming the folder.</summary>
    public static DataFolderAccess Check(string folder, out string error)
    {
        error = "";
        try
        {
            if (File.Exists(folder)) return Refuse($"--data-dir '{folder}' is a file, not a folder.", out error);
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            var reason = exception is PathTooLongException ? "the path is too long" : exception.Message.Replace(folder, Shorten(folder), StringComparison.Ordinal);
            return Refuse($"--data-dir '{Shorten(folder)}' cannot be made into a folder ({reason}).", out error);
        }
        if (CanWrite(folder)) return DataFolderAccess.Writable;
        if (File.Exists(Path.Combine(folder, (MasterController.SaveFolder + MasterController.FileName).TrimStart('/'))))
            return DataFolderAccess.ReadOnlyWithSave;
        return Refuse($"--data-dir '{folder}' is not writable, and holds no save to start from.", out error);
    }

    private static bool CanWrite(string folder)
    {
        var probe = Path.Combine(folder, Probe);
        try
        {
            using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static DataFolderAccess Refuse(string message, out string error)
    {
        error = message;
        return DataFolderAccess.Refused;
    }

    // A path too long to use is too long to print whole.
    private static string Shorten(string path) => path.Length <= 80 ? path : path[..60] + "…(" + path.Length + " characters)";
}
