/*
 * Checks the generated files against those on disk and returns one line of text per problem; an
 * empty list means a match, and Program turns that into the exit code. Compare first looks for
 * files that should not exist, then goes through the expected ones. Files with equal bytes pass at
 * once, and the others go to Describe, which picks a comparison by extension. There, null means
 * close enough.
 */
using SkiaSharp;

namespace AssetGen.Output;

/// <summary>Compares freshly generated files with the committed ones. Images and sounds are
/// compared by content within a rounding tolerance, because a machine with other SIMD paths may
/// anti-alias or round an edge one step differently; everything else must match byte for byte.</summary>
internal static class OutputComparer
{
    /// <summary>Largest difference in one colour channel or one 16-bit sample taken as equal.</summary>
    public const int Tolerance = 2;

    public static IReadOnlyList<string> Compare(string root, IReadOnlyList<GeneratedFile> files)
    {
        var problems = new List<string>();
        // Both sides are full paths, because enumerating a full folder path yields full file
        // paths. The comparison is case-sensitive.
        var expected = new HashSet<string>(files.Select(f => OutputFolder.Full(root, f.Path)), StringComparer.Ordinal);
        foreach (var folder in ContentPaths.Owned)
        {
            var dir = OutputFolder.Full(root, folder);
            // A missing folder is not reported itself; its files turn up as missing in the loop
            // below.
            if (Directory.Exists(dir))
            {
                // Only the folder's top level is listed, and sorting keeps the report in a stable
                // order.
                problems.AddRange(Directory.EnumerateFiles(dir)
                    .Where(f => !expected.Contains(f))
                    .Order(StringComparer.Ordinal)
                    .Select(f => $"{Path.GetRelativePath(root, f)}: not produced by the generator"));
            }
        }
        foreach (var file in files)
        {
            var path = OutputFolder.Full(root, file.Path);
            if (!File.Exists(path))
            {
                problems.Add($"{file.Path}: missing");
                continue;
            }
            var committed = File.ReadAllBytes(path);
            // Differing bytes are not yet a problem: a PNG compressed differently but with the
            // same pixels still passes.
            var difference = committed.AsSpan().SequenceEqual(file.Bytes) ? null : Describe(file, committed);
            if (difference != null)
            {
                problems.Add($"{file.Path}: {difference}");
            }
        }
        return problems;
    }

    /// <summary>
    /// The sprite index falls to the last case, so any changed byte in it counts.
    /// </summary>
    private static string? Describe(GeneratedFile file, byte[] committed) =>
        Path.GetExtension(file.Path) switch
        {
            ".png" => ComparePixels(committed, file.Bytes),
            ".wav" => CompareSamples(committed, file.Bytes),
            _ => "content differs",
        };

    private static string? ComparePixels(byte[] committed, byte[] fresh)
    {
        using var a = SKBitmap.Decode(committed);
        using var b = SKBitmap.Decode(fresh);
        if (a == null || b == null)
        {
            return "not a readable PNG";
        }
        // Sizes must agree before the loop, which uses one index for both pixel buffers.
        if (a.Width != b.Width || a.Height != b.Height)
        {
            return $"size {a.Width}x{a.Height}, generated {b.Width}x{b.Height}";
        }
        var left = a.GetPixelSpan();
        var right = b.GetPixelSpan();
        for (var i = 0; i < left.Length; i++)
        {
            if (Math.Abs(left[i] - right[i]) > Tolerance)
            {
                // The index counts channel bytes. With 4 bytes per pixel and a width of 100, byte
                // 1234 belongs to pixel 308, reported as (8, 3).
                var pixel = i / a.BytesPerPixel;
                return $"pixel ({pixel % a.Width}, {pixel / a.Width}) differs";
            }
        }
        return null;
    }

    private static string? CompareSamples(byte[] committed, byte[] fresh)
    {
        const int header = 44;
        // The header must match exactly, as a tolerance makes no sense for sizes and rates. Equal
        // lengths also let the loop below index both arrays with one bound.
        if (committed.Length != fresh.Length || !committed.AsSpan(0, header).SequenceEqual(fresh.AsSpan(0, header)))
        {
            return "format or length differs";
        }
        for (var i = header; i + 1 < committed.Length; i += 2)
        {
            // The subtraction is done in int, so even samples at opposite extremes cannot
            // overflow. A difference of 2 passes and 3 fails.
            if (Math.Abs(BitConverter.ToInt16(committed, i) - BitConverter.ToInt16(fresh, i)) > Tolerance)
            {
                return $"sample {(i - header) / 2} differs";
            }
        }
        return null;
    }
}
