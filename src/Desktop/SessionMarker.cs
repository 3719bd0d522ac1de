using System.Globalization;
using Engine.Diagnostics;

namespace Desktop;

/// <summary>
/// A file in the data folder that exists while the game runs and goes at a clean close: found at the
/// start, it tells of a run that was killed or crashed. A folder that refuses it costs only the notice.
/// </summary>
public sealed class SessionMarker
{
    public const string FileName = "pilferon.running";
    private readonly string m_path;

    private SessionMarker(string path) => m_path = path;

    /// <summary>Logs a previous unclean exit, if any, and marks this run.</summary>
    public static SessionMarker Begin(string dataFolder)
    {
        var marker = new SessionMarker(Path.Combine(dataFolder, FileName));
        if (File.Exists(marker.m_path))
            Log.Warning("The previous run did not close cleanly (it was killed or crashed); the game goes on from its last save.");
        marker.Try(() => File.WriteAllText(marker.m_path, Environment.ProcessId.ToString(CultureInfo.InvariantCulture)));
        return marker;
    }

    /// <summary>Called once the game has closed cleanly.</summary>
    public void End() => Try(() => File.Delete(m_path));

    private void Try(Action change)
    {
        try
        {
            change();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The run marker {m_path} could not be changed: {exception.Message}");
        }
    }
}
