using System.Buffers.Binary;
using Engine.Rendering;

namespace Engine.Hosting.Headless;

/// <summary>Textures without pixels: the size comes from the PNG header, which is all layout needs.</summary>
public sealed class HeadlessAssetBackend : IAssetBackend
{
    public Font DefaultFont { get; } = new("default", 32);

    public Texture? LoadTexture(string fullPath)
    {
        try
        {
            Span<byte> header = stackalloc byte[24];
            using var stream = File.OpenRead(fullPath);
            if (stream.Read(header) < 24 || header[1] != (byte)'P' || header[2] != (byte)'N' || header[3] != (byte)'G') return null;
            var width = BinaryPrimitives.ReadInt32BigEndian(header[16..]);
            var height = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
            return new Texture(Path.GetFileName(fullPath), width, height);
        }
        catch (IOException)
        {
            return null;
        }
    }

    public Texture CreatePlaceholderTexture(string name) => new(name, 64, 64, isPlaceholder: true);

    public Font? LoadFont(string fullPath, int baseSize) =>
        File.Exists(fullPath) ? new Font(Path.GetFileName(fullPath), baseSize) : null;
}
