/*
 * Walks the file's RIFF chunks in order, remembering the byte rate from the format chunk and
 * dividing the data chunk's size by it. Every failure it handles returns false with zero seconds.
 */
namespace Engine.Audio;

/// <summary>Reads the length of a PCM WAV file from its header, without decoding it.</summary>
public static class WavInfo
{
    public static bool TryReadLength(string path, out float seconds)
    {
        seconds = 0f;
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            if (new string(reader.ReadChars(4)) != "RIFF") return false;
            reader.ReadInt32();
            if (new string(reader.ReadChars(4)) != "WAVE") return false;
            int byteRate = 0;
            // A chunk header takes 8 bytes, a four-character id and a size, so a shorter tail ends
            // the walk.
            while (reader.BaseStream.Position + 8 <= reader.BaseStream.Length)
            {
                var id = new string(reader.ReadChars(4));
                var size = reader.ReadInt32();
                if (id == "fmt ")
                {
                    reader.ReadBytes(8);
                    byteRate = reader.ReadInt32();
                    reader.ReadBytes(size - 12);
                }
                else if (id == "data")
                {
                    // Without a positive rate from an earlier format chunk there is nothing to
                    // divide by.
                    if (byteRate <= 0) return false;
                    // For example, 88200 bytes at 176400 bytes per second last 0.5 s.
                    seconds = (float)size / byteRate;
                    return true;
                }
                else
                {
                    // RIFF pads chunks to an even length, so a size of 5 skips 6 bytes.
                    reader.BaseStream.Seek(size + (size & 1), SeekOrigin.Current);
                }
            }
        }
        catch (Exception exception) when (exception is IOException or EndOfStreamException or UnauthorizedAccessException)
        {
            return false;
        }
        return false;
    }
}
