using Engine.Diagnostics;
using Engine.Rendering;
using Raylib_cs;
using Font = Engine.Rendering.Font;
using RL = Raylib_cs.Raylib;
using Texture = Engine.Rendering.Texture;

namespace Engine.Raylib;

/// <summary>
/// Textures from PNG files and fonts from TTF files, made once per path, read and uploaded when first
/// drawn (or warmed ahead), and unloaded with the window.
/// </summary>
public sealed class RaylibAssetBackend : IAssetBackend, IDisposable
{
    private const int PlaceholderSize = 64;
    private const int PlaceholderChecks = 8;
    private readonly Dictionary<string, Texture> m_textures = new(StringComparer.Ordinal);
    private readonly Dictionary<(string, int), Font> m_fonts = [];
    private readonly List<Texture2D> m_owned = [];
    private readonly List<Raylib_cs.Font> m_ownedFonts = [];
    private Texture2D? m_placeholder;

    private Font? m_defaultFont;

    internal RaylibAssetBackend()
    {
    }

    /// <summary>Raylib's built-in font, asked for once the window is open (raylib makes it with the window).</summary>
    public Font DefaultFont => m_defaultFont ??= new Font("default", RL.GetFontDefault().BaseSize, RL.GetFontDefault());

    /// <summary>A texture of the PNG's size; its pixels are decoded and uploaded when it is first drawn or warmed.</summary>
    public Texture? LoadTexture(string fullPath)
    {
        if (m_textures.TryGetValue(fullPath, out var cached)) return cached;
        if (!PngHeader.TryReadSize(fullPath, out var width, out var height))
        {
            Log.Warning($"Image {fullPath} is not a readable PNG.");
            return null;
        }
        var texture = new Texture(Path.GetFileName(fullPath), width, height, new DeferredNative(new RaylibTextureLoad(fullPath, this)));
        m_textures[fullPath] = texture;
        return texture;
    }

    /// <summary>The placeholder's handle is made at its first draw too, so any thread may ask for it.</summary>
    public Texture CreatePlaceholderTexture(string name) =>
        new(name, PlaceholderSize, PlaceholderSize, new DeferredNative(new PlaceholderLoad(this)), isPlaceholder: true);

    /// <summary>A font whose glyph page is rasterised and uploaded when it is first used or warmed.</summary>
    public Font? LoadFont(string fullPath, int baseSize)
    {
        if (m_fonts.TryGetValue((fullPath, baseSize), out var cached)) return cached;
        if (!File.Exists(fullPath)) return null;
        var font = new Font(Path.GetFileName(fullPath), baseSize, new DeferredNative(new RaylibFontLoad(fullPath, baseSize, this)));
        m_fonts[(fullPath, baseSize)] = font;
        return font;
    }

    /// <summary>The magenta checks drawn for anything that failed to load, made once.</summary>
    internal Texture2D PlaceholderNative
    {
        get
        {
            if (m_placeholder is { } made) return made;
            var checks = PlaceholderSize / PlaceholderChecks;
            var image = RL.GenImageChecked(PlaceholderSize, PlaceholderSize, checks, checks, Raylib_cs.Color.Magenta, Raylib_cs.Color.Black);
            var native = RL.LoadTextureFromImage(image);
            RL.UnloadImage(image);
            Own(native);
            m_placeholder = native;
            return native;
        }
    }

    internal void Own(Texture2D texture) => m_owned.Add(texture);

    internal void Own(Raylib_cs.Font font) => m_ownedFonts.Add(font);

    public void Dispose()
    {
        foreach (var texture in m_owned) RL.UnloadTexture(texture);
        foreach (var font in m_ownedFonts) RL.UnloadFont(font);
        m_owned.Clear();
        m_ownedFonts.Clear();
        m_textures.Clear();
        m_fonts.Clear();
        m_placeholder = null;
    }

    private sealed class PlaceholderLoad(RaylibAssetBackend owner) : INativeLoad
    {
        public void Prepare()
        {
        }

        public object? Create() => owner.PlaceholderNative;
    }
}
