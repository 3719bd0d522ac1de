namespace Engine.Services.Analytics;

/// <summary>
/// Where the game's analytics services deliver. Each call names its service, its kind (an event, the user
/// properties, a start-up step) and its name, with its parameters in the order they were added.
/// </summary>
public interface IAnalyticsSink
{
    void Write(string service, string kind, string name, IReadOnlyList<KeyValuePair<string, string>> parameters);

    /// <summary>The app-analytics service's check of what it needs on the device; <paramref name="completed"/> gets its status.</summary>
    void CheckReadiness(Action<string> completed);
}
