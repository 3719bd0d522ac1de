/*
 * Checks the committed sprite index against its atlas images and against the names the game asks
 * for. The index is parsed once into a static element that the tests share and only read. Together
 * they cover atlas sizes, names, placement, pivots and borders, design sizes and completeness. The
 * atlas pixels themselves are not compared here.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace AssetGen.Tests;

/// <summary>The committed sprites.json, read the way the game reads it.</summary>
public sealed partial class SpriteIndexTests
{
    private static readonly JsonElement Index =
        JsonDocument.Parse(File.ReadAllText(Path.Combine(GeneratedContent.Root, "src/Game/Content/Art/sprites.json"))).RootElement;

    private static IEnumerable<JsonElement> Sprites => Index.GetProperty("sprites").EnumerateArray();

    [Fact]
    public void Every_atlas_exists_with_its_stated_size()
    {
        foreach (var atlas in Index.GetProperty("atlases").EnumerateArray())
        {
            var file = atlas.GetProperty("file").GetString()!;
            using var codec = SKCodec.Create(Path.Combine(GeneratedContent.Root, "src/Game/Content/Art", file));
            // SKCodec.Create returns null for a file it can't open or recognise, so this must come
            // before Info is read.
            Assert.NotNull(codec);
            Assert.Equal(atlas.GetProperty("width").GetInt32(), codec.Info.Width);
            Assert.Equal(atlas.GetProperty("height").GetInt32(), codec.Info.Height);
            Assert.InRange(codec.Info.Width, 1, 2048);
            Assert.InRange(codec.Info.Height, 1, 2048);
        }
    }

    [Fact]
    public void Names_are_unique_sorted_and_lower_case()
    {
        var names = Sprites.Select(s => s.GetProperty("name").GetString()!).ToList();

        // Ordinal order compares character codes, so "/" comes before digits, "_" and lower-case
        // letters; a culture-aware sort could order the names differently.
        Assert.Equal(names.Order(StringComparer.Ordinal), names);
        // Needed besides the order check, since a sorted list may still hold equal neighbours.
        Assert.Equal(names.Count, names.Distinct(StringComparer.Ordinal).Count());
        Assert.All(names, n => Assert.Matches(NamePattern(), n));
    }

    [Fact]
    public void Every_rect_lies_inside_its_atlas_with_padding_and_none_overlap()
    {
        // ToDictionary throws on a repeated key, so an atlas file listed twice fails the test
        // here.
        var sizes = Index.GetProperty("atlases").EnumerateArray().ToDictionary(
            a => a.GetProperty("file").GetString()!, a => (W: a.GetProperty("width").GetInt32(), H: a.GetProperty("height").GetInt32()));
        foreach (var group in Sprites.GroupBy(s => s.GetProperty("atlas").GetString()!))
        {
            Assert.True(sizes.TryGetValue(group.Key, out var size), $"{group.Key} is not listed among the atlases");
            var rects = group.Select(s => (Name: s.GetProperty("name").GetString()!, Rect: SKRectI.Create(
                s.GetProperty("x").GetInt32(), s.GetProperty("y").GetInt32(), s.GetProperty("w").GetInt32(), s.GetProperty("h").GetInt32()))).ToList();
            foreach (var (name, rect) in rects)
            {
                // Right and Bottom are x + w and y + h. In an atlas 256 wide, a sprite 100 wide
                // may have x from 2 to 154, since its right edge may reach 254.
                Assert.True(rect.Left >= 2 && rect.Top >= 2 && rect.Right <= size.W - 2 && rect.Bottom <= size.H - 2 && rect.Width > 0 && rect.Height > 0,
                    $"{name} {rect} is not inside {group.Key} ({size.W}x{size.H}) with its 2 px margin");
            }
            for (var i = 0; i < rects.Count; i++)
            {
                // Only one rect of the pair is grown, and touching edges don't count as
                // intersecting, so a gap of 2 pixels passes and a gap of 1 fails.
                var padded = SKRectI.Inflate(rects[i].Rect, 2, 2);
                // Starting at i + 1 tests each pair once and never a rect against itself.
                for (var j = i + 1; j < rects.Count; j++)
                {
                    Assert.False(padded.IntersectsWith(rects[j].Rect), $"{rects[i].Name} and {rects[j].Name} touch or overlap");
                }
            }
        }
    }

    [Fact]
    public void Pivots_ppu_and_borders_are_usable()
    {
        foreach (var s in Sprites)
        {
            var name = s.GetProperty("name").GetString();
            Assert.InRange(s.GetProperty("pivotX").GetDouble(), 0, 1);
            Assert.InRange(s.GetProperty("pivotY").GetDouble(), 0, 1);
            Assert.True(s.GetProperty("ppu").GetDouble() > 0, $"{name} has no ppu");
            if (s.TryGetProperty("border", out var border))
            {
                var b = border.EnumerateArray().Select(e => e.GetDouble()).ToArray();
                Assert.Equal(4, b.Length);
                // Insets 0 and 2 share the width, 1 and 3 the height. The comparison is strict:
                // insets of 10 and 10 on a sprite 20 wide fail, because nothing would be left to
                // stretch.
                Assert.True(b[0] + b[2] < s.GetProperty("w").GetInt32() && b[1] + b[3] < s.GetProperty("h").GetInt32(),
                    $"{name}: nine-slice insets leave no middle");
            }
        }
    }

    [Theory]
    // Name, design pixels per unit (128 a tile, 100 for canvas art), design width, height and left inset:
    // whatever a page's stored scale, a sprite covers the same part of the world or of a canvas.
    [InlineData("board/floor_a", 128, 128, 128, 0)]
    [InlineData("base/base", 128, 896, 320, 0)]
    [InlineData("safes/gate", 128, 640, 192, 0)]
    [InlineData("buses/bronze", 128, 384, 384, 0)]
    [InlineData("thieves/l01/down_idle", 128, 128, 128, 0)]
    [InlineData("icons/soft", 128, 128, 128, 0)]
    [InlineData("icons/cards", 128, 128, 128, 0)]
    [InlineData("chests/chest0", 128, 160, 144, 0)]
    [InlineData("ui/window", 100, 160, 160, 56)]
    [InlineData("ui/button_green", 100, 180, 84, 32)]
    [InlineData("safes/health_frame", 100, 84, 24, 11)]
    [InlineData("fx/fly_coin", 100, 56, 56, 0)]
    public void A_sprite_keeps_its_design_size_whatever_its_stored_scale(string name, double designPpu, double width, double height, double inset)
    {
        // Single throws when the name is missing or listed twice, so either case fails the test.
        var s = Sprites.Single(e => e.GetProperty("name").GetString() == name);
        // Stored pixels per unit over the design value gives the page's scale. For "base/base", a
        // stored ppu of 64 gives 64 / 128 = 0.5, so a stored width of 448 becomes 448 / 0.5 = 896,
        // the design width.
        var scale = s.GetProperty("ppu").GetDouble() / designPpu;

        Assert.Equal(width, s.GetProperty("w").GetInt32() / scale, 3);
        Assert.Equal(height, s.GetProperty("h").GetInt32() / scale, 3);
        // A sprite without a border counts as having a left inset of 0, which is what most rows
        // above expect.
        var left = s.TryGetProperty("border", out var border) ? border[0].GetDouble() : 0;
        // Insets scale with the page too: at scale 0.5, "ui/window" must store a left inset of 28
        // to give 56.
        Assert.Equal(inset, left / scale, 3);
    }

    [Fact]
    public void Every_sprite_the_game_asks_for_is_in_the_index()
    {
        var names = Sprites.Select(s => s.GetProperty("name").GetString()!).ToHashSet(StringComparer.Ordinal);

        // Gathers every missing name before asserting, so one failure lists them all. Sprites in
        // the index that the game doesn't ask for are allowed.
        var missing = Core.SpriteNames.All().Where(n => !names.Contains(n)).ToList();

        Assert.True(missing.Count == 0, "Missing sprites: " + string.Join(", ", missing));
    }

    /// <summary>
    /// The first segment takes letters only, and at least one more segment must follow a slash:
    /// "thieves/l01/down_idle" matches, while "coin" and "ui/Window" don't.
    /// </summary>
    [GeneratedRegex("^[a-z]+(/[a-z0-9_]+)+$")]
    private static partial Regex NamePattern();
}
