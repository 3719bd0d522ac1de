using System.Collections;
using ConfigurationData;
using Engine.Diagnostics;
using Engine.Routines;
using Engine.SceneGraph;
using Engine.Services.Analytics;

namespace Services;

/// <summary>
/// The analytics starter of the boot: the product service with its logging and session events, then the
/// attribution service, then the app service's readiness check. The routine ends once the app service is ready,
/// or once a failed check has been logged, so the boot always goes on.
/// </summary>
public sealed class AnalyticInit : Component
{
    /// <summary>The app-analytics service once its check reported it available; none before.</summary>
    public AnalyticsService? app;

    public IEnumerator Init()
    {
        var failed = false;
        // The keys stay in the build configuration; only whether one is set is reported.
        AnalyticHandler.ProductAnalytics.Start(("logging", "True"), ("session_events", "True"), ("key", AnalyticHandler.Flag(ConfigController.AnalyticsKey.Length > 0)));
        AnalyticHandler.Attribution.Start(("key", AnalyticHandler.Flag(ConfigController.AttributionDevKey.Length > 0)));
        if (AnalyticsService.Sink() is not { } sink)
        {
            Log.Error("Analytics: the game has no host to report to; the services are not started.");
            yield break;
        }
        sink.CheckReadiness(status =>
        {
            if (status == AnalyticsJournal.Available) app = AnalyticHandler.AppAnalytics;
            else
            {
                Log.Error($"Analytics: the app-analytics service is not available ({status}); its user properties are not set.");
                failed = true;
            }
        });
        yield return Wait.Until(() => app is not null || failed);
    }
}
