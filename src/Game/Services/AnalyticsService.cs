using Core;
using Engine.Services.Analytics;

namespace Services;

/// <summary>
/// One of the three outside analytics services (app analytics, product analytics, attribution) as the facade calls
/// it. All three deliver to the host's analytics sink, each line naming its service.
/// </summary>
public sealed class AnalyticsService(string name)
{
    private static readonly KeyValuePair<string, string>[] s_none = [];

    public string Name { get; } = name;

    /// <summary>Started with its settings; its keys stay in the build configuration and are never written.</summary>
    public void Start(params (string Name, string Value)[] settings) =>
        Write("start", Name, [.. settings.Select(s => new KeyValuePair<string, string>(s.Name, s.Value))]);

    public void SetUserProperty(string property, string value) => Write("property", property, [new(property, value)]);

    public void SetUserProperties(IReadOnlyList<KeyValuePair<string, string>> properties) => Write("properties", AnalyticEventKey.USER_PROPERTIES, properties);

    /// <summary>An event with its parameters in order; with none it is a bare event.</summary>
    public void LogEvent(string eventName, IReadOnlyList<KeyValuePair<string, string>>? parameters) => Write("event", eventName, parameters ?? s_none);

    /// <summary>The host's sink; a host without one gets a journal in its data folder on first use.</summary>
    public static IAnalyticsSink? Sink()
    {
        if (App.Host is not { } host) return null;
        if (host.Services.TryGet<IAnalyticsSink>(out var sink)) return sink;
        sink = new AnalyticsJournal(host.Paths);
        host.Services.Set(sink);
        return sink;
    }

    private void Write(string kind, string name, IReadOnlyList<KeyValuePair<string, string>> parameters) => Sink()?.Write(Name, kind, name, parameters);
}
