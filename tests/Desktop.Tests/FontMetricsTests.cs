/*
 * Lays out each sample text twice, once with the engine's FontMetrics and once by adding up the
 * advances raylib reports for the same font file, raster size and codepoints, and expects equal
 * widths. No window is opened.
 */
using Engine.Content;
using Engine.Raylib;
using Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Desktop.Tests;

/// <summary>The headless text measure of the game's font agrees with raylib's, so a text that fits in the tests fits in the window.</summary>
public sealed unsafe class FontMetricsTests
{
    private const int RasterSize = ContentStore.FontRasterSize;

    [Theory]
    [InlineData("Lieferungsmünzen")]
    [InlineData("Время бесплатного вора")]
    [InlineData("Abholen & aktivieren")]
    [InlineData("¿Récupérer? 1 234 567 — ×2 №5")]
    public void The_game_font_measures_as_raylib_measures_it(string text)
    {
        var path = Path.Combine(ContentStore.DefaultRoot, "Fonts", "Comfortaa-Bold.ttf");
        var bytes = File.ReadAllBytes(path);
        var metrics = FontMetrics.Read(bytes, RasterSize)!;
        var codepoints = FontCodepoints.All;
        Raylib_cs.GlyphInfo* glyphs;
        fixed (byte* file = bytes)
        fixed (int* points = codepoints)
            glyphs = RL.LoadFontData(file, bytes.Length, RasterSize, points, codepoints.Length, Raylib_cs.FontType.Default);
        try
        {
            var pixels = 0;
            // LoadFontData returns glyphs in the order of the codepoints passed in, so a
            // character's index there finds its glyph; each sample character must be in
            // FontCodepoints.All.
            foreach (var c in text) pixels += glyphs[Array.IndexOf(codepoints, (int)c)].AdvanceX;
            const float size = 30f;

            Assert.Equal(pixels * size / RasterSize, metrics.Measure(text, size, 0f).X, 3);
        }
        finally
        {
            // The glyphs are native memory, which the garbage collector doesn't free.
            RL.UnloadFontData(glyphs, codepoints.Length);
        }
    }
}
