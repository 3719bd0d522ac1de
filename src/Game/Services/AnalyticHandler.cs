using Data.Repository;
using Engine.Diagnostics;

namespace Services;

/// <summary>The analytics facade: events go to the log.</summary>
public static class AnalyticHandler
{
    /// <summary>One event with one parameter, without user properties.</summary>
    public static void LogEventNoUser(string eventId, string parameterName, string parameter) =>
        Log.Info($"Analytics: {eventId} {parameterName}={parameter}");

    public static void LogStartLvl() =>
        LogEventNoUser("vault_start", "vault_id", Repository.Info.m_Level.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
