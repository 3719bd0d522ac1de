using System.Globalization;
using System.Text;
using Engine.Diagnostics;
using Engine.Storage;
using Newtonsoft.Json;

namespace Engine.Services.Analytics;

/// <summary>
/// The desktop's analytics: the three outside services are one journal, a JSON line per call in
/// <c>&lt;data&gt;/analytics.jsonl</c> — {"service", "kind", "name", "parameters": {name: value, …}} with the parameters
/// in their order. The readiness check answers <see cref="ReadinessStatus"/> at once. A journal that cannot be
/// written says so once in the log and the game goes on.
/// </summary>
public sealed class AnalyticsJournal(AppPaths paths) : IAnalyticsSink
{
    public const string FileName = "analytics.jsonl";
    public const string Available = "Available";

    private static readonly UTF8Encoding s_utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private bool m_reported;

    public string FilePath { get; } = paths.Resolve(FileName);

    /// <summary>What the readiness check answers: <see cref="Available"/>, or a failure status for a test.</summary>
    public string ReadinessStatus { get; set; } = Available;

    public void CheckReadiness(Action<string> completed) => completed(ReadinessStatus);

    public void Write(string service, string kind, string name, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        var line = new StringBuilder();
        using (var writer = new JsonTextWriter(new StringWriter(line, CultureInfo.InvariantCulture)) { Formatting = Formatting.None })
        {
            writer.WriteStartObject();
            writer.WritePropertyName("service");
            writer.WriteValue(service);
            writer.WritePropertyName("kind");
            writer.WriteValue(kind);
            writer.WritePropertyName("name");
            writer.WriteValue(name);
            writer.WritePropertyName("parameters");
            writer.WriteStartObject();
            foreach (var (key, value) in parameters)
            {
                writer.WritePropertyName(key);
                writer.WriteValue(value);
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        line.Append('\n');
        try
        {
            File.AppendAllText(FilePath, line.ToString(), s_utf8);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (m_reported) return;
            m_reported = true;
            Log.Warning($"Analytics: {FilePath} cannot be written ({exception.Message}); the events of this run are not kept.");
        }
    }
}
