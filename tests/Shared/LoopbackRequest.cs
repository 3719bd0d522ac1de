namespace Tests.Shared;

/// <summary>What the loopback server saw of one request.</summary>
public sealed record LoopbackRequest(string Method, string Path, string? ContentType, string Body);
