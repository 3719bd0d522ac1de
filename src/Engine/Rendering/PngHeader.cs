using System.Buffers.Binary;

namespace Engine.Rendering;

/// <summary>The size of a PNG from its header, read without decoding the image.</summary>
public static class PngHeader
{
    private const int Length = 24;

    /// <summary>False when the file cannot be read or does not start like a PNG.</summary>
    public static bool TryReadSize(string path, out int width, out int height)
    {
        width = height = 0;
        try
        {
            Span<byte> header = stackalloc byte[Length];
            using var stream = File.OpenRead(path);
            if (stream.ReadAtLeast(header, Length, throwOnEndOfStream: false) < Length
                || header[1] != (byte)'P' || header[2] != (byte)'N' || header[3] != (byte)'G') return false;
            width = BinaryPrimitives.ReadInt32BigEndian(header[16..]);
            height = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
            return width > 0 && height > 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
