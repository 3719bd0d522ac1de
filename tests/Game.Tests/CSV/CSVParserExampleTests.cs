/*
 * Runs the methods of the sample class and compares the messages they log, since no return value
 * is looked at here. Logged builds a fresh example for each call, fills its two text fields, opens
 * the log capture and only then runs the given method. The messages come back in logging order, so
 * the expected lists fix order as well as wording.
 */
using CSVParser.Example;
using Engine.Diagnostics;

namespace Game.Tests.CSV;

public sealed class CSVParserExampleTests
{
    /// <summary>
    /// Rows count from 1: mapping titles in rows 2 and 3, groups in 4, names in 5, data from 6. The
    /// header cell is quoted because it holds a comma.
    /// </summary>
    private const string AnimalSheet =
        "\"##Header{Mapping:[2,3]|Groups:4|Columns:5|Start:6}!##\",,,,\n" +
        "key,,speed,isPredator,colors\n" +
        "id,name,,,\n" +
        "Key,,Props,,\n" +
        "ID,Name,Speed,IsPredator,Colors\n" +
        "1,Fox,3.5,TRUE,\"[1,2]\"\n" +
        "2,Owl,1.25,false,3\n";

    private static string[] Logged(Action<CSVParserExample> run)
    {
        var example = new CSVParserExample { csvConvert = AnimalSheet, csvBig = "Key,EN,FR\nhi,Hi,Salut\nbye,Bye,Adieu\n" };
        using var log = Log.Capture();
        run(example);
        return [.. log.Lines.Select(line => line.Message)];
    }

    [Fact]
    public void Records_by_mapping_and_by_group_lookups_read_the_same_animals()
    {
        // TRUE logs as True, and the bare 3 counts as a list of one.
        string[] animals = ["1>Fox 3.5 True 1/2", "2>Owl 1.25 False 3"];

        Assert.Equal(animals, Logged(example => example.SmartParse()));
        Assert.Equal(animals, Logged(example => example.AssureRuleParse()));
    }

    [Fact]
    public void The_auto_samples_log_their_values()
    {
        Assert.Equal([
            "Int >>> 1", "Float >>> 2.2", "Bool >>> True", "String >>> asd",
            "Int List >>> 1 > 1 > 1", "Float List >>> 2.2 > 2.2 > 2.2", "Bool List >>> True > True > True",
            "String List >>> asd > asd > asd", "Int List (no braces) >>> 1 > 1 > 1", "Int List (no braces, single) >>> 1",
            "Weight List (int, str, bool) >>> (1, 2.2) > (asd, 2.2) > (true, 2.2)",
            "Weight List (no weight) >>> (1, 0) > (asd, 0) > (true, 0)",
            "Weight List (single) >>> (1, 2.2)", "Weight List (single, no weight) >>> (1, 0)",
        ], Logged(example => example.AssureAutoParse()));
    }

    [Fact]
    public void Scripted_cells_localization_and_timing_log_what_they_read()
    {
        // The own value a:1 leaves no line; c and d belong to #blk.
        Assert.Equal(["Cell >>> Title", "Block >>> #blk", "c > 3", "d > x"],
            Logged(example => example.AssureScriptedCell("Title{a:1|#blk|c:3|d:x}")));
        Assert.Equal(["2"], Logged(example => example.ParseLocalization()));
        // Only the prefixes are compared, so what follows them may vary.
        var timing = Logged(example => example.AssureTableParse(AnimalSheet));
        Assert.Collection(timing, line => Assert.StartsWith("CSVParser >>> ", line), line => Assert.StartsWith("CSVReader >>> ", line));
    }
}
