using System.Diagnostics;
using System.Globalization;
using Game.Tests.Support;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Game.Tests.AppCore;

/// <summary>
/// The game in a child process, killed at random moments (a real kill: no leave, no save at the end): a bare save loop,
/// and the whole game played by a script. Every restart finds a recent whole save.
/// </summary>
public sealed class SaveKillTests : IDisposable
{
    // Three data folders side by side, each killed in turn, so the child start-ups overlap.
    private const int Folders = 3;
    private const int KillsPerFolder = 12;
    private const int PlayedKillsPerFolder = 6;

    // A state printed this long before the last one may be missing from the restart: one turn of the script.
    private const double TurnSlack = 0.5;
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

    [Fact]
    public void A_played_game_killed_at_random_moments_restarts_with_every_purchase_and_at_most_30_seconds_of_play_less() =>
        Parallel.For(0, Folders, lane => PlayAndKillRepeatedly(m_folders[lane], new Random(20261228 + lane)));

    /// <summary>
    /// Each life plays between half a second and six seconds of real time (tens of seconds of game time). Its
    /// restart must hold one of the states it printed: none older than its last purchase, nor than the state it
    /// printed 30 s of play before its last.
    /// </summary>
    private static void PlayAndKillRepeatedly(string folder, Random random)
    {
        var told = new List<(double At, int Bought, int Merges)>();
        var lastBought = 0;
        for (var kill = 0; kill < PlayedKillsPerFolder; kill++)
        {
            using var child = Start(folder, "--play");
            var loaded = Counts(Next(child, "loaded "));
            if (kill > 0) CheckRestart(kill, folder, loaded, told, lastBought);
            told.Clear();
            var lifetime = Stopwatch.StartNew();
            var span = TimeSpan.FromSeconds(0.5 + random.NextDouble() * 5.5);
            while (lifetime.Elapsed < span) Tell(Next(child, ""), told, ref lastBought);
            child.Kill();
            Assert.True(child.WaitForExit(s_timeout), "The killed game did not exit.");
            foreach (var line in child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)) Tell(line, told, ref lastBought);
            AssertWholeOrAbsent(folder, "JsonData.json", kill);
            AssertWholeOrAbsent(folder, "JsonData.json.bak", kill);
        }
    }

    private static void CheckRestart(int kill, string folder, (int Bought, int Merges) loaded, List<(double At, int Bought, int Merges)> told, int lastBought)
    {
        var where = $"Kill {kill} in {folder} after {told[^1].At} s of play: the restart holds {loaded.Bought} purchases and {loaded.Merges} merges";
        Assert.True(loaded.Bought >= lastBought, $"{where}, but purchase {lastBought} had been made and its frame had run.");
        Assert.True(told.Exists(t => (t.Bought, t.Merges) == loaded), $"{where}, a state the game never had.");
        var due = told[^1].At - global::Core.MasterController.SaveEvery - TurnSlack;
        if (told.FindLast(t => t.At <= due) is { At: >= 0 } floor)
            Assert.True(loaded.Bought >= floor.Bought && loaded.Merges >= floor.Merges, $"{where}, older than its state at {floor.At} s ({floor.Bought}, {floor.Merges}).");
    }

    /// <summary>Takes in one line of the played game: "at T P M" or "bought P".</summary>
    private static void Tell(string line, List<(double At, int Bought, int Merges)> told, ref int lastBought)
    {
        var parts = line.Split(' ');
        if (parts[0] == "bought") lastBought = int.Parse(parts[1], CultureInfo.InvariantCulture);
        else if (parts[0] == "at") told.Add((double.Parse(parts[1], CultureInfo.InvariantCulture), int.Parse(parts[2], CultureInfo.InvariantCulture), int.Parse(parts[3], CultureInfo.InvariantCulture)));
        else Assert.Fail($"The played game printed an unknown line: {line}");
    }

    private static (int Bought, int Merges) Counts(string text)
    {
        var parts = text.Split(' ');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    private static void KillRepeatedly(string folder, Random random)
    {
        // A late game's save is large: an entry no controller claims is written back with every save.
        SaveFile.Write(Path.Combine(folder, "Data", "Json", "JsonData.json"), ("Ballast", SaveFile.Encode(new string('x', BallastCharacters))));
        var lastSaved = 1;
        for (var kill = 0; kill < KillsPerFolder; kill++)
        {
            using var child = Start(folder);
            var loaded = int.Parse(Next(child, "loaded "), CultureInfo.InvariantCulture);
            if (kill > 0)
            {
                Assert.True(loaded >= lastSaved - 1 && loaded <= lastSaved + 1,
                    $"Kill {kill} in {folder}: the last save printed was level {lastSaved}, the restart loaded level {loaded}.");
            }
            var saves = random.Next(1, 25);
            var saved = loaded;
            for (var i = 0; i < saves; i++) saved = int.Parse(Next(child, "saved "), CultureInfo.InvariantCulture);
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

    private static Process Start(string folder, params string[] options)
    {
        var loop = Path.Combine(AppContext.BaseDirectory, "Pilferon.SaveLoop.dll");
        Assert.True(File.Exists(loop), $"Pilferon.SaveLoop.dll is not in the test output folder {AppContext.BaseDirectory}.");
        var start = new ProcessStartInfo(DotnetHost()) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(loop);
        start.ArgumentList.Add(folder);
        foreach (var option in options) start.ArgumentList.Add(option);
        return Process.Start(start)!;
    }

    /// <summary>The rest of the next line, which must start with <paramref name="prefix"/> (bounded wait).</summary>
    private static string Next(Process child, string prefix)
    {
        var line = child.StandardOutput.ReadLineAsync();
        if (!line.Wait(s_timeout) || line.Result is not { } text)
        {
            var error = child.HasExited ? child.StandardError.ReadToEnd() : "";
            child.Kill();
            Assert.Fail($"The child stopped before printing '{prefix}…'. {error}");
            return "";
        }
        Assert.StartsWith(prefix, text, StringComparison.Ordinal);
        return text[prefix.Length..];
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
