/*
 * Runs WebRequest against a loopback server and checks how each outcome is reported. A test
 * creates a request, calls Send, polls IsDone through WaitDone and only then reads the results.
 * Failures show as flags and an Error text, not as exceptions: a network error means that no reply
 * came in time, an HTTP error that a reply came with a failing status.
 */
using System.Diagnostics;
using Engine.Network;
using Tests.Shared;

namespace Engine.Tests.Network;

public class WebRequestTests
{
    /// <summary>
    /// Status, body, network error, HTTP error. A 404 or 500 is still a reply, so its body stays
    /// readable and the network flag stays false.
    /// </summary>
    public static TheoryData<int, string, bool, bool> Replies => new()
    {
        { 200, "hello", false, false },
        { 404, "<html>missing</html>", false, true },
        { 500, "", false, true },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void A_reply_gives_its_status_text_and_error_flags(int status, string body, bool networkError, bool httpError)
    {
        using var server = new LoopbackServer(new LoopbackReply(status, body, "text/plain"));
        using var request = WebRequest.Get(server.BaseUrl + "/sheet");
        request.Send();
        WaitDone(request);

        Assert.Equal((status, body, networkError, httpError), (request.ResponseCode, request.Text, request.IsNetworkError, request.IsHttpError));
        // Error must hold the status number exactly when the HTTP flag is set: "404" for a 404,
        // but no "200" for a 200. It must not be null on success either.
        Assert.Equal(httpError, request.Error.Contains(status.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
        Assert.Equal(1f, request.DownloadProgress);
    }

    [Fact]
    public void A_post_sends_its_body_as_utf8_with_its_content_type()
    {
        using var server = new LoopbackServer(LoopbackReply.Json("{}"));
        // The "â" takes two bytes in UTF-8, so another encoding, or a length counted in
        // characters, would spoil the body.
        using var request = WebRequest.Post(server.BaseUrl + "/api/x", "{\"name\":\"Crâne\"}", "application/json");
        request.Send();
        WaitDone(request);

        var seen = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/api/x", "{\"name\":\"Crâne\"}"), (seen.Method, seen.Path, seen.Body));
        Assert.StartsWith("application/json", seen.ContentType, StringComparison.Ordinal);
    }

    [Fact]
    public void No_server_is_a_network_error_without_a_reply()
    {
        using var request = WebRequest.Get(LoopbackServer.Unused + "/time");
        request.Send();
        WaitDone(request);

        Assert.True(request.IsNetworkError);
        Assert.False(request.IsHttpError);
        // Null marks the lack of a reply, unlike the empty string that an empty 500 reply gives.
        Assert.Null(request.Text);
        Assert.NotEmpty(request.Error);
    }

    [Fact]
    public void A_server_slower_than_the_time_out_is_a_network_error()
    {
        using var server = new LoopbackServer(LoopbackReply.Json("{}", delaySeconds: 3));
        using var request = WebRequest.Get(server.BaseUrl + "/slow");
        request.TimeoutSeconds = 0.2;
        request.Send();
        WaitDone(request);

        Assert.True(request.IsNetworkError);
        Assert.Equal("Request timeout", request.Error);
    }

    [Fact]
    public void A_request_is_sent_only_once()
    {
        using var server = new LoopbackServer(LoopbackReply.Json("{}"));
        using var request = WebRequest.Get(server.BaseUrl + "/x");
        request.Send();
        // The refused second call must leave the first one running, which still ends with 200
        // below.
        Assert.Throws<InvalidOperationException>(() => request.Send());
        WaitDone(request);
        Assert.Equal(200, request.ResponseCode);
    }

    private static void WaitDone(WebRequest request)
    {
        // Polls every 2 ms for up to 10 s, so a request that hangs fails its test instead of
        // blocking the run.
        var watch = Stopwatch.StartNew();
        while (!request.IsDone && watch.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(2);
        Assert.True(request.IsDone, "The request did not finish within 10 s.");
    }
}
