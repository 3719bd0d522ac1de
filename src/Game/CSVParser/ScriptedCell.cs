/*
 * Parses the whole text once, in the constructor, into a name, the cell's own values and named
 * blocks; later calls only read the result. Parse walks the elements between the braces and
 * gathers them into a section, and Close files each finished section either as the inherited
 * parametres or as a new ScriptedBlock.
 */
using CSVParser.Internal;

namespace CSVParser;

/// <summary>
/// The small key/value notation of titles, regions and auto headers:
/// name{key:value|key:value|#block|key:value}. Elements before the first block are the cell's own values.
/// </summary>
public sealed class ScriptedCell : ScriptedBlock
{
    private readonly OrderedDictionary<string, ScriptedBlock> blocks = new(StringComparer.Ordinal);

    /// <summary>The separators are always '|' and ':'; the arguments are kept for callers that pass them.</summary>
    public ScriptedCell(string input, char elementsSeparator = CSVConst.CELL_PARAMS_ELEMENTS_SEPARATOR,
        char valueSeparator = CSVConst.VALUE_SEPARATOR)
    {
        // The name ends at the first '{' and the content at the last '}', so text after that last
        // brace is ignored.
        var open = input.IndexOf(CSVConst.CELL_PARAMS_START);
        if (open < 0)
        {
            name = input;
            // Null marks a bare name: the inherited readers then throw InvalidOperationException,
            // whereas an empty set would answer that the key is missing.
            parametres = null;
            return;
        }
        var close = input.LastIndexOf(CSVConst.CELL_PARAMS_END);
        if (close < open)
            throw new FormatException($"Scripted cell \"{input}\" opens '{{' without a '}}' after it.");
        name = input[..open];
        Parse(input, input[(open + 1)..close]);
    }

    public int BlocksCount => blocks.Count;

    public bool HasBlocks => blocks.Count > 0;

    /// <summary>
    /// The pattern also covers the null of a bare name, so this can be asked before reading, while
    /// ParametresCount would throw.
    /// </summary>
    public bool HasOwnValues => parametres is { Count: > 0 };

    public List<string> BlockKeys => [.. blocks.Keys];

    /// <summary>
    /// Blocks are stored with their leading '#', so ask for "#block"; an unknown name gives null.
    /// </summary>
    public ScriptedBlock? GetBlock(string blockName) => blocks.GetValueOrDefault(blockName);

    public List<ScriptedBlock> GetAllBlocks() => [.. blocks.Values];

    private void Parse(string input, string parameterText)
    {
        string? blockName = null;
        var section = new OrderedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var element in parameterText.Split(CSVConst.CELL_PARAMS_ELEMENTS_SEPARATOR))
        {
            if (element.Length == 0)
                throw new FormatException($"Scripted cell \"{input}\" has an empty element: remove the extra '|' or the empty braces.");
            if (element[0] == CSVConst.CELL_PARAMS_NAME)
            {
                Close(input, blockName, section);
                blockName = element;
                // A new dictionary is needed because Close keeps the one it was given; clearing
                // and reusing it would empty the section just filed.
                section = new OrderedDictionary<string, string>(StringComparer.Ordinal);
                continue;
            }
            // An element "key:" is valid and stores an empty text, which number readers later turn
            // into their default.
            var pieces = element.Split(CSVConst.VALUE_SEPARATOR);
            if (pieces.Length < 2)
                throw new FormatException($"Scripted cell \"{input}\" has the element \"{element}\" without ':': write key:value.");
            if (!section.TryAdd(pieces[0], pieces[1]))
                throw new FormatException($"Scripted cell \"{input}\" writes the key \"{pieces[0]}\" twice in one section.");
        }
        // No '#' follows the last section, so it has to be closed here or it would be lost.
        Close(input, blockName, section);
    }

    private void Close(string input, string? blockName, OrderedDictionary<string, string> section)
    {
        // No block name yet means these are the cell's own values. For x{#a|k:1} that section is
        // empty but still assigned, so parametres is not null and the count is 0.
        if (blockName is null)
        {
            parametres = section;
            return;
        }
        if (!blocks.TryAdd(blockName, new ScriptedBlock(blockName, section)))
            throw new FormatException($"Scripted cell \"{input}\" writes the block \"{blockName}\" twice.");
    }
}
