using Core;
using Engine.Diagnostics;
using Engine.Storage;

namespace CSVParser;

/// <summary>The end of a download: the sheet, the reply text or the error text, and whether it failed.</summary>
public sealed class CSVDownloadResult(CSVDownloadInfo info, string? text, bool downloadError)
{
    public CSVDownloadInfo Info { get; } = info;

    public string? Text { get; } = text;

    public bool DownloadError { get; } = downloadError;

    /// <summary>Packed sheets are not rewritten in a running game.</summary>
    public CSVDownloadResult RewriteAsset() => this;

    /// <summary>
    /// Writes the sheet as persistent-folder/storage path/key, replacing the stored one. A failed download
    /// never replaces it, and the key must be a plain file name inside a folder of the data folder.
    /// </summary>
    public CSVDownloadResult SaveiInStorage()
    {
        if (DownloadError)
        {
            Log.Warning(CSVDownloader.Misc.ClassKey + " [" + Info.Key + "] failed to download; the stored sheet stays.");
            return this;
        }
        if (!IsPlainName(Info.Key) || !IsInside(Info.StoragePath) || App.Host is not { } host)
        {
            Log.Error(CSVDownloader.Misc.ClassKey + " [" + Info.Key + "] needs a plain file name and a folder inside the data folder; not stored.");
            return this;
        }
        var folder = host.Paths.Resolve(Info.StoragePath ?? "");
        Directory.CreateDirectory(folder);
        AtomicFile.WriteAllText(Path.Combine(folder, Info.Key!), Text ?? "");
        return this;
    }

    private static bool IsPlainName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name is not ("." or "..") && name.IndexOfAny(['/', '\\']) < 0 && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    private static bool IsInside(string? folder) =>
        folder is null || (!Path.IsPathRooted(folder) && !folder.Split('/', '\\').Contains(".."));
}
