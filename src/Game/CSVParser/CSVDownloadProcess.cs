using System.Collections;
using Engine.Diagnostics;
using Engine.Network;
using Engine.SceneGraph;

namespace CSVParser;

/// <summary>One download of a sheet, with optional start and end log lines.</summary>
public sealed class CSVDownloadProcess(CSVDownloadInfo info)
{
    private Action<CSVDownloadResult>? m_complete;
    private Action<int>? m_progress;

    public CSVDownloadInfo Info { get; } = info;

    public bool AllowLogs { get; private set; }

    public bool DownloadComplete { get; private set; }

    public CSVDownloadProcess SetLogs(bool allow)
    {
        AllowLogs = allow;
        return this;
    }

    /// <summary>Starts the download on <paramref name="host"/>, or on an object of its own; a sheet without key or address is refused.</summary>
    public void Download(Action<CSVDownloadResult>? completeCallback, Action<int>? progressCallback, Component? host)
    {
        if (!CheckSource()) return;
        DownloadComplete = false;
        m_complete = completeCallback;
        m_progress = progressCallback;
        CSVDownloader.Misc.StartCrt(CRT_Download(), host);
    }

    public bool CheckSource()
    {
        if (string.IsNullOrEmpty(Info.Key))
        {
            Log.Error(CSVDownloader.Misc.ClassKey + " Пустой ключ");
            return false;
        }
        if (string.IsNullOrEmpty(Info.DowloadUrl))
        {
            Log.Error(CSVDownloader.Misc.ClassKey + " Не указана ссылка в [" + Info.Key + "]");
            return false;
        }
        return true;
    }

    private IEnumerator CRT_Download()
    {
        using var request = WebRequest.Get(Info.DowloadUrl!);
        if (AllowLogs) Log.Info(CSVDownloader.Misc.ClassKey + " Начата загрузка [" + Info.Key + "]");
        var done = request.Send();
        if (m_progress is null) yield return done;
        while (!request.IsDone)
        {
            m_progress?.Invoke((int)(request.DownloadProgress * 100));
            yield return null;
        }
        // An HTTP error page is a failed download too: it must never pass for the sheet.
        var failed = request.IsNetworkError || request.IsHttpError;
        var result = new CSVDownloadResult(Info, failed ? request.Error : request.Text, failed);
        if (AllowLogs) Log.Info(CSVDownloader.Misc.ClassKey + " Загрузка завершена [" + Info.Key + "]");
        DownloadComplete = true;
        m_progress?.Invoke(100);
        m_complete?.Invoke(result);
    }
}
