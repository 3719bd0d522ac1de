/*
 * Tests that generated art and audio are reproducible and that the comparer and the writer keep a
 * folder in step with them. The fixture generates the files once for the class, and each test
 * compares them with the repository, with a second generation or with a temporary folder. Tests
 * that change files do so only in that folder.
 */
using AssetGen.Output;
using SkiaSharp;

namespace AssetGen.Tests;

public sealed class CheckModeTests(GeneratedContent content) : IClassFixture<GeneratedContent>, IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each one gets its own empty folder, which
    /// Dispose deletes.
    /// </summary>
    private readonly string m_Temp = Directory.CreateTempSubdirectory("assetgen-").FullName;

    public void Dispose() => Directory.Delete(m_Temp, recursive: true);

    [Fact]
    public void Committed_content_matches_a_fresh_generation()
    {
        var problems = OutputComparer.Compare(GeneratedContent.Root, content.Files);

        Assert.True(problems.Count == 0,
            "Committed art or audio is stale; run dotnet run --project tools/AssetGen and commit:\n" + string.Join("\n", problems));
    }

    [Fact]
    public void Generation_is_deterministic()
    {
        var again = Generator.Generate();

        // Comparing the paths first proves equal count and order, which the index loop below
        // relies on.
        Assert.Equal(content.Files.Select(f => f.Path), again.Select(f => f.Path));
        for (var i = 0; i < again.Count; i++)
        {
            Assert.True(content.Files[i].Bytes.AsSpan().SequenceEqual(again[i].Bytes), $"{again[i].Path} differs between two runs");
        }
    }

    [Fact]
    public void Check_reports_changed_missing_and_stray_files()
    {
        OutputFolder.Write(m_Temp, content.Files);
        // A clean baseline, so the problems found later can come only from the edits below.
        Assert.Empty(OutputComparer.Compare(m_Temp, content.Files));

        var art = Path.Combine(m_Temp, ContentPaths.Art);
        var audio = Path.Combine(m_Temp, ContentPaths.Audio);
        RepaintCorner(Path.Combine(art, "ui.png"));
        var music = File.ReadAllBytes(Path.Combine(audio, "Music.wav"));
        // Flipping one bit is certain to change the byte, and offset 1000 lies past the 44-byte
        // header, so the difference is reported as a sample.
        music[1000] ^= 0x40;
        File.WriteAllBytes(Path.Combine(audio, "Music.wav"), music);
        File.Delete(Path.Combine(audio, "Coin.wav"));
        File.WriteAllText(Path.Combine(art, "old.png"), "stale");

        var problems = OutputComparer.Compare(m_Temp, content.Files);

        Assert.Contains(problems, p => p.StartsWith("src/Game/Content/Art/ui.png: pixel", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("src/Game/Content/Audio/Music.wav: sample", StringComparison.Ordinal));
        Assert.Contains("src/Game/Content/Audio/Coin.wav: missing", problems);
        Assert.Contains(problems, p => p.Contains("old.png: not produced", StringComparison.Ordinal));
        // One problem for each of the four edits; a fifth would mean an untouched file was
        // reported.
        Assert.Equal(4, problems.Count);
    }

    [Fact]
    public void Writing_removes_files_the_generator_no_longer_makes()
    {
        var stray = Path.Combine(m_Temp, ContentPaths.Audio, "Removed.wav");
        // The temporary folder starts empty, so the audio folder must exist before the stray file
        // can be written.
        Directory.CreateDirectory(Path.GetDirectoryName(stray)!);
        File.WriteAllText(stray, "old");

        OutputFolder.Write(m_Temp, content.Files);

        Assert.False(File.Exists(stray));
    }

    /// <summary>
    /// Writes back a valid image of the same size, so the comparer finds a differing pixel rather
    /// than a broken file. The canvas is disposed before the bitmap is encoded, so the drawing is
    /// finished by then.
    /// </summary>
    private static void RepaintCorner(string png)
    {
        using var bitmap = SKBitmap.Decode(png);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.DrawRect(0, 0, 8, 8, new SKPaint { Color = SKColors.Magenta });
        }
        using var image = SKImage.FromBitmap(bitmap);
        File.WriteAllBytes(png, image.Encode(SKEncodedImageFormat.Png, 100).ToArray());
    }
}
