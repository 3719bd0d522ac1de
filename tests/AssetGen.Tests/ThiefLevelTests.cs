using System.Text.Json;
using SkiaSharp;

namespace AssetGen.Tests;

/// <summary>
/// Any two thief levels differ at a glance: each level's figure as the board shows it (standing, facing down, with
/// the tool its level holds in the game's thief table), shrunk to the few pixels a glance takes in, still differs
/// from every other level's.
/// </summary>
public sealed class ThiefLevelTests
{
    /// <summary>The size a figure is compared at: a glance at a thief of 64 px sees about this much.</summary>
    public const int Glance = 12;

    /// <summary>
    /// The least mean colour difference (0 to 255) over the pixels of two levels' figures at a glance. Levels told
    /// apart by their hats' shapes alone, in one outfit colour, came to under 10.
    /// </summary>
    public const double Least = 15;

    private static readonly string Art = Path.Combine(GeneratedContent.Root, "src/Game/Content/Art");

    [Fact]
    public void Every_two_levels_differ_at_a_glance()
    {
        var figures = Enumerable.Range(1, 25).Select(Figure).ToList();
        var closest = (Distance: double.MaxValue, A: 0, B: 0);
        for (var a = 0; a < figures.Count; a++)
            for (var b = a + 1; b < figures.Count; b++)
            {
                var distance = Difference(figures[a], figures[b]);
                if (distance < closest.Distance) closest = (distance, a + 1, b + 1);
            }

        Assert.True(closest.Distance >= Least, $"levels {closest.A} and {closest.B} differ by only {closest.Distance:0.0} at a glance");
    }

    /// <summary>The level's standing figure with its tool, at <see cref="Glance"/> pixels square, on a clear ground.</summary>
    private static SKColor[] Figure(int level)
    {
        var tool = Tools()[level - 1]["tool_".Length..];
        var name = $"thieves/l{level:00}/down_idle_{tool}";
        var sprite = Sprites().First(s => s.GetProperty("name").GetString() == name);
        using var atlas = SKBitmap.Decode(Path.Combine(Art, sprite.GetProperty("atlas").GetString()!));
        var area = SKRectI.Create(sprite.GetProperty("x").GetInt32(), sprite.GetProperty("y").GetInt32(), sprite.GetProperty("w").GetInt32(), sprite.GetProperty("h").GetInt32());
        using var cell = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        atlas.ExtractSubset(cell, area);
        using var small = cell.Resize(new SKImageInfo(Glance, Glance, SKColorType.Rgba8888, SKAlphaType.Unpremul), new SKSamplingOptions(SKCubicResampler.Mitchell));
        return small.Pixels;
    }

    /// <summary>The mean colour difference over the pixels either figure covers.</summary>
    private static double Difference(SKColor[] a, SKColor[] b)
    {
        double sum = 0;
        var covered = 0;
        for (var i = 0; i < a.Length; i++)
        {
            if (a[i].Alpha < 128 && b[i].Alpha < 128) continue;
            covered++;
            sum += (Math.Abs(Plain(a[i]).Red - Plain(b[i]).Red) + Math.Abs(Plain(a[i]).Green - Plain(b[i]).Green) + Math.Abs(Plain(a[i]).Blue - Plain(b[i]).Blue)) / 3.0;
        }
        return covered == 0 ? 0 : sum / covered;
    }

    /// <summary>A pixel as it shows on the floor.</summary>
    private static SKColor Plain(SKColor pixel)
    {
        var floor = SKColor.Parse("#E8D9C0");
        var alpha = pixel.Alpha / 255.0;
        byte Mix(byte over, byte under) => (byte)Math.Round(over * alpha + under * (1 - alpha));
        return new SKColor(Mix(pixel.Red, floor.Red), Mix(pixel.Green, floor.Green), Mix(pixel.Blue, floor.Blue));
    }

    private static List<string> Tools()
    {
        using var table = JsonDocument.Parse(File.ReadAllText(Path.Combine(GeneratedContent.Root, "src/Game/Content/Config/ThiefsPrefabsScriptableObject.json")));
        return [.. table.RootElement.GetProperty("m_ThiefTypes").EnumerateArray().Select(t => t.GetProperty("m_ToolView").GetString()!)];
    }

    private static List<JsonElement> Sprites()
    {
        using var index = JsonDocument.Parse(File.ReadAllText(Path.Combine(Art, "sprites.json")));
        return [.. index.RootElement.GetProperty("sprites").EnumerateArray().Select(s => s.Clone())];
    }
}
