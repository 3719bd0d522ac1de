using Data.Repository;
using Engine.Diagnostics;

namespace Services;

/// <summary>The analytics facade: events go to the log.</summary>
public static class AnalyticHandler
{
    /// <summary>One event with one parameter, without user properties.</summary>
    public static void LogEventNoUser(string eventId, string parameterName, string parameter) =>
        Log.Info($"Analytics: {eventId} {parameterName}={parameter}");

    /// <summary>One event with its parameters in order.</summary>
    public static void LogEvent(string eventId, params (string Name, string Value)[] parameters)
    {
        var text = new System.Text.StringBuilder("Analytics: ").Append(eventId);
        foreach (var (name, value) in parameters) text.Append(' ').Append(name).Append('=').Append(value);
        Log.Info(text.ToString());
    }

    public static void LogStartLvl() =>
        LogEventNoUser("vault_start", "vault_id", Repository.Info.m_Level.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
