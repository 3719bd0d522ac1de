using System.Globalization;
using Engine.Diagnostics;

namespace Config;

/// <summary>
/// The JSON POST helper. The platform layer has no HTTP client yet, so every request fails at once,
/// the way a request without a network does; the configuration issue gives it its routine.
/// </summary>
public static class ServerPostRequest
{
    public const int RequestTimeout = 15;

    /// <summary>Posts the record and hands the reply text, a success flag and an error text to the callback.</summary>
    public static void PostRequest<TInput>(TInput input_json, string url, Action<string?, bool, string>? on_complete)
    {
        Log.Error(string.Format(CultureInfo.InvariantCulture, "Request is failed by url [{0}]!", url));
        on_complete?.Invoke(null, false, "No HTTP client in this build.");
    }
}
