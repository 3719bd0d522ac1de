using System.Diagnostics;
using System.Globalization;
using Game.Tests.Support;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Game.Tests.AppCore;

/// <summary>A headless save loop in a child process, killed at random moments: every restart finds a recent save.</summary>
public sealed class SaveKillTests : IDisposable
{
    // Three data folders side by side, each killed in turn, so the child start-ups overlap.
    private const int Folders = 3;
    private const int KillsPerFolder = 12;
    private const int BallastCharacters = 1 << 18;
    private static readonly TimeSpan s_timeout = TimeSpan.FromSeconds(30);
    private readonly string[] m_folders = [.. Enumerable.Range(0, Folders).Select(_ => TestGame.NewFolder())];

    public void Dispose()
    {
        foreach (var folder in m_folders) TestGame.TryDelete(folder);
    }

    [Fact]
    public void A_save_loop_killed_at_random_moments_restarts_from_the_latest_or_the_previous_save() =>
        Parallel.For(0, Folders, lane => KillRepeatedly(m_folders[lane], new Random(20261227 + lane)));

    private static void KillRepeatedly(string folder, Random random)
    {
        // A late game's save is large: an entry no controller claims is written back with every save.
        SaveFile.Write(Path.Combine(folder, "Data", "Json", "JsonData.json"), ("Ballast", SaveFile.Encode(new string('x', BallastCharacters))));
        var lastSaved = 1;
        for (var kill = 0; kill < KillsPerFolder; kill++)
        {
            using var child = Start(folder);
            var loaded = Read(child, "loaded ");
            if (kill > 0)
            {
                Assert.True(loaded >= lastSaved - 1 && loaded <= lastSaved + 1,
                    $"Kill {kill} in {folder}: the last save printed was level {lastSaved}, the restart loaded level {loaded}.");
            }
            var saves = random.Next(1, 25);
            var saved = loaded;
            for (var i = 0; i < saves; i++) saved = Read(child, "saved ");
            child.Kill();
            lastSaved = LastSaved(child, saved);
            AssertWholeOrAbsent(folder, "JsonData.json", kill);
            AssertWholeOrAbsent(folder, "JsonData.json.bak", kill);
        }
    }

    /// <summary>The save file and its backup are never left half-written: each is a whole list of entries, or not there.</summary>
    private static void AssertWholeOrAbsent(string folder, string name, int kill)
    {
        var path = Path.Combine(folder, "Data", "Json", name);
        if (!File.Exists(path)) return;
        var text = File.ReadAllText(path);
        try
        {
            Assert.NotEmpty(JArray.Parse(text));
        }
        catch (JsonException exception)
        {
            Assert.Fail($"Kill {kill} left {name} cut short ({text.Length} characters): {exception.Message}");
        }
    }

    private static Process Start(string folder)
    {
        var loop = Path.Combine(AppContext.BaseDirectory, "Pilferon.SaveLoop.dll");
        Assert.True(File.Exists(loop), $"Pilferon.SaveLoop.dll is not in the test output folder {AppContext.BaseDirectory}.");
        var start = new ProcessStartInfo(DotnetHost()) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(loop);
        start.ArgumentList.Add(folder);
        return Process.Start(start)!;
    }

    /// <summary>The number of the next line, which must start with <paramref name="prefix"/> (bounded wait).</summary>
    private static int Read(Process child, string prefix)
    {
        var line = child.StandardOutput.ReadLineAsync();
        if (!line.Wait(s_timeout) || line.Result is not { } text)
        {
            var error = child.HasExited ? child.StandardError.ReadToEnd() : "";
            child.Kill();
            Assert.Fail($"The save loop stopped before printing '{prefix}…'. {error}");
            return 0;
        }
        Assert.StartsWith(prefix, text, StringComparison.Ordinal);
        return int.Parse(text[prefix.Length..], CultureInfo.InvariantCulture);
    }

    /// <summary>The last level the killed child printed as saved: the lines still in the pipe count too.</summary>
    private static int LastSaved(Process child, int read)
    {
        Assert.True(child.WaitForExit(s_timeout), "The killed save loop did not exit.");
        foreach (var line in child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries))
            if (line.StartsWith("saved ", StringComparison.Ordinal)) read = int.Parse(line["saved ".Length..], CultureInfo.InvariantCulture);
        return read;
    }

    private static string DotnetHost() => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
}
