/*
 * Turns a sheet's key or info into a running download and decides what happens to its reply. The
 * key overloads look the info up in the config cached by Misc, and the paths meet in
 * DownloadProcess, whose Download checks the info and starts a routine with no host component. The
 * calls return without waiting for the reply; results arrive through the callbacks. The Update
 * methods wrap the caller's callback so that the result is applied before it runs.
 */
namespace CSVParser;

/// <summary>Fetches CSV sheets by their configured key or info, handing the text on or storing it in the data folder.</summary>
public static partial class CSVDownloader
{
    public static CSVDownloadProcess DownloadProcess(CSVDownloadInfo info) => new(info);

    /// <summary>
    /// An unknown key gives an info without key or address; Download then logs an error and returns
    /// before starting, so neither callback runs.
    /// </summary>
    public static CSVDownloadProcess DownloadProcess(string key) => new(Misc.GetInfoByKey(key) ?? new CSVDownloadInfo());

    public static void DownloadCSV(CSVDownloadInfo info, Action<CSVDownloadResult>? complete, Action<int>? progress) =>
        DownloadProcess(info).Download(complete, progress, null);

    public static void DownloadCSV(string key, Action<CSVDownloadResult>? complete, Action<int>? progress) =>
        DownloadProcess(key).Download(complete, progress, null);

    /// <summary>
    /// The first callback argument is true when the download failed, and the second then holds the
    /// error text instead of the sheet.
    /// </summary>
    public static void DownloadCSV(CSVDownloadInfo info, Action<bool, string?>? complete, Action<int>? progress) =>
        DownloadCSV(info, r => complete?.Invoke(r.DownloadError, r.Text), progress);

    public static void DownloadCSV(string key, Action<bool, string?>? complete, Action<int>? progress) =>
        DownloadCSV(key, r => complete?.Invoke(r.DownloadError, r.Text), progress);

    public static void UpdateAsset(CSVDownloadInfo info, Action<int>? progress, Action? atComplete) =>
        DownloadCSV(info, r => { r.RewriteAsset(); atComplete?.Invoke(); }, progress);

    public static void UpdateAsset(string key, Action<int>? progress, Action? atComplete) =>
        UpdateAsset(Misc.GetInfoByKey(key) ?? new CSVDownloadInfo(), progress, atComplete);

    /// <summary>
    /// SaveiInStorage leaves the stored sheet alone after a failed download, yet atComplete still
    /// runs, so it signals the end of the attempt and not a stored sheet.
    /// </summary>
    public static void UpdateStorage(CSVDownloadInfo info, Action<int>? progress, Action? atComplete) =>
        DownloadCSV(info, r => { r.SaveiInStorage(); atComplete?.Invoke(); }, progress);

    public static void UpdateStorage(string key, Action<int>? progress, Action? atComplete) =>
        UpdateStorage(Misc.GetInfoByKey(key) ?? new CSVDownloadInfo(), progress, atComplete);

    public static void UpdateAllAssets(Action? atComplete) => UpdateAllAssets(Misc.GetCSVConfig().Items, atComplete);

    public static void UpdateAllAssets(IEnumerable<CSVDownloadInfo> infos, Action? atComplete) =>
        UpdateAll(infos, r => r.RewriteAsset(), atComplete);

    public static void UpdateAllAssets(IEnumerable<string> keys, Action? atComplete) => UpdateAllAssets(Infos(keys), atComplete);

    public static void UpdateAllStorages(IEnumerable<CSVDownloadInfo> infos, Action? atComplete) =>
        UpdateAll(infos, r => r.SaveiInStorage(), atComplete);

    public static void UpdateAllStorages(IEnumerable<string> keys, Action? atComplete) => UpdateAllStorages(Infos(keys), atComplete);

    /// <summary>One download per sheet; <paramref name="atComplete"/> runs once per finished sheet.</summary>
    private static void UpdateAll(IEnumerable<CSVDownloadInfo> infos, Func<CSVDownloadResult, CSVDownloadResult> apply, Action? atComplete)
    {
        Engine.Diagnostics.Log.Info(Misc.ClassKey + " Начата загрузка");
        // Each call starts its own routine, so the sheets load side by side and may finish in any
        // order; three valid sheets give three atComplete calls, while a refused one gives none.
        foreach (var info in infos) DownloadCSV(info, r => { apply(r); atComplete?.Invoke(); }, null);
        Engine.Diagnostics.Log.Info(Misc.ClassKey + " Загрузка завершена");
    }

    // A key missing from the config is logged by the lookup and passed on empty, so its download is refused.
    private static IEnumerable<CSVDownloadInfo> Infos(IEnumerable<string> keys) => keys.Select(k => Misc.GetInfoByKey(k) ?? new CSVDownloadInfo()).ToList();
}
