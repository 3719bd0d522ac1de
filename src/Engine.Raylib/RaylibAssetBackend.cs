using Engine.Diagnostics;
using Engine.Rendering;
using Raylib_cs;
using Font = Engine.Rendering.Font;
using RL = Raylib_cs.Raylib;
using Texture = Engine.Rendering.Texture;

namespace Engine.Raylib;

/// <summary>Textures from PNG files and fonts from TTF files, loaded once per path and unloaded with the window.</summary>
public sealed class RaylibAssetBackend : IAssetBackend, IDisposable
{
    private const int PlaceholderSize = 64;
    private const int PlaceholderChecks = 8;
    private readonly Dictionary<string, Texture> m_textures = new(StringComparer.Ordinal);
    private readonly Dictionary<(string, int), Font> m_fonts = [];
    private readonly List<Texture2D> m_owned = [];
    private readonly List<Raylib_cs.Font> m_ownedFonts = [];

    internal RaylibAssetBackend() => DefaultFont = new Font("default", RL.GetFontDefault().BaseSize, RL.GetFontDefault());

    public Font DefaultFont { get; }

    public Texture? LoadTexture(string fullPath)
    {
        if (m_textures.TryGetValue(fullPath, out var cached)) return cached;
        var image = RL.LoadImage(fullPath);
        if (!RL.IsImageValid(image))
        {
            Log.Warning($"Image {fullPath} could not be decoded as a PNG.");
            return null;
        }
        var native = RL.LoadTextureFromImage(image);
        RL.UnloadImage(image);
        RL.SetTextureFilter(native, TextureFilter.Bilinear);
        m_owned.Add(native);
        var texture = new Texture(Path.GetFileName(fullPath), native.Width, native.Height, native);
        m_textures[fullPath] = texture;
        return texture;
    }

    public Texture CreatePlaceholderTexture(string name)
    {
        var checks = PlaceholderSize / PlaceholderChecks;
        var image = RL.GenImageChecked(PlaceholderSize, PlaceholderSize, checks, checks, Raylib_cs.Color.Magenta, Raylib_cs.Color.Black);
        var native = RL.LoadTextureFromImage(image);
        RL.UnloadImage(image);
        m_owned.Add(native);
        return new Texture(name, native.Width, native.Height, native, isPlaceholder: true);
    }

    public Font? LoadFont(string fullPath, int baseSize)
    {
        if (m_fonts.TryGetValue((fullPath, baseSize), out var cached)) return cached;
        var codepoints = FontCodepoints.All;
        var native = RL.LoadFontEx(fullPath, baseSize, codepoints, codepoints.Length);
        // Raylib hands back its built-in font when a file fails; that is a failure here.
        if (!RL.IsFontValid(native) || native.Texture.Id == RL.GetFontDefault().Texture.Id)
        {
            Log.Warning($"Font {fullPath} could not be loaded.");
            return null;
        }
        // Glyphs are rasterised large and drawn smaller: mipmaps keep small text smooth.
        RL.GenTextureMipmaps(ref native.Texture);
        RL.SetTextureFilter(native.Texture, TextureFilter.Trilinear);
        m_ownedFonts.Add(native);
        var font = new Font(Path.GetFileName(fullPath), native.BaseSize, native);
        m_fonts[(fullPath, baseSize)] = font;
        return font;
    }

    public void Dispose()
    {
        foreach (var texture in m_owned) RL.UnloadTexture(texture);
        foreach (var font in m_ownedFonts) RL.UnloadFont(font);
        m_owned.Clear();
        m_ownedFonts.Clear();
        m_textures.Clear();
        m_fonts.Clear();
    }
}
