using System.Numerics;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Rendering;
using Newtonsoft.Json.Linq;

namespace Engine.Content;

/// <summary>
/// Sprites by name from the art index: atlases plus, per sprite, its rectangle, pivot, pixels per
/// unit and nine-slice border. An unknown name gives a placeholder sprite and one log line.
/// </summary>
public sealed class SpriteAtlas
{
    public const string IndexPath = "Art/sprites.json";

    private readonly Dictionary<string, Sprite> m_sprites = new(StringComparer.Ordinal);
    private readonly HashSet<string> m_reportedMissing = new(StringComparer.Ordinal);
    private readonly Func<Texture> m_placeholder;

    private SpriteAtlas(Func<Texture> placeholder) => m_placeholder = placeholder;

    public int Count => m_sprites.Count;

    public IEnumerable<string> Names => m_sprites.Keys;

    public bool Contains(string name) => m_sprites.ContainsKey(name);

    public Sprite Get(string name)
    {
        if (m_sprites.TryGetValue(name, out var sprite)) return sprite;
        if (m_reportedMissing.Add(name)) Log.Error($"Sprite '{name}' is not in {IndexPath}; a placeholder is drawn instead.");
        var placeholder = new Sprite(name, m_placeholder(), new RectF(0, 0, m_placeholder().Width, m_placeholder().Height), null, 64f);
        m_sprites[name] = placeholder;
        return placeholder;
    }

    public bool TryGet(string name, out Sprite sprite) => m_sprites.TryGetValue(name, out sprite!);

    public static SpriteAtlas Load(ContentStore content, string indexPath)
    {
        var atlas = new SpriteAtlas(() => content.PlaceholderTexture);
        if (!content.Exists(indexPath))
        {
            Log.Warning($"No art index at {indexPath}; every sprite is a placeholder.");
            return atlas;
        }
        if (content.ReadJson(indexPath) is not JObject root || root["sprites"] is not JArray sprites) return atlas;
        var folder = Path.GetDirectoryName(indexPath)?.Replace('\\', '/') ?? "";
        foreach (var entry in sprites.OfType<JObject>())
        {
            var name = (string?)entry["name"];
            var file = (string?)entry["atlas"];
            if (string.IsNullOrEmpty(name) || string.IsNullOrEmpty(file))
            {
                Log.Error($"{indexPath}: a sprite entry without a name or atlas is skipped.");
                continue;
            }
            var texture = content.LoadTexture(folder.Length > 0 ? $"{folder}/{file}" : file);
            var rect = new RectF((float?)entry["x"] ?? 0, (float?)entry["y"] ?? 0, (float?)entry["w"] ?? 0, (float?)entry["h"] ?? 0);
            var pivot = new Vector2((float?)entry["pivotX"] ?? 0.5f, (float?)entry["pivotY"] ?? 0.5f);
            var border = entry["border"] is JArray b && b.Count == 4
                ? new Vector4((float)b[0], (float)b[1], (float)b[2], (float)b[3])
                : Vector4.Zero;
            atlas.m_sprites[name] = new Sprite(name, texture, rect, pivot, (float?)entry["ppu"] ?? Sprite.DefaultPixelsPerUnit, border);
        }
        return atlas;
    }
}
