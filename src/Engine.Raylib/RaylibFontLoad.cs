using Engine.Diagnostics;
using Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// A TTF rasterised into one glyph page (on any thread) and uploaded (on the main thread), the steps of
/// raylib's own font loading split at the upload. A font that cannot be read falls back to the built-in one.
/// </summary>
internal sealed unsafe class RaylibFontLoad(string fullPath, int baseSize, RaylibAssetBackend owner) : INativeLoad
{
    // Raylib's padding around each glyph of a TTF page.
    private const int GlyphPadding = 4;
    private GlyphInfo* m_glyphs;
    private Rectangle* m_recs;
    private Image m_page;
    private bool m_packed;
    private string? m_failure;

    public void Prepare()
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(fullPath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            m_failure = exception.Message;
            return;
        }
        var codepoints = FontCodepoints.All;
        fixed (byte* file = data)
        fixed (int* points = codepoints)
            m_glyphs = RL.LoadFontData(file, data.Length, baseSize, points, codepoints.Length, FontType.Default);
        if (m_glyphs is null)
        {
            m_failure = "it is not a readable TTF";
            return;
        }
        Rectangle* recs = null;
        m_page = RL.GenImageFontAtlas(m_glyphs, &recs, codepoints.Length, baseSize, GlyphPadding, 0);
        m_recs = recs;
        // Glyphs are rasterised large and drawn smaller: mipmaps keep small text smooth. Made here, off the
        // main thread; a software GL building them at upload costs a frame and much more memory.
        RL.ImageMipmaps(ref m_page);
        m_packed = AlphaPage.Pack(m_page);
        // Only the page is drawn from; the single glyph bitmaps would stay in memory unused.
        for (var i = 0; i < codepoints.Length; i++)
        {
            RL.UnloadImage(m_glyphs[i].Image);
            m_glyphs[i].Image = default;
        }
    }

    public object? Create()
    {
        if (m_failure is not null || !RL.IsImageValid(m_page))
        {
            Log.Warning($"Font {fullPath} could not be loaded ({m_failure ?? "no glyph page"}); the built-in font is drawn instead.");
            if (m_glyphs is not null) RL.UnloadFontData(m_glyphs, FontCodepoints.All.Length);
            return RL.GetFontDefault();
        }
        var font = new Raylib_cs.Font
        {
            BaseSize = baseSize,
            GlyphCount = FontCodepoints.All.Length,
            GlyphPadding = GlyphPadding,
            Texture = m_packed ? AlphaPage.Upload(m_page) : RL.LoadTextureFromImage(m_page),
            Recs = m_recs,
            Glyphs = m_glyphs,
        };
        RL.UnloadImage(m_page);
        m_page = default;
        RL.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        owner.Own(font);
        return font;
    }
}
