using System.Numerics;
using Engine.Diagnostics;
using Engine.Json;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Content;

/// <summary>
/// Sprites by name from the art index: atlases plus, per sprite, its rectangle, pivot, pixels per
/// unit and nine-slice border. An unknown name gives a placeholder sprite and one log line.
/// </summary>
public sealed class SpriteAtlas
{
    public const string IndexPath = "Art/sprites.json";

    // A bad entry is quoted in its log line up to this many characters.
    private const int ShownEntryLength = 160;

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
        var index = content.ReadJson(indexPath);
        if (index?["sprites"] is not { IsArray: true } sprites)
        {
            // A file that is no JSON at all was logged by the reader.
            if (index is not null) Log.Error($"{indexPath} holds no \"sprites\" list; every sprite is a placeholder.");
            return atlas;
        }
        var folder = Path.GetDirectoryName(indexPath)?.Replace('\\', '/') ?? "";
        for (var i = 0; i < sprites.Items.Count; i++)
        {
            if (SpriteIndexEntry.Read(sprites.Items[i], content, folder, out var problem) is not { } entry)
            {
                var text = sprites.Items[i].ToCompactString();
                if (text.Length > ShownEntryLength) text = text[..ShownEntryLength] + "…";
                Log.Error($"{indexPath}: sprite entry {i} {text} is skipped: {problem}; a placeholder is drawn instead.");
                continue;
            }
            var texture = content.LoadTexture(entry.AtlasPath);
            atlas.m_sprites[entry.Name] = new Sprite(entry.Name, texture, entry.Rect, entry.Pivot, entry.PixelsPerUnit, entry.Border);
        }
        return atlas;
    }
}
