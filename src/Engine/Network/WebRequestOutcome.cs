namespace Engine.Network;

/// <summary>What a request's pool thread hands back: the status (0 without a reply), the reply text and the error line.</summary>
internal readonly record struct WebRequestOutcome(int Status, string? Text, string Error)
{
    public static WebRequestOutcome Failed(string error) => new(0, null, error);
}
