using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Engine.Routines;

namespace Engine.Network;

/// <summary>
/// One HTTP GET or POST. <see cref="Send"/> starts it on a pool thread and gives a wait for a routine;
/// the outcome (<see cref="IsNetworkError"/>, <see cref="IsHttpError"/>, <see cref="Text"/>) becomes
/// visible only when the main thread polls <see cref="IsDone"/>, so game code never sees it change mid-frame.
/// </summary>
public sealed class WebRequest : IDisposable
{
    // One client for the process, as HttpClient is meant to be used; no proxy, so the address asked is the one contacted.
    private static readonly HttpClient s_client = new(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>Replies longer than this are refused as a network error: a server reply is untrusted input.</summary>
    public const int MaximumReplyBytes = 16 * 1024 * 1024;

    private readonly CancellationTokenSource m_cancel = new();
    private readonly byte[]? m_body;
    private readonly string? m_contentType;
    private Task<WebRequestOutcome>? m_task;
    private long m_received;
    private long m_length = -1;
    private bool m_done;
    private bool m_aborted;

    private WebRequest(HttpMethod method, string url, byte[]? body, string? contentType)
    {
        Method = method;
        Url = url;
        m_body = body;
        m_contentType = contentType;
    }

    public static WebRequest Get(string url) => new(HttpMethod.Get, url, null, null);

    /// <summary>A POST of <paramref name="body"/> as UTF-8 (an empty body when null).</summary>
    public static WebRequest Post(string url, string? body, string contentType) =>
        new(HttpMethod.Post, url, Encoding.UTF8.GetBytes(body ?? ""), contentType);

    public HttpMethod Method { get; }

    public string Url { get; }

    /// <summary>Seconds until the request gives up as a network error; 0 or less waits as long as it takes.</summary>
    public double TimeoutSeconds { get; set; }

    /// <summary>True once the request has finished; polled on the main thread, which takes over the outcome then.</summary>
    public bool IsDone
    {
        get
        {
            if (!m_done && m_task is { IsCompleted: true } task)
            {
                Apply(task.IsCompletedSuccessfully ? task.GetAwaiter().GetResult() : WebRequestOutcome.Failed("The request failed."));
            }
            return m_done;
        }
    }

    /// <summary>No reply: the address did not answer, the connection broke, the time-out passed or the request was aborted.</summary>
    public bool IsNetworkError { get; private set; }

    /// <summary>The server answered with a status outside 200–299.</summary>
    public bool IsHttpError { get; private set; }

    /// <summary>The reply's status code; 0 without a reply.</summary>
    public int ResponseCode { get; private set; }

    /// <summary>The reply's text (also for an HTTP error status); null without a reply.</summary>
    public string? Text { get; private set; }

    /// <summary>What went wrong, in one line; empty on success.</summary>
    public string Error { get; private set; } = "";

    /// <summary>Share of the reply received, 0 to 1 (0 while the length is unknown, 1 when done).</summary>
    public float DownloadProgress
    {
        get
        {
            if (IsDone) return 1f;
            var length = Interlocked.Read(ref m_length);
            return length > 0 ? Math.Clamp((float)Interlocked.Read(ref m_received) / length, 0f, 1f) : 0f;
        }
    }

    /// <summary>Starts the request; yield the returned wait from a routine to resume once it is done.</summary>
    public IRoutineWait Send()
    {
        if (m_task is not null) throw new InvalidOperationException($"The request to {Url} was already sent; make a new one to send again.");
        if (TimeoutSeconds > 0) m_cancel.CancelAfter(TimeSpan.FromSeconds(TimeoutSeconds));
        m_task = Task.Run(RunAsync);
        return new DoneWait(this);
    }

    /// <summary>Stops a request in flight; it ends as a network error.</summary>
    public void Abort()
    {
        if (m_done) return;
        m_aborted = true;
        m_cancel.Cancel();
    }

    public void Dispose()
    {
        Abort();
        if (m_task is null || m_task.IsCompleted) m_cancel.Dispose();
    }

    private void Apply(WebRequestOutcome outcome)
    {
        m_done = true;
        ResponseCode = outcome.Status;
        Text = outcome.Text;
        IsNetworkError = outcome.Status == 0;
        IsHttpError = outcome.Status is > 0 and (< 200 or > 299);
        Error = outcome.Error;
        if (m_aborted && IsNetworkError) Error = "Request aborted";
    }

    private async Task<WebRequestOutcome> RunAsync()
    {
        var token = m_cancel.Token;
        try
        {
            using var message = new HttpRequestMessage(Method, Url);
            if (m_body is not null)
            {
                message.Content = new ByteArrayContent(m_body);
                if (m_contentType is not null) message.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(m_contentType);
            }
            using var reply = await s_client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
            Interlocked.Exchange(ref m_length, reply.Content.Headers.ContentLength ?? -1);
            var text = await ReadAsync(reply.Content, token).ConfigureAwait(false);
            var status = (int)reply.StatusCode;
            var error = reply.IsSuccessStatusCode ? "" : $"HTTP/{reply.Version} {status} {reply.ReasonPhrase}";
            return new WebRequestOutcome(status, text, error);
        }
        catch (OperationCanceledException)
        {
            return WebRequestOutcome.Failed(m_aborted ? "Request aborted" : "Request timeout");
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or InvalidOperationException or UriFormatException or FormatException or WebException)
        {
            return WebRequestOutcome.Failed(exception.Message);
        }
    }

    private async Task<string> ReadAsync(HttpContent content, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > MaximumReplyBytes) throw new IOException($"The reply is longer than {MaximumReplyBytes} bytes.");
            buffer.Write(chunk, 0, read);
            Interlocked.Add(ref m_received, read);
        }
        var charset = content.Headers.ContentType?.CharSet;
        var encoding = Encoding.UTF8;
        if (!string.IsNullOrEmpty(charset))
        {
            try
            {
                encoding = Encoding.GetEncoding(charset.Trim('"'));
            }
            catch (ArgumentException)
            {
                // An unknown charset is read as UTF-8, the web's default.
            }
        }
        return encoding.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    private sealed class DoneWait(WebRequest request) : IRoutineWait
    {
        public void Begin(Timing.Time time) { }

        public bool IsDone(Timing.Time time) => request.IsDone;
    }
}
