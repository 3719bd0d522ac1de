using Config;
using Core;
using Engine.Content;
using Engine.Diagnostics;
using Game.Tests.Level;
using Game.Tests.Support;
using UI;

namespace Game.Tests.Board.Map;

/// <summary>
/// The game started over shipped content whose map of the current vault, first map or map list cannot be loaded:
/// one line in the log, one message on screen, and the player's save left byte for byte as it was.
/// </summary>
public sealed class UnloadableMapTests : IDisposable
{
    private readonly string m_folder = TestGame.NewFolder();
    private readonly string m_content = Path.Combine(Path.GetTempPath(), "pilferon-content-" + Guid.NewGuid().ToString("N"));

    public UnloadableMapTests() => ConfigAssets.Unload();

    public void Dispose()
    {
        ConfigAssets.Unload();
        TestGame.TryDelete(m_folder);
        TestGame.TryDelete(m_content);
    }

    public static TheoryData<string, int, string, string?, string> Faults() => new()
    {
        { "the current vault's map is missing", 3, "Levels/Vault03.level", null, "Levels/Vault03.level:1:1: no level map file" },
        { "the current vault's map is damaged", 3, "Levels/Vault03.level", "......\n+++M+++\n", "Levels/Vault03.level:3:1: no \"---\" line" },
        { "the first map is damaged", 1, "Levels/Vault01.level", "garbage", "Levels/Vault01.level:1:1: no \"---\" line" },
        { "the map list is empty", 2, "Config/LevelStorage.json", "", "Config/LevelStorage.json: does not parse" },
        { "the map list is garbage", 2, "Config/LevelStorage.json", "{ \"m_MapNames\": [", "Config/LevelStorage.json: does not parse" },
        { "the map list lists no map", 2, "Config/LevelStorage.json", "{ \"m_MapNames\": [] }", "Config/LevelStorage.json: no level maps are listed" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Content_that_cannot_load_shows_one_message_logs_one_line_and_never_writes_the_save(string _, int level, string file, string? text, string logged)
    {
        var save = Path.Combine(m_folder, "Data", "Json", "JsonData.json");
        // A vault played and left twice over the game's own content: a save and its backup.
        SaveFile.Write(save, ("Repository", SaveFile.Encode($"{{\"m_Level\": {level}, \"m_FirstLaunch\": false}}")));
        for (var i = 0; i < 2; i++)
        {
            using (new LevelScene(m_folder))
            {
            }
        }
        var before = SaveFolder(save);
        ConfigAssets.Unload();
        Damage(file, text);
        using var log = Log.Capture();

        using (var game = new TestGame(m_folder, contentRoot: m_content))
        {
            Assert.True(game.Headless.StepUntil(() => game.Host.World.FindObjectOfType<ContentFaultCover>() is not null, 900), "No message was shown.");
            game.Headless.Advance(2 * MasterController.SaveEvery);
            game.Host.NotifyFocus(false);
            game.Host.NotifyFocus(true);
            game.Headless.Step();

            var cover = game.Host.World.FindObjectOfType<ContentFaultCover>()!;
            Assert.Equal("map_unusable".Localize(), cover.Text);
            Assert.NotEqual("map_unusable", cover.Text);
        }

        Assert.Equal(before, SaveFolder(save));
        var faults = log.Errors.Concat(log.Warnings).ToList();
        Assert.Contains(logged, Assert.Single(faults), StringComparison.Ordinal);
    }

    /// <summary>Every file of the save's folder with its bytes, in Base64 so that two lists compare byte by byte.</summary>
    private static List<string> SaveFolder(string save) =>
        [.. Directory.GetFiles(Path.GetDirectoryName(save)!).Order().Select(f => Path.GetFileName(f) + " " + Convert.ToBase64String(File.ReadAllBytes(f)))];

    /// <summary>The game's content, linked file by file, with <paramref name="file"/> replaced by <paramref name="text"/> (or taken away).</summary>
    private void Damage(string file, string? text)
    {
        Directory.CreateDirectory(m_content);
        foreach (var entry in Directory.EnumerateFileSystemEntries(ContentStore.DefaultRoot))
        {
            var name = Path.GetFileName(entry);
            var target = Path.Combine(m_content, name);
            if (File.Exists(entry)) File.CreateSymbolicLink(target, entry);
            else if (file.StartsWith(name + "/", StringComparison.Ordinal))
            {
                Directory.CreateDirectory(target);
                foreach (var inner in Directory.EnumerateFileSystemEntries(entry))
                    if (File.Exists(inner)) File.CreateSymbolicLink(Path.Combine(target, Path.GetFileName(inner)), inner);
                    else Directory.CreateSymbolicLink(Path.Combine(target, Path.GetFileName(inner)), inner);
            }
            else Directory.CreateSymbolicLink(target, entry);
        }
        var damaged = Path.Combine(m_content, file);
        File.Delete(damaged);
        if (text is not null) File.WriteAllText(damaged, text);
    }
}
