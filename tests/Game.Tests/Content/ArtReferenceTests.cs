/*
 * Follows sprite, pickup and sound names from where they are used to the assets that must exist
 * for them. Source code is scanned as text with regular expressions, and each whole sprite literal
 * found must be in SpriteNames, whose entries must in turn be in sprites.json. Names assembled
 * from pieces would escape that scan, so a second pattern forbids them outside the SpriteNames
 * source. Configuration files are walked as JSON and checked directly against the art index or the
 * pickup templates.
 */
using System.Text.RegularExpressions;
using Board.Map;
using Board.Thieves;
using Core;
using Game.Tests.Support;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Content;

/// <summary>Every sprite the game names is on its sprite list, and every listed sprite and sound is in the committed art and audio.</summary>
public sealed partial class ArtReferenceTests
{
    /// <summary>
    /// Loaded once for the class and compared ordinally, so a name that differs only in case counts
    /// as missing.
    /// </summary>
    private static readonly HashSet<string> s_sprites = LoadSpriteNames();

    private static HashSet<string> LoadSpriteNames()
    {
        var index = JObject.Parse(File.ReadAllText(Path.Combine(RepositoryFiles.Root(), "src/Game/Content/Art/sprites.json")));
        return index["sprites"]!.Select(s => (string)s["name"]!).ToHashSet(StringComparer.Ordinal);
    }

    /// <summary>
    /// A constant, because attribute arguments must be compile-time values and both patterns embed
    /// it. A sprite folder absent from this list is not seen by the scans, so a new folder has to
    /// be added here.
    /// </summary>
    private const string Folders = "ui|icons|chests|cards|board|thieves|safes|buses|base|boxes|dynamite|pickups|fx|tutorial|shop";

    /// <summary>
    /// The quotes on both sides make this match complete literals only, and the name group returns
    /// the text without them.
    /// </summary>
    [GeneratedRegex("\"(?<name>(?:" + Folders + ")/[a-z0-9_/]+)\"")]
    private static partial Regex SpriteName();

    /// <summary>A sprite name put together in place: an interpolated string or a concatenation.</summary>
    [GeneratedRegex("\\$\"(?:" + Folders + ")/|\"(?:" + Folders + ")/[a-z0-9_/]*\"\\s*\\+")]
    private static partial Regex BuiltName();

    /// <summary>The game's code outside the list itself, without its comments.</summary>
    private static IEnumerable<(string File, string Line)> CodeLines() =>
        RepositoryFiles.Sources("src/Game", "src/Desktop")
            .Where(file => Path.GetFileName(file) != nameof(SpriteNames) + ".cs")
            .SelectMany(file => File.ReadLines(file).Select(line => (File: Path.GetFileName(file), Line: line.Trim())))
            .Where(line => !line.Line.StartsWith("//", StringComparison.Ordinal));

    [Fact]
    public void Every_sprite_named_in_code_is_on_the_list()
    {
        var listed = SpriteNames.All().ToHashSet(StringComparer.Ordinal);
        var uses = CodeLines()
            .SelectMany(line => SpriteName().Matches(line.Line).Select(m => (Name: m.Groups["name"].Value, line.File)))
            .ToList();

        // Guards against a scan that finds nothing: without one known use, the emptiness check
        // below would pass on an empty list.
        Assert.Contains(uses, use => use.Name == "ui/cog");
        Assert.Empty(uses.Where(use => !listed.Contains(use.Name)).Distinct());
    }

    [Fact]
    public void Names_built_from_parts_are_built_by_the_list()
    {
        Assert.Empty(CodeLines().Where(line => BuiltName().IsMatch(line.Line)).ToList());
        // These two samples, one interpolated and one concatenated, prove that the pattern can
        // match, so the empty result above means something.
        Assert.Matches(BuiltName(), "Get($\"dynamite/l{i + 1}\")");
        Assert.Matches(BuiltName(), "Get(\"buses/\" + bus)");
    }

    [Fact]
    public void Thief_poses_use_the_listed_tools_and_facings()
    {
        // Part may give null for a tool, and OfType drops those values before the lookup.
        Assert.All(Enum.GetValues<ToolType>().Select(ThiefSprites.Part).OfType<string>(), part => Assert.Contains(part, SpriteNames.ThiefTools));
        Assert.All(Enum.GetValues<MoveType>().Select(ThiefSprites.FacingPart), part => Assert.Contains(part, SpriteNames.ThiefFacings));
        // With each part already known to be listed, equal counts also rule out a listed tool that
        // no ToolType uses.
        Assert.Equal(SpriteNames.ThiefTools.Length, Enum.GetValues<ToolType>().Select(ThiefSprites.Part).OfType<string>().Distinct().Count());
    }

    [Fact]
    public void Every_sprite_on_the_list_is_in_the_art_index()
    {
        Assert.Empty(SpriteNames.All().Where(name => !s_sprites.Contains(name)).ToList());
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
    public void Every_pickup_view_named_in_configuration_has_its_template()
    {
        // The templates are created from a host's content, so a headless host is started for this
        // test and disposed at its end.
        using var headless = new Engine.Hosting.Headless.HeadlessHost();
        var templates = global::Currency.PickupTemplates.Create(headless.Host.Content);
        var folder = Path.Combine(RepositoryFiles.Root(), "src/Game/Content/Config");
        var views = Directory.EnumerateFiles(folder, "*.json")
            .SelectMany(file => JToken.Parse(File.ReadAllText(file)).SelectTokens("$..m_View").Select(view => (View: (string)view!, File: Path.GetFileName(file))))
            .ToList();

        // Requires one known view first, so that a query finding no m_View at all cannot pass.
        Assert.Contains(views, use => use.View == "pickup_event_coins");
        Assert.DoesNotContain(views, use => !templates.ContainsKey(use.View));
    }

    [Fact]
    public void Every_sound_the_game_loads_is_in_the_audio_folder()
    {
        var audio = Path.Combine(RepositoryFiles.Root(), "src/Game/Content/Audio");
        // The music track is checked together with the keys in SoundKeys, each expected as a .wav
        // file of the same name.
        var missing = global::Scenes.GameScene.SoundKeys.Append("Music")
            .Where(key => !File.Exists(Path.Combine(audio, key + ".wav")))
            .ToList();
        Assert.Empty(missing);
    }
}
