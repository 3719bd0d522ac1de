/*
 * Runs a small HTTP server inside the test process so that client code can be tested over a real
 * socket. The constructor binds a free port and starts a background loop; the loop hands each
 * incoming request to its own task, which records it, asks the handler for a reply and writes it
 * back. One cancellation source, fired by Dispose or by the lifetime running out, stops the
 * listener and cuts short pending delays and writes.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tests.Shared;

/// <summary>
/// A real HTTP peer on 127.0.0.1 and a free port. It answers every request with the handler's reply,
/// records what it saw, and stops by itself after <c>lifetime</c> (or when disposed).
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener m_listener = new();
    private readonly CancellationTokenSource m_stop;
    private readonly Func<LoopbackRequest, LoopbackReply> m_handler;
    /// <summary>
    /// Answers run in parallel on pool threads while the test may be reading, so the record needs a
    /// concurrent collection.
    /// </summary>
    private readonly ConcurrentQueue<LoopbackRequest> m_requests = new();
    private readonly Task m_loop;

    public LoopbackServer(Func<LoopbackRequest, LoopbackReply> handler, double lifetimeSeconds = 20)
    {
        m_handler = handler;
        // The port must be known before the prefix is added, and the prefix before the listener
        // starts.
        Port = FreePort();
        m_listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        m_listener.Start();
        m_stop = new CancellationTokenSource(TimeSpan.FromSeconds(lifetimeSeconds));
        // Stopping the listener makes the pending GetContextAsync fail, which is how the loop
        // ends; the token alone would not wake it.
        m_stop.Token.Register(() => m_listener.Stop());
        // Started last, since the loop uses the listener and m_stop.
        m_loop = Task.Run(LoopAsync);
    }

    public LoopbackServer(LoopbackReply reply, double lifetimeSeconds = 20) : this(_ => reply, lifetimeSeconds)
    {
    }

    public int Port { get; }

    public string BaseUrl => $"http://127.0.0.1:{Port}";

    /// <summary>
    /// A snapshot: requests that arrive later do not appear in a list already taken. The order is
    /// that in which bodies were fully read.
    /// </summary>
    public IReadOnlyList<LoopbackRequest> Requests => m_requests.ToArray();

    /// <summary>An address on 127.0.0.1 where nothing listens.</summary>
    public static string Unused => $"http://127.0.0.1:{FreePort()}";

    /// <summary>
    /// Binding to port 0 lets the system pick a free port, which is read before the probe is
    /// stopped so that the caller can bind it.
    /// </summary>
    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        // Cancelling first ends the loop, which then gets up to 5 s to finish. The source is
        // disposed last because the loop reads it.
        m_stop.Cancel();
        try
        {
            m_loop.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
        }
        m_listener.Close();
        m_stop.Dispose();
    }

    private async Task LoopAsync()
    {
        while (!m_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await m_listener.GetContextAsync().ConfigureAwait(false);
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                // A stopped or closed listener is the normal way out, so these exceptions end the
                // loop quietly.
                return;
            }
            // Not awaited, so a reply held back for some seconds does not keep the next request
            // waiting.
            _ = Task.Run(() => AnswerAsync(context));
        }
    }

    private async Task AnswerAsync(HttpListenerContext context)
    {
        try
        {
            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            // AbsolutePath leaves out the query string: a request for /a?x=1 is recorded as /a.
            var request = new LoopbackRequest(context.Request.HttpMethod, context.Request.Url!.AbsolutePath, context.Request.ContentType,
                await reader.ReadToEndAsync().ConfigureAwait(false));
            // Recorded before the handler runs and before the delay, so a test can see a request
            // whose client gave up waiting.
            m_requests.Enqueue(request);
            var reply = m_handler(request);
            if (reply.DelaySeconds > 0) await Task.Delay(TimeSpan.FromSeconds(reply.DelaySeconds), m_stop.Token).ConfigureAwait(false);
            var bytes = Encoding.UTF8.GetBytes(reply.Body);
            context.Response.StatusCode = reply.Status;
            context.Response.ContentType = reply.ContentType;
            // The length counts bytes, not characters: "é" is one character but two bytes in
            // UTF-8.
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes, m_stop.Token).ConfigureAwait(false);
            context.Response.Close();
        }
        catch (Exception exception) when (exception is HttpListenerException or OperationCanceledException or ObjectDisposedException or IOException)
        {
            // The client gave up or the server is stopping.
        }
    }
}
