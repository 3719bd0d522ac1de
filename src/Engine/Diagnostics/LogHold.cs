namespace Engine.Diagnostics;

/// <summary>
/// The lines logged on one flow while the hold is open (see <see cref="Log.Hold"/>): none reaches a sink or a capture
/// until <see cref="Release"/> writes them in order; disposed unreleased, they are dropped.
/// </summary>
public sealed class LogHold : IDisposable
{
    private readonly LogHold? m_outer;
    private readonly Action<LogHold?> m_restore;
    private readonly List<(LogLevel Level, string Message)> m_lines = [];
    private bool m_closed;

    internal LogHold(LogHold? outer, Action<LogHold?> restore)
    {
        m_outer = outer;
        m_restore = restore;
    }

    internal void Add(LogLevel level, string message) => m_lines.Add((level, message));

    /// <summary>Ends the hold and writes its lines, to the hold it was opened in if there is one.</summary>
    public void Release()
    {
        if (m_closed) return;
        Close();
        foreach (var (level, message) in m_lines)
        {
            if (m_outer is not null) m_outer.Add(level, message);
            else Log.Write(level, message);
        }
    }

    public void Dispose()
    {
        if (!m_closed) Close();
    }

    private void Close()
    {
        m_closed = true;
        m_restore(m_outer);
    }
}
