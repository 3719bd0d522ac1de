using System.Text.RegularExpressions;
using Game.Tests.Support;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Content;

/// <summary>Every sprite and sound the game names is in the committed art and audio.</summary>
public sealed partial class ArtReferenceTests
{
    private static readonly HashSet<string> s_sprites = LoadSpriteNames();

    private static HashSet<string> LoadSpriteNames()
    {
        var index = JObject.Parse(File.ReadAllText(Path.Combine(RepositoryFiles.Root(), "src/Game/Content/Art/sprites.json")));
        return index["sprites"]!.Select(s => (string)s["name"]!).ToHashSet(StringComparer.Ordinal);
    }

    [GeneratedRegex("\"(?<name>(?:ui|icons|chests|board|thieves|safes|buses|base|boxes|dynamite|pickups|fx)/[a-z0-9_/]+)\"")]
    private static partial Regex SpriteName();

    [Fact]
    public void Every_sprite_named_in_code_is_in_the_art_index()
    {
        var uses = RepositoryFiles.Sources("src/Game", "src/Desktop")
            .SelectMany(file => SpriteName().Matches(File.ReadAllText(file)).Select(m => $"{m.Groups["name"].Value} ({Path.GetFileName(file)})"))
            .ToList();
        Assert.Contains(uses, use => use.StartsWith("ui/cog ", StringComparison.Ordinal));
        Assert.Empty(uses.Where(use => !s_sprites.Contains(use[..use.IndexOf(' ', StringComparison.Ordinal)])).Distinct());
    }

    [Fact]
    public void Every_sprite_named_in_configuration_is_in_the_art_index()
    {
        var folder = Path.Combine(RepositoryFiles.Root(), "src/Game/Content/Config");
        var missing = Directory.EnumerateFiles(folder, "*.json")
            .SelectMany(file => JToken.Parse(File.ReadAllText(file)).SelectTokens("$..*")
                .OfType<JValue>()
                .Where(value => value.Type == JTokenType.String && SpriteName().IsMatch($"\"{value}\""))
                .Select(value => $"{value} ({Path.GetFileName(file)})"))
            .Where(use => !s_sprites.Contains(use[..use.IndexOf(' ', StringComparison.Ordinal)]))
            .Distinct()
            .ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_sound_the_game_loads_is_in_the_audio_folder()
    {
        var audio = Path.Combine(RepositoryFiles.Root(), "src/Game/Content/Audio");
        var missing = global::Scenes.GameScene.SoundKeys.Append("Music")
            .Where(key => !File.Exists(Path.Combine(audio, key + ".wav")))
            .ToList();
        Assert.Empty(missing);
    }
}
