namespace Engine.Raylib;

/// <summary>
/// The characters every font is rasterised with: the six offered languages need Latin with its accents
/// and the basic Cyrillic block (Russian and its neighbours); the extended Cyrillic letters no offered
/// language writes would only make the glyph page larger.
/// </summary>
internal static class FontCodepoints
{
    public static readonly int[] All = Build();

    private static int[] Build()
    {
        var codepoints = new List<int>();
        AddRange(codepoints, 32, 126);
        AddRange(codepoints, 160, 255);
        AddRange(codepoints, 0x400, 0x45F);
        codepoints.AddRange(['…', '—', '×', '№']);
        return [.. codepoints];
    }

    private static void AddRange(List<int> codepoints, int first, int last)
    {
        for (var codepoint = first; codepoint <= last; codepoint++) codepoints.Add(codepoint);
    }
}
