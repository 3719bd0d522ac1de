using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>Runs the built game (referenced by this project, so it sits beside the tests) as a separate process.</summary>
public static class GameProcess
{
    private static readonly TimeSpan s_timeout = TimeSpan.FromSeconds(60);

    /// <summary>The game under a virtual display: xvfb-run, the .NET host and the game's assembly before <paramref name="args"/>.</summary>
    public static Result RunWindowed(params string[] args) => Run(XvfbRun(), null, WindowedArguments(args));

    /// <summary>
    /// The same on a machine without sound: no sound server to reach and a sound configuration that lists no device,
    /// so opening the audio device fails as it does on a server.
    /// </summary>
    public static Result RunWindowedWithoutSound(params string[] args) =>
        Run(XvfbRun(), null, WindowedArguments(args), new Dictionary<string, string>
        {
            ["ALSA_CONFIG_PATH"] = "/nonexistent/alsa.conf",
            ["PULSE_SERVER"] = "unix:/nonexistent/pulse",
            ["JACK_NO_START_SERVER"] = "1",
        });

    /// <summary>The game under a virtual display, left running: the caller ends it and waits for it.</summary>
    public static Process StartWindowed(params string[] args)
    {
        var start = new ProcessStartInfo(XvfbRun()) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in WindowedArguments(args)) start.ArgumentList.Add(arg);
        return Process.Start(start)!;
    }

    /// <summary>The game on the X display <paramref name="display"/>, left running: the caller ends it and waits for it.</summary>
    public static Process StartOnDisplay(string display, params string[] args)
    {
        var start = new ProcessStartInfo(DotnetHost()) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in (string[])[GameAssembly(), .. args]) start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        return Process.Start(start)!;
    }

    /// <summary>The game without a virtual display; <paramref name="display"/> replaces DISPLAY when given.</summary>
    public static Result RunPlain(string? display, params string[] args) => Run(DotnetHost(), display, [GameAssembly(), .. args]);

    private static Result Run(string fileName, string? display, string[] args, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(fileName) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(s_timeout))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The game did not exit within {s_timeout.TotalSeconds} s.");
        }
        process.WaitForExit();
        return new Result(process.ExitCode, stdout.Result, stderr.Result);
    }

    private static string XvfbRun()
    {
        var xvfbRun = FindOnPath("xvfb-run");
        Assert.True(xvfbRun is not null,
            "xvfb-run was not found: the window tests need a virtual display. `bash .ci/run` " +
            "installs it with the other packages (see README.md).");
        return xvfbRun!;
    }

    // xvfb-run -a takes the first free display from its start number, and two runs starting at once
    // (other test runs on the machine too) can take the same one; a random start keeps them apart.
    private static string[] WindowedArguments(string[] args) =>
        ["-a", "-n", Random.Shared.Next(100, 2000).ToString(System.Globalization.CultureInfo.InvariantCulture), DotnetHost(), GameAssembly(), .. args];

    private static string GameAssembly()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Pilferon.dll");
        Assert.True(File.Exists(path), $"Pilferon.dll is not in the test output folder {AppContext.BaseDirectory}.");
        return path;
    }

    private static string DotnetHost() => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";

    public static string? FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);

    public sealed record Result(int ExitCode, string Stdout, string Stderr)
    {
        public string Output => $"stdout:\n{Stdout}\nstderr:\n{Stderr}";
    }
}
