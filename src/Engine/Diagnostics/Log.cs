namespace Engine.Diagnostics;

/// <summary>
/// The one logger. Static on purpose: every layer logs and none should need a reference passed in.
/// Sinks are process-wide (console, file); <see cref="Capture"/> gives a test the lines of its own flow, and
/// <see cref="Hold"/> keeps a flow's lines back until it knows they stand.
/// </summary>
public static class Log
{
    private static readonly object s_lock = new();
    private static ILogSink[] s_sinks = [];
    private static readonly AsyncLocal<LogCapture?> s_capture = new();
    private static readonly AsyncLocal<LogHold?> s_hold = new();
    private static int s_errorCount;
    private static int s_warningCount;

    /// <summary>Errors logged since start-up (the smoke run fails on any).</summary>
    public static int ErrorCount => Volatile.Read(ref s_errorCount);

    public static int WarningCount => Volatile.Read(ref s_warningCount);

    public static void AddSink(ILogSink sink)
    {
        lock (s_lock) s_sinks = [.. s_sinks, sink];
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (s_lock) s_sinks = Array.FindAll(s_sinks, s => !ReferenceEquals(s, sink));
    }

    /// <summary>Records the lines logged on the calling flow (and flows it starts) until disposed.</summary>
    public static LogCapture Capture()
    {
        var capture = new LogCapture(s_capture.Value, c => s_capture.Value = c);
        s_capture.Value = capture;
        return capture;
    }

    /// <summary>Keeps back the lines logged on the calling flow until the hold is released (written) or disposed (dropped).</summary>
    public static LogHold Hold()
    {
        var hold = new LogHold(s_hold.Value, h => s_hold.Value = h);
        s_hold.Value = hold;
        return hold;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, string context) =>
        Write(LogLevel.Error, $"{context}: {exception}");

    public static void Write(LogLevel level, string message)
    {
        if (s_hold.Value is { } hold)
        {
            hold.Add(level, message);
            return;
        }
        if (level == LogLevel.Error) Interlocked.Increment(ref s_errorCount);
        else if (level == LogLevel.Warning) Interlocked.Increment(ref s_warningCount);
        s_capture.Value?.Add(level, message);
        foreach (var sink in Volatile.Read(ref s_sinks))
        {
            try
            {
                sink.Write(level, message);
            }
            catch (IOException)
            {
                // A full disk must not take the game down with it; the console still has the line.
            }
        }
    }
}
