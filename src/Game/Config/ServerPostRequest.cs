/*
 * Runs web requests as routines on one shared component. The static methods call Init, which fills
 * Instance, then start the matching routine and return no result; the routine builds the request,
 * yields while it is sent, and reports through the callback. A network or HTTP error ends as
 * false, and so does a reply that TryRead cannot turn into the wanted record.
 */
using System.Collections;
using System.Globalization;
using Core;
using Engine.Diagnostics;
using Engine.Network;
using Engine.SceneGraph;
using Newtonsoft.Json;
using ZORurirur.Web.Json;

namespace Config;

/// <summary>
/// Sends a record as a JSON POST (or makes a GET) and hands the reply, read into a record or as text, to
/// a callback, which is called in every case. Records go through the engine-utility JSON form.
/// </summary>
public sealed class ServerPostRequest : Component
{
    /// <summary>
    /// In seconds, set on both POST and GET requests.
    /// </summary>
    public const int RequestTimeout = 15;

    public static ServerPostRequest? Instance { get; private set; }

    /// <summary>Makes sure there is a live component in this host's scene to run the routines on.</summary>
    public static void Init()
    {
        if (App.IsCurrent(Instance)) return;
        // An Instance that is not current is given up for one found in the present world; a new
        // one is created only when the search finds none.
        Instance = null;
        var world = App.RequireWorld(nameof(ServerPostRequest));
        Instance = world.FindObjectOfType<ServerPostRequest>() ?? world.ActiveScene.Create(nameof(ServerPostRequest)).AddComponent<ServerPostRequest>();
    }

    public static void Post<TInput>(TInput input_json, string url, Action<bool>? on_complete)
    {
        Init();
        Instance!.StartRoutine(Instance.PostRoutine(input_json, url, on_complete));
    }

    public static void PostRequest<TInput, TOutput>(TInput input_json, string url, Action<TOutput?, bool, string>? on_complete)
    {
        Init();
        Instance!.StartRoutine(Instance.PostRequestRoutine(input_json, url, on_complete));
    }

    /// <summary>
    /// For a callback that takes a string, overload resolution prefers this method as the more
    /// specific one, so the body arrives as raw text and is not parsed as JSON.
    /// </summary>
    public static void PostRequest<TInput>(TInput input_json, string url, Action<string?, bool, string>? on_complete)
    {
        Init();
        Instance!.StartRoutine(Instance.PostRequestRoutine(input_json, url, on_complete));
    }

    public static void Request<TOutput>(string url, Action<TOutput?, bool>? on_complete)
    {
        Init();
        Instance!.StartRoutine(Instance.RequestRoutine(url, on_complete));
    }

    public IEnumerator PostRoutine<TInput>(TInput input_json, string url, Action<bool>? on_complete)
    {
        // In an iterator, using keeps the request alive across the yield and disposes it only
        // after the callback has returned.
        using var request = MakePost(input_json, url);
        yield return request.Send();
        on_complete?.Invoke(!Failed(request));
    }

    public IEnumerator PostRequestRoutine<TInput, TOutput>(TInput input_json, string url, Action<TOutput?, bool, string>? on_complete)
    {
        using var request = MakePost(input_json, url);
        yield return request.Send();
        if (Failed(request))
        {
            LogFailure(url);
            on_complete?.Invoke(default, false, request.Error);
            yield break;
        }
        if (TryRead<TOutput>(request.Text, url, out var reply, out var error)) on_complete?.Invoke(reply, true, "");
        else on_complete?.Invoke(default, false, error);
    }

    public IEnumerator PostRequestRoutine<TInput>(TInput input_json, string url, Action<string?, bool, string>? on_complete)
    {
        using var request = MakePost(input_json, url);
        yield return request.Send();
        if (Failed(request))
        {
            LogFailure(url);
            on_complete?.Invoke(null, false, request.Error);
            yield break;
        }
        Log.Info("Got simple request");
        on_complete?.Invoke(request.Text, true, "");
    }

    public IEnumerator RequestRoutine<TOutput>(string url, Action<TOutput?, bool>? on_complete)
    {
        using var request = WebRequest.Get(url);
        request.TimeoutSeconds = RequestTimeout;
        yield return request.Send();
        if (Failed(request))
        {
            LogFailure(url);
            on_complete?.Invoke(default, false);
            yield break;
        }
        // On a failed read the reply is default and the flag false; this callback has no place for
        // the error text, which TryRead has logged.
        var read = TryRead<TOutput>(request.Text, url, out var reply, out _);
        on_complete?.Invoke(reply, read);
    }

    protected override void Start() => Init();

    private static WebRequest MakePost<TInput>(TInput input_json, string url)
    {
        // A null record gives a null body, where serializing it would give the JSON text "null".
        var body = input_json is null ? null : JsonConvert.SerializeObject(input_json, EngineJsonConverter.Settings);
        var request = WebRequest.Post(url, body, "application/json");
        request.TimeoutSeconds = RequestTimeout;
        return request;
    }

    private static bool Failed(WebRequest request) => request.IsNetworkError || request.IsHttpError;

    private static void LogFailure(string url) => Log.Error(string.Format(CultureInfo.InvariantCulture, "Request is failed by url [{0}]!", url));

    /// <summary>A reply that does not read as the record is a failure, logged without its text.</summary>
    private static bool TryRead<TOutput>(string? text, string url, out TOutput? reply, out string error)
    {
        error = "";
        try
        {
            // An empty body reads as null for a class and still counts as success, so a callback
            // can get null together with true. For a type that cannot be null, such as int, the
            // same body throws and ends in the catch.
            reply = JsonConvert.DeserializeObject<TOutput>(text ?? "", EngineJsonConverter.Settings);
            return true;
        }
        catch (JsonException exception)
        {
            reply = default;
            // Names only the exception's type, because a JSON exception's message can quote values
            // from the reply.
            error = $"The reply of [{url}] can't be read as {typeof(TOutput).Name} ({exception.GetType().Name}).";
            Log.Error(error);
            return false;
        }
    }
}
