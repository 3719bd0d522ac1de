/*
 * Tags a message with its level's prefix, optionally after a timestamp.
 */
using System.Globalization;

namespace Engine.Diagnostics;

internal static class LogFormat
{
    public static string Line(LogLevel level, string message) => level switch
    {
        LogLevel.Error => "[ERROR] " + message,
        LogLevel.Warning => "[WARN] " + message,
        _ => "[INFO] " + message,
    };

    /// <summary>
    /// The invariant culture keeps calendar and separators independent of the machine's settings;
    /// the time is printed unconverted.
    /// </summary>
    public static string Stamped(LogLevel level, string message, DateTime utc) =>
        utc.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture) + " " + Line(level, message);
}
