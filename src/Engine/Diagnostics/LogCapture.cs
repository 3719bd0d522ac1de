/*
 * Captures nest: each line is stored here and passed on to the enclosing capture, so an outer one
 * also sees what inner ones record. The list is locked because flows started under a capture share
 * it and may log from other threads.
 */
namespace Engine.Diagnostics;

/// <summary>The lines logged on one flow while the capture is open (see <see cref="Log.Capture"/>).</summary>
public sealed class LogCapture : IDisposable
{
    private readonly LogCapture? m_outer;
    private readonly Action<LogCapture?> m_restore;
    private readonly List<(LogLevel Level, string Message)> m_lines = [];

    internal LogCapture(LogCapture? outer, Action<LogCapture?> restore)
    {
        m_outer = outer;
        m_restore = restore;
    }

    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        // Returns a copy, so callers can enumerate it while logging continues.
        get { lock (m_lines) return m_lines.ToArray(); }
    }

    public IEnumerable<string> Errors => Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    public IEnumerable<string> Warnings => Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message);

    public bool Contains(string fragment) => Lines.Any(l => l.Message.Contains(fragment, StringComparison.Ordinal));

    internal void Add(LogLevel level, string message)
    {
        lock (m_lines) m_lines.Add((level, message));
        m_outer?.Add(level, message);
    }

    /// <summary>
    /// Makes the enclosing capture current again, so nested captures must be disposed innermost
    /// first. The recorded lines stay readable.
    /// </summary>
    public void Dispose() => m_restore(m_outer);
}
