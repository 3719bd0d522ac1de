using System.Text;

namespace Engine.Storage;

/// <summary>
/// Whole-file writes that never leave a half-written file: the text goes to a temp file that is
/// flushed to disk and then renamed over the target. Optionally the previous file is kept as a backup.
/// </summary>
public static class AtomicFile
{
    private static readonly UTF8Encoding s_utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static string BackupPath(string path) => path + ".bak";

    public static string TempPath(string path) => path + ".tmp";

    public static void WriteAllText(string path, string text, bool keepBackup = false) =>
        WriteAllBytes(path, s_utf8.GetBytes(text), keepBackup);

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> content, bool keepBackup = false)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temp = TempPath(path);
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        // The backup rotates by rename, never by copy: at every instant the file, its backup or the
        // flushed temp file is whole (between the two renames the temp file is the newest).
        if (keepBackup && File.Exists(path)) File.Move(path, BackupPath(path), overwrite: true);
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>Moves an unreadable file out of the way (kept for inspection) and returns where it went.</summary>
    public static string MoveAside(string path)
    {
        var aside = $"{path}.corrupt-{DateTime.UtcNow.Ticks}";
        File.Move(path, aside, overwrite: true);
        return aside;
    }
}
