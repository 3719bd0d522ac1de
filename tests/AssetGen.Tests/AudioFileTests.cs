/*
 * Checks each required sound's committed WAV file byte by byte, without an audio library. One test
 * reads the header fields and derives the length; the other scans the samples for their peak. Both
 * assume a 44-byte header with the samples right after it.
 */
using System.Buffers.Binary;

namespace AssetGen.Tests;

public sealed class AudioFileTests
{
    private static string PathOf(string key) => Path.Combine(GeneratedContent.Root, "src/Game/Content/Audio", key + ".wav");

    public static TheoryData<string> Keys => new(RequiredContent.SoundKeys);

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_sound_is_16_bit_pcm_at_44_1_khz_within_its_length(string key)
    {
        var path = PathOf(key);
        Assert.True(File.Exists(path), $"{key}.wav is missing");
        var wav = File.ReadAllBytes(path);

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(wav, 8, 4));
        // The RIFF size leaves out its own first 8 bytes.
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(20)));
        var channels = BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));
        // The data chunk must start at byte 36, which rules out extra chunks before it and puts
        // the first sample at byte 44.
        Assert.Equal("data", System.Text.Encoding.ASCII.GetString(wav, 36, 4));
        var dataSize = BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40));
        Assert.Equal(wav.Length - 44, dataSize);

        // Two bytes per sample per channel: 88,200 data bytes in mono make 1 second, in stereo
        // half a second.
        var seconds = dataSize / (2.0 * channels * 44100);
        switch (key)
        {
            case "Music":
                Assert.InRange(channels, 1, 2);
                Assert.True(seconds >= 30, $"the music loop runs {seconds:0.00} s");
                break;
            case "OpenChest":
                Assert.Equal(1, channels);
                Assert.InRange(seconds, 0.05, 2.0);
                break;
            default:
                Assert.Equal(1, channels);
                Assert.InRange(seconds, 0.05, 0.6);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_sound_is_audible_and_never_clips(string key)
    {
        var wav = File.ReadAllBytes(PathOf(key));
        var peak = 0;
        for (var i = 44; i + 1 < wav.Length; i += 2)
        {
            // Widened to int first, because Math.Abs on the short value -32768 throws an overflow
            // exception.
            peak = Math.Max(peak, Math.Abs((int)BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(i))));
        }

        // The lower bound rejects near-silent files; the upper one stays below the 16-bit limit of
        // 32767.
        Assert.InRange(peak, 3000, 32000);
    }
}
