namespace Engine.Diagnostics;

/// <summary>
/// Writes the log to <c>&lt;folder&gt;/pilferon.log</c>. At open the previous logs roll over
/// (pilferon.log → pilferon.1.log …), keeping the last few runs.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "pilferon.log";
    private const int KeptRuns = 5;
    private readonly object m_lock = new();
    private readonly StreamWriter m_writer;

    public FileLogSink(string folder)
    {
        Directory.CreateDirectory(folder);
        Roll(folder);
        Path = System.IO.Path.Combine(folder, FileName);
        m_writer = new StreamWriter(new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
    }

    public string Path { get; }

    public void Write(LogLevel level, string message)
    {
        lock (m_lock) m_writer.WriteLine(LogFormat.Stamped(level, message, DateTime.UtcNow));
    }

    public void Dispose()
    {
        lock (m_lock) m_writer.Dispose();
    }

    private static void Roll(string folder)
    {
        string Numbered(int n) => System.IO.Path.Combine(folder, n == 0 ? FileName : $"pilferon.{n}.log");
        File.Delete(Numbered(KeptRuns));
        for (var n = KeptRuns - 1; n >= 0; n--)
        {
            if (File.Exists(Numbered(n))) File.Move(Numbered(n), Numbered(n + 1), overwrite: true);
        }
    }
}
