/*
 * Runs JSON POST requests as routines stepped by the engine, so callers don't block. PostRequest
 * starts PostRequestRoutine on the singleton's kept object; the routine builds the body, sends it,
 * reports progress at each step and passes the finished request to Complete. Complete turns the
 * outcome into one callback: a transport failure, an unreadable reply or the converted object. The
 * instance holds the list of requests in flight, and a record joins it before sending and leaves
 * it when the routine ends.
 */
using System.Collections;
using System.Diagnostics;
using System.Globalization;
using Core;
using Engine.Network;
using Newtonsoft.Json;
using ZORurirur.Web.Json;

namespace ZORurirur.Web.Management;

/// <summary>
/// Posts JSON, reads the reply into a typed object and reports through a callback, from routines on a
/// kept object of its own. Logs the address, the outcome and the duration; never a request or reply
/// body, which can hold player ids and access codes.
/// </summary>
public sealed class WebManager
{
    /// <summary>
    /// Used when a caller passes no converter, for writing the body and reading the reply alike.
    /// </summary>
    public static IJsonConverter DefaultConverter = Converter.Engine;

    // The one instance of the run; remade when its object went with a host that closed (tests make many hosts).
    private static WebManager? _instance;

    /// <summary>
    /// Stamps the request records only and can be replaced; the logged duration comes from a
    /// Stopwatch instead.
    /// </summary>
    public static WebTimeNow dateTimeNow = () => App.Clock.Now;

    public WebBehaviour? behaviour;

    private readonly List<WebRequestInfo> m_ActiveRequests = [];

    /// <summary>
    /// The owner object is kept across scene loads because the routines run on its component and
    /// would otherwise end with the scene.
    /// </summary>
    private WebManager()
    {
        var world = App.RequireWorld("The web manager");
        var owner = world.ActiveScene.Create(typeof(WebManager).FullName!);
        behaviour = owner.AddComponent<WebBehaviour>();
        world.DontDestroyOnLoad(owner);
    }

    public static WebManager Instance
    {
        get
        {
            if (!App.IsCurrent(_instance?.behaviour)) _instance = new WebManager();
            return _instance;
        }
    }

    /// <summary>Starts the POST routine and returns at once; <paramref name="onComplete"/> is called in every case.</summary>
    public static void PostRequest(object? content, Type? outputType, string url, WebRequestResultCallback? onComplete,
        double timeout, IJsonConverter? converter, WebRequestProgressCallback? onProgress) =>
        Instance.StartRoutine(PostRequestRoutine(content, url, converter, timeout, outputType, onProgress, onComplete));

    /// <summary>
    /// An iterator: nothing here, not even the start log, runs until the routine is first stepped.
    /// </summary>
    public static IEnumerator PostRequestRoutine(object? content, string url, IJsonConverter? converter, double timeout,
        Type? outputType, WebRequestProgressCallback? onProgress, WebRequestResultCallback? onComplete)
    {
        var manager = Instance;
        var watch = Stopwatch.StartNew();
        converter ??= DefaultConverter;
        // Three cases: null content sends the text "POST" as a form, a string is sent unchanged as
        // JSON, and anything else is serialized. A caller passing a string must therefore already
        // hold valid JSON.
        var body = content is null ? "POST" : content as string ?? converter.Serialize(content);
        Log("Request for url [" + url + "] is started;");
        using var request = WebRequest.Post(url, body, content is null ? "application/x-www-form-urlencoded" : "application/json");
        request.TimeoutSeconds = timeout;
        var info = new WebRequestInfo(request, dateTimeNow());
        manager.m_ActiveRequests.Add(info);
        try
        {
            request.Send();
            // Looks once per step and yields between looks, so the wait is spread over the
            // engine's updates.
            while (!request.IsDone)
            {
                Report(info, onProgress, request.DownloadProgress);
                yield return null;
            }
            // Listeners get a final 1 even when the request failed, so full progress doesn't mean
            // success.
            Report(info, onProgress, 1f);
            var result = Complete(request, url, converter, outputType, onComplete);
            info.InvokeOnCompleted(result);
        }
        finally
        {
            // In a finally block so that the record leaves the list and the duration is logged
            // even if a callback throws.
            manager.m_ActiveRequests.Remove(info);
            watch.Stop();
            Log("Request for [{0}] lasted for [{1:0.000}s].", url, watch.ElapsedMilliseconds / 1000.0);
        }
    }

    public Engine.Routines.Routine StartRoutine(IEnumerator routine) => behaviour!.StartRoutine(routine);

    public static void Log(string message, params object[] args) => Engine.Diagnostics.Log.Info("WEB MANAGER LOG: " + Format(message, args));

    public static void LogError(string message, params object[] args) => Engine.Diagnostics.Log.Error("WEB MANAGER ERROR: " + Format(message, args));

    /// <summary>
    /// Calls onComplete once and returns the same verdict, which the routine then passes to the
    /// record's own listeners.
    /// </summary>
    private static bool Complete(WebRequest request, string url, IJsonConverter converter, Type? outputType, WebRequestResultCallback? onComplete)
    {
        if (request.IsNetworkError || request.IsHttpError)
        {
            LogError("Request is failed by url [" + url + "]! Error: [" + request.Error + "]");
            // The type is null here, whereas an unreadable reply passes the requested type, so a
            // callback can tell the two failures apart.
            onComplete?.Invoke(null, null, result: false, request.Error);
            return false;
        }
        object? converted = null;
        // With no output type the reply is left unread and success is reported with null content.
        if (outputType is not null)
        {
            try
            {
                // Empty text makes Json.NET return null for a class type rather than throw, so
                // success can come with null content and callbacks must check for it.
                converted = converter.Deserialize(request.Text ?? "", outputType);
            }
            catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidCastException or FormatException)
            {
                // The reason names where the reading stopped, never the reply's text.
                var error = $"The reply of [{url}] can't be read as {outputType.Name}: {exception.GetType().Name} at {PathOf(exception)}.";
                LogError(error);
                onComplete?.Invoke(null, outputType, result: false, error);
                return false;
            }
        }
        // Outside the try block, so an exception from the callback isn't mistaken for an
        // unreadable reply.
        onComplete?.Invoke(converted, outputType, result: true, "");
        return true;
    }

    private static void Report(WebRequestInfo info, WebRequestProgressCallback? onProgress, float progress)
    {
        onProgress?.Invoke(progress);
        info.InvokeOnProgress(progress);
    }

    /// <summary>
    /// Only these two JSON exceptions carry a path and position; the other caught types give "the
    /// top".
    /// </summary>
    private static string PathOf(Exception exception) => exception switch
    {
        JsonReaderException reader => string.Create(CultureInfo.InvariantCulture, $"'{reader.Path}' line {reader.LineNumber} position {reader.LinePosition}"),
        JsonSerializationException serialization => string.Create(CultureInfo.InvariantCulture, $"'{serialization.Path}' line {serialization.LineNumber} position {serialization.LinePosition}"),
        _ => "the top",
    };

    /// <summary>
    /// Without arguments the message is returned untouched, so braces in an address or error text
    /// aren't read as placeholders.
    /// </summary>
    private static string Format(string message, object[] args) =>
        args.Length == 0 ? message : string.Format(CultureInfo.InvariantCulture, message, args);
}
