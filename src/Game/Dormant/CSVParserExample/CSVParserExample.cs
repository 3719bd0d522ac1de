/*
 * Runs sample texts through CSVMaster and ParseValue and writes what comes back to the log. Each
 * public method is a check of its own: it keeps nothing for the next one, so they can be called in
 * any order. The sheet checks read the public text fields, which must be filled beforehand, while
 * the others use literals or their argument. Nothing is compared with an expected value, so a
 * person has to read the log to judge the result.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Engine.Diagnostics;
using Engine.SceneGraph;

namespace CSVParser.Example;

/// <summary>
/// A test-scene component that runs the table library on sample sheets and logs what it reads.
/// Library errors reach the caller.
/// </summary>
public sealed class CSVParserExample : Component
{
    /// <summary>The animal sheet: groups Key (ID, Name) and Props (Speed, IsPredator, Colors).</summary>
    public string csvConvert = string.Empty;

    /// <summary>A localization sheet with "Key" and "FR" columns.</summary>
    public string csvBig = string.Empty;

    /// <summary>Kept with the samples; no operation reads it.</summary>
    public string csvCases = string.Empty;

    /// <summary>
    /// Only the number of entries is logged, not the texts, so this shows that the sheet was read
    /// but not that its contents are right.
    /// </summary>
    public void ParseLocalization()
    {
        var texts = CSVMaster.ParseLocalization(csvBig, "Key", "FR", TableLayout.WithColumnNames, lowercase: false);
        Log.Info(texts.Count.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The library maps each row to AnimalInfo by itself here; AssureRuleParse builds the same
    /// records by hand from the same sheet.
    /// </summary>
    public void SmartParse()
    {
        foreach (var animal in CSVMaster.ParseCSV(csvConvert).ConvertAll<AnimalInfo>()) Log.Info(animal.ToString());
    }

    public void AssureRuleParse()
    {
        var table = CSVMaster.ParseCSV(csvConvert, TableLayout.WithMappingAndColumnGroups(3));
        foreach (var row in table.Rows)
        {
            // The last argument is the default value, and it also fixes the type read: 0 makes it
            // int and 0f makes it float. A null says nothing about the type, so those calls name
            // it explicitly.
            var key = new AnimalKey(row.GetValue("Key", "ID", 0), row.GetValue<string>("Key", "Name", null));
            var animal = new AnimalInfo(key, row.GetValue("Props", "Speed", 0f), row.GetValue("Props", "IsPredator", defaultValue: false),
                row.GetValue<List<int>>("Props", "Colors", null));
            Log.Info(animal.ToString());
        }
    }

    /// <summary>
    /// The requested type comes from the default value or the type argument, so the same text "1"
    /// is read as an int, a list and a weighted list in different lines. Text prints a list of 1,
    /// 1, 1 as "1 &gt; 1 &gt; 1" and a pair of asd and 2.2 as "(asd, 2.2)".
    /// </summary>
    public void AssureAutoParse()
    {
        Log.Info("Int >>> " + Text(ParseValue.Auto("1", 0)));
        Log.Info("Float >>> " + Text(ParseValue.Auto("2.2", 0f)));
        // A bool is not IFormattable, so Text falls through to its last arm and a parsed true
        // prints as "True".
        Log.Info("Bool >>> " + Text(ParseValue.Auto("true", defaultValue: false)));
        Log.Info("String >>> " + ParseValue.Auto<string>("asd", null));
        Log.Info("Int List >>> " + Text(ParseValue.Auto<List<int>>("[1,1,1]", null)));
        Log.Info("Float List >>> " + Text(ParseValue.Auto<List<float>>("[2.2,2.2,2.2]", null)));
        Log.Info("Bool List >>> " + Text(ParseValue.Auto<List<bool>>("[true,true,true]", null)));
        Log.Info("String List >>> " + Text(ParseValue.Auto<List<string>>("[asd,asd,asd]", null)));
        Log.Info("Int List (no braces) >>> " + Text(ParseValue.Auto<List<int>>("1,1,1", null)));
        Log.Info("Int List (no braces, single) >>> " + Text(ParseValue.Auto<List<int>>("1", null)));
        Log.Info("Weight List (int, str, bool) >>> " + Text(ParseValue.Auto<List<(string, float)>>("[1:2.2,asd:2.2,true:2.2]", null)));
        Log.Info("Weight List (no weight) >>> " + Text(ParseValue.Auto<List<(string, float)>>("[1,asd,true]", null)));
        Log.Info("Weight List (single) >>> " + Text(ParseValue.Auto<List<(string, float)>>("1:2.2", null)));
        Log.Info("Weight List (single, no weight) >>> " + Text(ParseValue.Auto<List<(string, float)>>("1", null)));
    }

    public void AssureScriptedCell(string str)
    {
        var cell = ParseValue.ScriptedCell(str);
        Log.Info("Cell >>> " + cell.Name);
        foreach (var block in cell.GetAllBlocks())
        {
            Log.Info("Block >>> " + block.Name);
            // Each value is read as a string whatever it holds, and a null result adds nothing
            // after the arrow.
            foreach (var key in block.Keys) Log.Info(key + " > " + block.GetValue<string>(key, null));
        }
    }

    public void AssureTableParse(string csv)
    {
        var stopwatch = Stopwatch.StartNew();
        // The table is dropped because only the time matters. A first call also pays for JIT
        // compilation, so time it more than once before comparing numbers.
        CSVMaster.ParseCSV(csv, TableLayout.WithMappingAndColumnGroups(3));
        Log.Info(string.Format(CultureInfo.InvariantCulture, "CSVParser >>> {0}", stopwatch.Elapsed.TotalSeconds));
        stopwatch.Restart();
        Log.Info(string.Format(CultureInfo.InvariantCulture, "CSVReader >>> {0}", stopwatch.Elapsed.TotalSeconds));
    }

    // Values the same on every device; lists joined with " > ", weighted items as (value, weight).
    private static string Text(object? value) => value switch
    {
        null => string.Empty,
        ITuple pair => $"({Text(pair[0])}, {Text(pair[1])})",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        string text => text,
        System.Collections.IEnumerable items => string.Join(" > ", items.Cast<object?>().Select(Text)),
        _ => value.ToString() ?? string.Empty,
    };
}
