using Engine.Audio;
using Engine.Diagnostics;
using Engine.Json;
using Engine.Rendering;
using Newtonsoft.Json;

namespace Engine.Content;

/// <summary>
/// The game's packed content by resource path ("Config/Shop.json", "Art/ui.png"), read from the
/// content folder beside the executable. Textures, fonts and clips are loaded once and shared.
/// A missing or unreadable file is logged once by name and replaced by a safe default.
/// </summary>
public sealed class ContentStore
{
    private readonly IAssetBackend m_assets;
    private readonly IAudioBackend m_audio;
    private readonly Dictionary<string, Texture> m_textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Font> m_fonts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip?> m_clips = new(StringComparer.Ordinal);
    private SpriteAtlas? m_sprites;
    private Texture? m_placeholder;

    public ContentStore(string root, IAssetBackend assets, IAudioBackend audio)
    {
        Root = Path.GetFullPath(root);
        m_assets = assets;
        m_audio = audio;
    }

    /// <summary>The default content folder: "Content" beside the running assemblies.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "Content");

    public string Root { get; }

    /// <summary>The sprites of the art index ("Art/sprites.json"), loaded on first use.</summary>
    public SpriteAtlas Sprites => m_sprites ??= SpriteAtlas.Load(this, SpriteAtlas.IndexPath);

    public string FullPath(string resourcePath)
    {
        var full = Path.GetFullPath(Path.Combine(Root, resourcePath.TrimStart('/', '\\')));
        if (!full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"Resource path '{resourcePath}' leaves the content folder.", nameof(resourcePath));
        return full;
    }

    public bool Exists(string resourcePath) => File.Exists(FullPath(resourcePath));

    /// <summary>The files directly in a content folder, as resource paths, sorted.</summary>
    public IReadOnlyList<string> List(string folder, string pattern = "*")
    {
        var full = FullPath(folder);
        if (!Directory.Exists(full)) return [];
        var files = Directory.GetFiles(full, pattern).Select(f => Path.GetRelativePath(Root, f).Replace('\\', '/')).ToList();
        files.Sort(StringComparer.Ordinal);
        return files;
    }

    /// <summary>The text of a content file, or null (logged) when it is missing or unreadable.</summary>
    public string? ReadText(string resourcePath)
    {
        var full = FullPath(resourcePath);
        try
        {
            return File.ReadAllText(full);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Content file {resourcePath} could not be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>A JSON content file, or null (logged) when missing or malformed.</summary>
    public JsonItem? ReadJson(string resourcePath)
    {
        var text = ReadText(resourcePath);
        if (text is null) return null;
        try
        {
            return JsonItem.Parse(text);
        }
        catch (JsonException exception)
        {
            Log.Error($"Content file {resourcePath} is not valid JSON: {exception.Message}");
            return null;
        }
    }

    /// <summary>A texture; a missing or broken file gives a loud placeholder and one log line.</summary>
    public Texture LoadTexture(string resourcePath)
    {
        if (m_textures.TryGetValue(resourcePath, out var cached)) return cached;
        var texture = File.Exists(FullPath(resourcePath)) ? m_assets.LoadTexture(FullPath(resourcePath)) : null;
        if (texture is null)
        {
            Log.Error($"Texture {resourcePath} is missing or unreadable; a placeholder is drawn instead.");
            texture = PlaceholderTexture;
        }
        m_textures[resourcePath] = texture;
        return texture;
    }

    /// <summary>The one loud stand-in texture for anything that failed to load.</summary>
    public Texture PlaceholderTexture => m_placeholder ??= m_assets.CreatePlaceholderTexture("placeholder");

    /// <summary>
    /// The one size every font is rasterised at, drawn scaled through mipmaps. It covers the largest
    /// text of the default window (a 52-unit title is 35 px there) with room for larger windows.
    /// </summary>
    public const int FontRasterSize = 64;

    /// <summary>A font; falls back to the backend's font with a log line.</summary>
    public Font LoadFont(string resourcePath)
    {
        if (m_fonts.TryGetValue(resourcePath, out var cached)) return cached;
        var font = File.Exists(FullPath(resourcePath)) ? m_assets.LoadFont(FullPath(resourcePath), FontRasterSize) : null;
        if (font is null)
        {
            Log.Error($"Font {resourcePath} is missing or unreadable; the built-in font is used instead.");
            font = m_assets.DefaultFont;
        }
        m_fonts[resourcePath] = font;
        return font;
    }

    /// <summary>An audio clip, or null (logged once) when missing.</summary>
    public AudioClip? LoadClip(string resourcePath)
    {
        if (m_clips.TryGetValue(resourcePath, out var cached)) return cached;
        var clip = File.Exists(FullPath(resourcePath)) ? m_audio.LoadClip(FullPath(resourcePath)) : null;
        if (clip is null) Log.Error($"Sound {resourcePath} is missing or unreadable; it stays silent.");
        m_clips[resourcePath] = clip;
        return clip;
    }
}
