using System.Text;

namespace Game.Bench;

/// <summary>
/// The late-game board's map in the shipped level format, 13 wide: the base at the bottom, ten buses in
/// three bands, then rows of six safes (five unless asked) with an open row between each two, where the thieves stand.
/// </summary>
public static class LateGameMap
{
    public const int Width = 13;
    public const int SafeRows = 5;
    public const int SafesPerRow = 6;
    public const int SafeLevel = 25;

    /// <summary>The first row of safes, counted from the bottom; the rows above alternate open floor and safes.</summary>
    public const int FirstSafeRow = 15;

    /// <summary>The free row between the base and the first buses, where the boxes wait.</summary>
    public const int BoxRow = 2;

    private static readonly string[] s_busTypes =
        ["Bronze", "Silver", "Gold", "Platinum", "Palladium", "Iridium", "Scandium", "Rodium", "Osmium", "Californium"];

    /// <summary>The lower rows of the three bus bands; each holds four buses side by side (the last two).</summary>
    private static readonly int[] s_busBands = [3, 7, 11];

    public static string Text(int safeRows = SafeRows)
    {
        var height = FirstSafeRow + safeRows * 2 + 1;
        var rows = new char[height][];
        for (var y = 0; y < height; y++) rows[y] = Enumerable.Repeat('.', Width).ToArray();
        for (var x = 0; x < Width; x++) rows[0][x] = rows[1][x] = '+';
        rows[0][Width / 2] = 'M';

        var bus = 0;
        foreach (var band in s_busBands)
        {
            for (var slot = 0; slot < 4 && bus < s_busTypes.Length; slot++, bus++)
            {
                for (var dy = 0; dy < 3; dy++)
                    for (var dx = 0; dx < 3; dx++) rows[band + dy][slot * 3 + dx] = '+';
                rows[band][slot * 3 + 2] = (char)('a' + bus);
            }
        }
        for (var row = 0; row < safeRows; row++)
            for (var i = 0; i < SafesPerRow; i++) rows[FirstSafeRow + row * 2][1 + i * 2] = 'S';

        var text = new StringBuilder();
        for (var y = height - 1; y >= 0; y--) text.Append(rows[y]).Append('\n');
        text.Append("---\n{ \"name\": \"Late game\", \"legend\": {\n");
        text.Append($"  \"S\": {{ \"kind\": \"Safe\", \"level\": {SafeLevel} }},\n");
        for (var i = 0; i < s_busTypes.Length; i++)
            text.Append($"  \"{(char)('a' + i)}\": {{ \"kind\": \"Bus\", \"level\": {SafeLevel}, \"bus\": \"{s_busTypes[i]}\" }},\n");
        text.Append("  \"M\": { \"kind\": \"Base\" } } }\n");
        return text.ToString();
    }
}
