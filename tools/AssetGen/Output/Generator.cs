/*
 * Turns the sprite, sound and pattern sources into a list of paths and bytes without touching the
 * disk. Layouts checks and packs the atlases, and Generate renders them and adds the rest. Program
 * hands the list either to OutputFolder to write or to OutputComparer to check, and uses Layouts
 * alone for the contact sheet.
 */
using AssetGen.Atlas;
using AssetGen.Audio;
using AssetGen.Sprites;

namespace AssetGen.Output;

/// <summary>Produces every generated file in memory, in a stable order.</summary>
internal static class Generator
{
    public static IReadOnlyList<AtlasLayout> Layouts()
    {
        var atlases = SpriteCatalog.Atlases();
        // Names are compared across all atlases, not just within one.
        var duplicate = atlases.SelectMany(a => a.Sprites).GroupBy(s => s.Name).FirstOrDefault(g => g.Count() > 1);
        if (duplicate != null)
        {
            throw new InvalidOperationException($"Sprite name {duplicate.Key} is used {duplicate.Count()} times; names must be unique.");
        }
        return atlases.Select(AtlasPacker.Pack).ToList();
    }

    public static IReadOnlyList<GeneratedFile> Generate()
    {
        var layouts = Layouts();
        var files = new List<GeneratedFile>();
        // Each parallel pass fills only its own slot, so no lock is needed and the order does not
        // depend on which finishes first.
        var images = new GeneratedFile[layouts.Count];
        var sounds = SoundBank.Names();
        var audio = new GeneratedFile[sounds.Count];
        // One index range covers both kinds of work: with 3 layouts, index 5 is sound 2. Sprite
        // and sound code runs on several threads here, so it must not change shared state.
        Parallel.For(0, layouts.Count + sounds.Count, i =>
        {
            if (i < layouts.Count)
            {
                using var bitmap = AtlasRenderer.Render(layouts[i]);
                images[i] = new GeneratedFile($"{ContentPaths.Art}/{layouts[i].File}", AtlasRenderer.EncodePng(bitmap));
            }
            else
            {
                var name = sounds[i - layouts.Count];
                audio[i - layouts.Count] = new GeneratedFile($"{ContentPaths.Audio}/{name}.wav", SoundBank.Render(name));
            }
        });
        files.AddRange(images);
        for (var i = 0; i < PatternPainter.Tiles.Length; i++)
        {
            using var tile = PatternPainter.Render(i);
            files.Add(new GeneratedFile($"{ContentPaths.Art}/{PatternPainter.Tiles[i].Name}.png", AtlasRenderer.EncodePng(tile)));
        }
        using (var belt = BusPartsPainter.Belt())
        {
            files.Add(new GeneratedFile($"{ContentPaths.Art}/{BusPartsPainter.BeltFile}.png", AtlasRenderer.EncodePng(belt)));
        }
        // The index is written from the same layouts that were rendered, so it matches the images.
        files.Add(new GeneratedFile(ContentPaths.SpriteIndex, System.Text.Encoding.UTF8.GetBytes(SpriteIndexWriter.Write(layouts))));
        files.AddRange(audio);
        return files;
    }
}
