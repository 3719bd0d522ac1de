using Engine.Rendering;

namespace Engine.Hosting.Headless;

/// <summary>
/// Textures without pixels: the size comes from the PNG header, which is all layout needs. Fonts measure as
/// monospace, or, with <paramref name="readFontMetrics"/>, by the advance widths of their files, as in the window.
/// </summary>
public sealed class HeadlessAssetBackend(bool readFontMetrics = false) : IAssetBackend
{
    public Font DefaultFont { get; } = new("default", 32);

    public Texture? LoadTexture(string fullPath) =>
        PngHeader.TryReadSize(fullPath, out var width, out var height) ? new Texture(Path.GetFileName(fullPath), width, height) : null;

    public Texture CreatePlaceholderTexture(string name) => new(name, 64, 64, isPlaceholder: true);

    public Font? LoadFont(string fullPath, int baseSize)
    {
        if (!File.Exists(fullPath)) return null;
        var metrics = readFontMetrics ? FontMetrics.Read(File.ReadAllBytes(fullPath), baseSize) : null;
        return new Font(Path.GetFileName(fullPath), baseSize, metrics);
    }
}
