using System.Text;
using Engine.Diagnostics;

namespace Cheats;

/// <summary>The latest log lines, kept while the testers' console is on; lines may arrive from any thread.</summary>
public sealed class DebugConsole : ILogSink
{
    public const int Lines = 6;

    private readonly Queue<string> m_Lines = new(Lines);
    private readonly object m_Lock = new();
    private int m_Version;
    private bool m_IsOn;

    /// <summary>Raised on each new line's count; a reader compares it to know the text changed.</summary>
    public int Version => Volatile.Read(ref m_Version);

    public bool IsOn => m_IsOn;

    public void SetActive(bool on)
    {
        if (on == m_IsOn) return;
        m_IsOn = on;
        if (on) Log.AddSink(this);
        else Log.RemoveSink(this);
    }

    public void Write(LogLevel level, string message)
    {
        // One line each, cut short: the overlay is a glance at the log, the log file holds the rest.
        var line = message.Replace('\n', ' ');
        if (line.Length > 120) line = line[..120] + "…";
        lock (m_Lock)
        {
            if (m_Lines.Count == Lines) m_Lines.Dequeue();
            m_Lines.Enqueue(level == LogLevel.Info ? line : level + ": " + line);
        }
        Interlocked.Increment(ref m_Version);
    }

    public string Text()
    {
        var text = new StringBuilder();
        lock (m_Lock)
        {
            foreach (var line in m_Lines)
            {
                if (text.Length > 0) text.Append('\n');
                text.Append(line);
            }
        }
        return text.ToString();
    }
}
