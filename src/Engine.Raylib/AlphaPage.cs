using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// A glyph page kept as one alpha byte a pixel instead of raylib's grey-and-alpha pair: raylib's pages
/// are white wherever they are drawn, so the grey byte carries nothing. The texture reads white with the
/// page's alpha (a swizzle), which draws exactly as the two-byte page does at half its memory. Where the
/// GL loader's entry point is not found, the two-byte page is uploaded as it is.
/// </summary>
internal static unsafe class AlphaPage
{
    private const int GlTexture2D = 0x0DE1;
    private const int GlTextureSwizzleR = 0x8E42;
    private const int GlOne = 1;
    private const int GlRed = 0x1903;
    private static readonly nint s_texParameterSlot = FindTexParameterSlot();

    /// <summary>glTexParameteri, as glad loaded it when the window opened; null before or without it.</summary>
    private static delegate* unmanaged<int, int, int, void> TexParameter =>
        s_texParameterSlot == 0 ? null : *(delegate* unmanaged<int, int, int, void>*)s_texParameterSlot;

    /// <summary>
    /// Moves the alpha bytes of every level of a grey-and-alpha page to the front of its own buffer, in
    /// level order, and tells whether it did: a page of another format, or no entry point, is left as it is.
    /// </summary>
    public static bool Pack(Image page)
    {
        if (page.Format != PixelFormat.UncompressedGrayAlpha || TexParameter is null) return false;
        var count = PixelCount(page.Width, page.Height, page.Mipmaps);
        PackAlphas(new Span<byte>((byte*)page.Data, 2 * count), count);
        return true;
    }

    /// <summary>The pixels of a page and its smaller levels, each half the last (at least one pixel) a side.</summary>
    internal static int PixelCount(int width, int height, int levels)
    {
        var count = 0;
        for (var level = 0; level < levels; level++, width = Math.Max(1, width / 2), height = Math.Max(1, height / 2))
            count += width * height;
        return count;
    }

    /// <summary>Puts the alpha of each grey-and-alpha pair at the front, in order; each lands before its pair, so nothing unread is overwritten.</summary>
    internal static void PackAlphas(Span<byte> pairs, int count)
    {
        for (var i = 0; i < count; i++) pairs[i] = pairs[2 * i + 1];
    }

    /// <summary>Uploads a page <see cref="Pack"/> packed as a one-channel texture that samples as white with the page's alpha.</summary>
    public static Texture2D Upload(Image page)
    {
        var id = Rlgl.LoadTexture(page.Data, page.Width, page.Height, PixelFormat.UncompressedGrayscale, page.Mipmaps);
        var texParameter = TexParameter;
        Rlgl.EnableTexture(id);
        texParameter(GlTexture2D, GlTextureSwizzleR, GlOne);
        texParameter(GlTexture2D, GlTextureSwizzleR + 1, GlOne);
        texParameter(GlTexture2D, GlTextureSwizzleR + 2, GlOne);
        texParameter(GlTexture2D, GlTextureSwizzleR + 3, GlRed);
        Rlgl.DisableTexture();
        return new Texture2D { Id = id, Width = page.Width, Height = page.Height, Mipmaps = page.Mipmaps, Format = PixelFormat.UncompressedGrayscale };
    }

    // raylib loads GL through glad, which keeps each entry point in an exported variable.
    private static nint FindTexParameterSlot()
    {
        try
        {
            var library = NativeLibrary.Load("raylib", typeof(RL).Assembly, null);
            return NativeLibrary.TryGetExport(library, "glad_glTexParameteri", out var slot) ? slot : 0;
        }
        catch (DllNotFoundException)
        {
            return 0;
        }
    }
}
