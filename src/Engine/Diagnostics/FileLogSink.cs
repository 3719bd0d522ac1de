namespace Engine.Diagnostics;

/// <summary>
/// Writes the log to <c>&lt;folder&gt;/pilferon.log</c>. At open the previous logs roll over
/// (pilferon.log → pilferon.1.log …), keeping the last few runs. Once the disk refuses a line the
/// file is given up: writing and disposing never throw, so a full disk cannot stop the game or its close.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "pilferon.log";
    private const int KeptRuns = 5;
    private readonly object m_lock = new();
    private readonly StreamWriter m_writer;
    private bool m_failed;

    public FileLogSink(string folder)
        : this(System.IO.Path.Combine(folder, FileName), Open(folder))
    {
    }

    internal FileLogSink(string path, Stream stream)
    {
        Path = path;
        m_writer = new StreamWriter(stream) { AutoFlush = true };
    }

    public string Path { get; }

    public void Write(LogLevel level, string message)
    {
        lock (m_lock)
        {
            if (m_failed) return;
            try
            {
                m_writer.WriteLine(LogFormat.Stamped(level, message, DateTime.UtcNow));
            }
            catch (IOException)
            {
                m_failed = true;
            }
        }
    }

    public void Dispose()
    {
        lock (m_lock)
        {
            m_failed = true;
            try
            {
                m_writer.Dispose();
            }
            catch (IOException)
            {
                // The disk refused the last lines; the close goes on without them.
            }
        }
    }

    private static FileStream Open(string folder)
    {
        Directory.CreateDirectory(folder);
        Roll(folder);
        return new FileStream(System.IO.Path.Combine(folder, FileName), FileMode.Create, FileAccess.Write, FileShare.Read);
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
