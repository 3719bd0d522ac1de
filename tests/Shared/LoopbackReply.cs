namespace Tests.Shared;

/// <summary>A reply: status, body, content type, and how long to hold it back.</summary>
public sealed record LoopbackReply(int Status, string Body, string ContentType = "application/json", double DelaySeconds = 0)
{
    public static LoopbackReply Json(string body, double delaySeconds = 0) => new(200, body, DelaySeconds: delaySeconds);
}
