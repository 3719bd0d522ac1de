using Engine.Diagnostics;

namespace Engine.Services.Links;

/// <summary>
/// Opens links for the game: only <c>mailto:</c> and <c>https:</c> links of one line reach the device's opener;
/// anything else is refused with a log line naming its scheme (never the link, which may carry the player's id).
/// </summary>
public sealed class LinkOpener(ILinkLauncher launcher)
{
    private static readonly string[] s_allowed = ["mailto", "https"];

    /// <summary>Whether <paramref name="link"/> may be handed to the device's opener.</summary>
    public static bool IsAllowed(string? link)
    {
        if (string.IsNullOrEmpty(link)) return false;
        foreach (var c in link)
            if (char.IsControl(c) || char.IsWhiteSpace(c)) return false;
        var scheme = Scheme(link);
        if (scheme is null || Array.FindIndex(s_allowed, s => s.Equals(scheme, StringComparison.OrdinalIgnoreCase)) < 0) return false;
        // An https link must name a host; a mail link may leave its recipient out.
        return scheme.Equals("mailto", StringComparison.OrdinalIgnoreCase)
            || Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Host.Length > 0;
    }

    /// <summary>Hands an allowed link to the device's opener; true when it was handed over and the opener started.</summary>
    public bool Open(string? link)
    {
        if (!IsAllowed(link))
        {
            Log.Warning($"Links: a link was refused (scheme '{Scheme(link ?? "") ?? "none"}'); only one-line mailto: and https: links are opened.");
            return false;
        }
        return launcher.Launch(link!);
    }

    /// <summary>The text before the first colon when it is a well-formed scheme, else null.</summary>
    private static string? Scheme(string link)
    {
        var colon = link.IndexOf(':');
        if (colon <= 0) return null;
        if (!char.IsAsciiLetter(link[0])) return null;
        for (var i = 1; i < colon; i++)
        {
            var c = link[i];
            if (!char.IsAsciiLetterOrDigit(c) && c is not ('+' or '-' or '.')) return null;
        }
        return link[..colon];
    }
}
