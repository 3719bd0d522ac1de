/*
 * Turns the argument list into a LaunchOptions record in one pass from left to right, stopping at
 * the first argument it cannot accept. Flags stand alone; the other options take the next argument
 * as their value, checked by the small helpers at the end before it is stored. Rules that span
 * several options wait until the loop is over. Failure is reported through the return value and
 * the error sentence, and the options are only meant for use after a true result.
 */
using System.Globalization;

namespace Desktop;

/// <summary>Reads the command line. Errors come back as one sentence that names the argument and what it takes.</summary>
public static class ArgumentParser
{
    /// <summary>
    /// Written by hand, apart from the parsing: a new option has to be added here as well as in
    /// TryParse.
    /// </summary>
    public const string Usage = """
        Usage: Pilferon [options]
          --data-dir DIR           keep the save, settings and logs in DIR
                                   (default: $XDG_DATA_HOME/pilferon or ~/.local/share/pilferon)
          --window WxH             window size in pixels (default: 540x960)
          --screenshot FILE        with --frames N: render N frames (more while a scene is still built), write a PNG of the window to FILE, exit
          --frames N               the number of frames to render before the screenshot
          --liveops-url URL        the live-ops service's base address for this run (http or https)
          --api-url URL            the game API host for this run, for the server clock (http or https)
          --calendar-url URL       the live-event calendar's host for this run (http or https; none: the
                                   game's own rolling calendar)
          --scene NAME             start in a check scene instead of the game (InterfaceCheck, CurrencyCheck,
                                   CurrencyCheckCollect, SettingsCheck, CoverCheck)
          --trace-frames           print a line per frame (scene, peak memory, compiled methods) for the start-up benchmark
          --trace-fill             with it, every 60th frame a line of the pixels drawn by source, for the steady benchmark
          --no-tutorial            count every lesson as taught (all but the event welcome), at every start
          --help                   show this text
        """;

    /// <summary>
    /// Inclusive limit for each side separately: 16384 passes, 16385 is refused.
    /// </summary>
    private const int MaximumWindowSide = 16384;

    /// <summary>
    /// When an option is repeated the last value wins, since each one replaces the property in a
    /// fresh copy of the record. On failure, options still holds whatever was read before the bad
    /// argument.
    /// </summary>
    public static bool TryParse(IReadOnlyList<string> args, out LaunchOptions options, out string error)
    {
        options = new LaunchOptions();
        error = "";
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            // Help does not end the loop, so a bad argument after it is still reported instead of
            // the help text.
            if (name is "--help" or "-h")
            {
                options = options with { ShowHelp = true };
                continue;
            }
            if (name == "--trace-frames")
            {
                options = options with { TraceFrames = true };
                continue;
            }
            if (name == "--trace-fill")
            {
                options = options with { TraceFill = true };
                continue;
            }
            if (name == "--no-tutorial")
            {
                options = options with { NoTutorial = true };
                continue;
            }
            // This gate decides which names reach the switch below. A new option with a value
            // needs both an entry here and a case there; with the entry alone it would land in the
            // default branch and be read as --frames.
            if (name is not ("--data-dir" or "--window" or "--screenshot" or "--frames" or "--scene" or "--liveops-url" or "--api-url" or "--calendar-url"))
            {
                error = $"Unknown argument '{name}'.";
                return false;
            }
            // A following option is not swallowed as a value: "--data-dir --help" reports a
            // missing value. A single dash passes this test, so "--frames -5" is refused later, by
            // the number check.
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                error = $"{name} needs a value.";
                return false;
            }
            // Advancing i here keeps the loop from reading the value as the next argument's name.
            var value = args[++i];
            switch (name)
            {
                case "--data-dir":
                    if (string.IsNullOrWhiteSpace(value))
                    {
                        error = "--data-dir takes a folder, not an empty path.";
                        return false;
                    }
                    options = options with { DataDirectory = value };
                    break;
                case "--screenshot":
                    options = options with { ScreenshotPath = value };
                    break;
                case "--scene":
                    if (!Scenes.Checks.CheckScenes.Has(value, Engine.Content.ContentStore.DefaultRoot))
                    {
                        // The list outgrows one line, so the line names its ends and the README holds it whole.
                        var names = Scenes.Checks.CheckScenes.Names;
                        error = $"--scene takes one of {names[0]} … {names[^1]} ({names.Length} check scenes, listed in the README), not '{value}'.";
                        return false;
                    }
                    options = options with { Scene = value };
                    break;
                case "--liveops-url" or "--api-url" or "--calendar-url":
                    if (!IsWebAddress(value))
                    {
                        error = $"{name} takes an http or https address (like http://127.0.0.1:8080/api), not '{value}'.";
                        return false;
                    }
                    // The discard arm can only mean --calendar-url, because the case label admits
                    // just these three names.
                    options = name switch
                    {
                        "--liveops-url" => options with { LiveOpsUrl = value },
                        "--api-url" => options with { ApiUrl = value },
                        _ => options with { CalendarUrl = value },
                    };
                    break;
                case "--window":
                    if (!TryParseSize(value, out var width, out var height))
                    {
                        error = $"--window takes WIDTHxHEIGHT in pixels (like 540x960), not '{value}'.";
                        return false;
                    }
                    options = options with { WindowWidth = width, WindowHeight = height };
                    break;
                // Only --frames gets here: the gate above lets no other name through that lacks
                // its own case.
                default:
                    if (!TryParsePositive(value, int.MaxValue, out var frames))
                    {
                        error = $"--frames takes a whole number above 0, not '{value}'.";
                        return false;
                    }
                    options = options with { Frames = frames };
                    break;
            }
        }
        // Help skips the pairing rule, so "--help --frames 5" succeeds.
        if (options.ShowHelp) return true;
        // Zero frames means not given, as an explicit 0 was already refused. Both absent or both
        // present make the two sides equal; --frames 5 alone gives true against false, an error.
        if ((options.ScreenshotPath is null) != (options.Frames == 0))
        {
            error = "--screenshot FILE and --frames N go together.";
            return false;
        }
        return true;
    }

    /// <summary>
    /// The scheme test matters because "localhost:8080" parses as an absolute address whose scheme
    /// is "localhost".
    /// </summary>
    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) && uri.Host.Length > 0;

    /// <summary>
    /// "540x960" splits at index 3 into 540 and 960. A missing or leading x fails the separator
    /// test, and "540x960x2" fails because "960x2" is no number.
    /// </summary>
    private static bool TryParseSize(string text, out int width, out int height)
    {
        // Both need a value up front, since the && chain may stop before either call assigns them.
        width = height = 0;
        var separator = text.IndexOfAny(['x', 'X']);
        return separator > 0
            && TryParsePositive(text[..separator], MaximumWindowSide, out width)
            && TryParsePositive(text[(separator + 1)..], MaximumWindowSide, out height);
    }

    /// <summary>
    /// NumberStyles.None admits digits only: signs, spaces and separators fail, and so does a
    /// number too large for an int.
    /// </summary>
    private static bool TryParsePositive(string text, int maximum, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value > 0 && value <= maximum;
}
