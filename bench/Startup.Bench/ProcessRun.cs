/*
 * Runs a program to its end and returns its frame lines, each stamped with the seconds since just
 * before the launch. Output arrives through callbacks on other threads while the caller waits, so
 * the lists are filled under a lock. A timeout or a non-zero exit code throws, and no frames are
 * returned.
 */
using System.Diagnostics;

namespace Startup.Bench;

/// <summary>
/// Starts a program, times each frame line on its standard output as it arrives, waits for the exit. Lines starting
/// with <paramref name="keepPrefix"/> are kept as they are into <paramref name="kept"/>.
/// </summary>
internal static class ProcessRun
{
    private static readonly TimeSpan s_limit = TimeSpan.FromSeconds(60);

    public static IReadOnlyList<FrameLine> Frames(string program, IReadOnlyList<string> arguments, string workingDirectory,
        string? keepPrefix = null, List<string>? kept = null)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = workingDirectory,
        };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        var frames = new List<FrameLine>();
        // Started before the process, so the first frame's time includes the launch itself.
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        process.OutputDataReceived += (_, e) =>
        {
            // Null data marks the end of the stream, not an empty line.
            if (e.Data is not { } text) return;
            var seconds = clock.Elapsed.TotalSeconds;
            if (FrameLine.Parse(seconds, text) is { } frame)
                lock (frames) frames.Add(frame);
            else if (keepPrefix is not null && kept is not null && text.StartsWith(keepPrefix, StringComparison.Ordinal))
                lock (frames) kept.Add(text);
        };
        // Error output is read and dropped, because a redirected pipe that nobody empties can fill
        // up and block the program.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(s_limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} ran longer than {s_limit.TotalSeconds} s.");
        }
        // The wait with a limit can return before the last output callbacks have run; this one
        // also waits for the end of the redirected streams, so the final lines aren't lost.
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{program} exited with {process.ExitCode}.");
        lock (frames) return [.. frames];
    }
}
