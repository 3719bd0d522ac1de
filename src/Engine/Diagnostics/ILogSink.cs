namespace Engine.Diagnostics;

/// <summary>Receives every line the game logs. Called on the thread that logged.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
