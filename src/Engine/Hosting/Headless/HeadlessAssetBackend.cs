using Engine.Rendering;

namespace Engine.Hosting.Headless;

/// <summary>Textures without pixels: the size comes from the PNG header, which is all layout needs.</summary>
public sealed class HeadlessAssetBackend : IAssetBackend
{
    public Font DefaultFont { get; } = new("default", 32);

    public Texture? LoadTexture(string fullPath) =>
        PngHeader.TryReadSize(fullPath, out var width, out var height) ? new Texture(Path.GetFileName(fullPath), width, height) : null;

    public Texture CreatePlaceholderTexture(string name) => new(name, 64, 64, isPlaceholder: true);

    public Font? LoadFont(string fullPath, int baseSize) =>
        File.Exists(fullPath) ? new Font(Path.GetFileName(fullPath), baseSize) : null;
}
