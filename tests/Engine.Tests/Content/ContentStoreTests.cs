/*
 * Builds a small content folder on disk and checks what a ContentStore makes of good, missing and
 * malformed files. The constructor writes one image and a sprite index, some tests overwrite that
 * index, and Store then opens the folder with headless and silent backends. The index therefore
 * has to be in place before Store is called. Failures are read from a log capture, which has to be
 * opened before the store does its work.
 */
using Engine.Audio;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Hosting.Headless;

namespace Engine.Tests.Content;

public sealed class ContentStoreTests : IDisposable
{
    private readonly string m_root = Path.Combine(Path.GetTempPath(), "pilferon-content-" + Guid.NewGuid().ToString("N"));

    public ContentStoreTests()
    {
        // Creates the root folder as well, so Dispose can delete it without checking that it
        // exists.
        Directory.CreateDirectory(Path.Combine(m_root, "Art"));
        // A 4×2 PNG header is all the headless backend reads.
        var png = new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, 0, 4, 0, 0, 0, 2 };
        File.WriteAllBytes(Path.Combine(m_root, "Art", "ui.png"), png);
        // The sprite covers 2 × 2 pixels at 2 pixels per unit, so its size in the world is 1 × 1.
        File.WriteAllText(Path.Combine(m_root, SpriteAtlas.IndexPath), """
            { "atlases": [ { "file": "ui.png", "width": 4, "height": 2 } ],
              "sprites": [ { "name": "ui/dot", "atlas": "ui.png", "x": 1, "y": 0, "w": 2, "h": 2,
                             "pivotX": 0.5, "pivotY": 0, "ppu": 2, "border": [1, 0, 1, 0] } ] }
            """);
    }

    public void Dispose() => Directory.Delete(m_root, recursive: true);

    /// <summary>
    /// Each call gives a new store, so a test about repeated requests has to keep one in a
    /// variable.
    /// </summary>
    private ContentStore Store() => new(m_root, new HeadlessAssetBackend(), new SilentAudioBackend());

    [Fact]
    public void Sprites_come_from_the_index_with_their_geometry()
    {
        var sprite = Store().Sprites.Get("ui/dot");
        Assert.Equal("ui.png", sprite.Texture.Name);
        Assert.Equal(new Engine.Mathematics.RectF(1, 0, 2, 2), sprite.Rect);
        Assert.Equal(new System.Numerics.Vector2(1, 1), sprite.WorldSize);
        Assert.Equal(new System.Numerics.Vector4(1, 0, 1, 0), sprite.Border);
    }

    [Fact]
    public void Missing_files_give_placeholders_and_one_line_naming_them()
    {
        using var capture = Log.Capture();
        var store = Store();

        var texture = store.LoadTexture("Art/nothing.png");
        // Asked for again on purpose: the repeats of the texture and the sprite must add no line
        // to the two counted below.
        store.LoadTexture("Art/nothing.png");
        var sprite = store.Sprites.Get("ui/unknown");
        store.Sprites.Get("ui/unknown");

        Assert.True(texture.IsPlaceholder);
        Assert.True(sprite.Texture.IsPlaceholder);
        // Counted before the text and the clip are requested, so whatever those log stays out of
        // the number.
        Assert.Equal(2, capture.Errors.Count());
        Assert.Contains(capture.Errors, e => e.Contains("Art/nothing.png"));
        Assert.Contains(capture.Errors, e => e.Contains("ui/unknown"));
        // Text and sound have no placeholder: the caller gets null and must handle it.
        Assert.Null(store.ReadText("Config/none.json"));
        Assert.Null(store.LoadClip("Audio/none.wav"));
    }

    /// <summary>
    /// The cases cover wrong types, wrong ranges, a wrong element count and a path that climbs out
    /// of the folder. The bare NaN is not standard JSON, yet it is expected to be reported as a
    /// fault of its entry and not of the whole index.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "ui/bad", "atlas": "ui.png", "x": "abc" }""", "not a finite number")]
    [InlineData("""{ "name": "ui/bad", "atlas": "ui.png", "w": NaN }""", "not a finite number")]
    [InlineData("""{ "name": "ui/bad", "atlas": "ui.png", "h": -4 }""", "negative")]
    [InlineData("""{ "name": {}, "atlas": "ui.png" }""", "name is not a text")]
    [InlineData("""{ "name": "ui/bad", "atlas": ["ui.png"] }""", "atlas is not a file name")]
    [InlineData("""{ "name": "ui/bad", "atlas": "ui.png", "border": [null, 1, 2, 3] }""", "border is not four numbers")]
    [InlineData("""{ "name": "ui/bad", "atlas": "ui.png", "border": [1, 2] }""", "border is not four numbers")]
    [InlineData("""{ "name": "ui/bad", "atlas": "../../../../etc/passwd" }""", "leaves the content folder")]
    [InlineData("\"ui/bad\"", "not an object")]
    public void A_bad_sprite_entry_is_logged_with_the_file_and_entry_and_drawn_as_the_placeholder(string bad, string problem)
    {
        // The good entry comes first and must survive its bad neighbour. Entries are counted from
        // 0, so the bad one is entry 1. In this raw string only the doubled braces insert a value.
        File.WriteAllText(Path.Combine(m_root, SpriteAtlas.IndexPath), $$"""
            { "sprites": [ { "name": "ui/dot", "atlas": "ui.png", "w": 2, "h": 2 }, {{bad}} ] }
            """);
        using var capture = Log.Capture();
        var store = Store();

        Assert.False(store.Sprites.Get("ui/dot").Texture.IsPlaceholder);
        Assert.True(store.Sprites.Get("ui/bad").Texture.IsPlaceholder);
        // Only the first error is examined, because asking for the unknown sprite may log a line
        // of its own.
        var line = capture.Errors.First();
        Assert.StartsWith($"{SpriteAtlas.IndexPath}: sprite entry 1 ", line, StringComparison.Ordinal);
        Assert.Contains(problem, line, StringComparison.Ordinal);
    }

    /// <summary>
    /// The cases are a root that is a list, a "sprites" value that is an object, and a text cut off
    /// halfway.
    /// </summary>
    [Theory]
    [InlineData("[1, 2]", "holds no \"sprites\" list")]
    [InlineData("{ \"sprites\": {} }", "holds no \"sprites\" list")]
    [InlineData("{ \"sprites\": [", "is not valid JSON")]
    public void An_index_without_a_sprite_list_gives_placeholders_and_one_line(string index, string logged)
    {
        File.WriteAllText(Path.Combine(m_root, SpriteAtlas.IndexPath), index);
        using var capture = Log.Capture();

        Assert.True(Store().Sprites.Get("ui/dot").Texture.IsPlaceholder);
        Assert.Contains(logged, capture.Errors.First(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_resource_path_cannot_leave_the_content_folder()
    {
        // Unlike a missing file, which gives null, a path that climbs out of the root throws.
        Assert.Throws<ArgumentException>(() => Store().ReadText("../../etc/passwd"));
    }
}
