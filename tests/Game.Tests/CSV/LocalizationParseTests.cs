/*
 * Checks how ParseLocalization turns a sheet into a dictionary from key to the text of one
 * language column. The arguments name the key column, the language column and whether keys are
 * lowered. Most tests share one sheet that holds repeated keys, a key differing only in case, a
 * row without a key and a row that is too short.
 */
using System.Globalization;
using CSVParser;
using Engine.Diagnostics;

namespace Game.Tests.CSV;

public sealed class LocalizationParseTests
{
    private const string Sheet = "KEY,EN,FR\nHello,Hi,Salut\nHello,Hey,Coucou\nHELLO,Yo,Yo\nBye,Bye,Au revoir\n,orphan,x\nShort,Only\n";

    [Fact]
    public void Keys_lower_case_and_the_first_of_a_repeated_key_wins_with_one_log_line_per_repeat()
    {
        using var log = Log.Capture();

        var texts = CSVMaster.ParseLocalization(Sheet, "KEY", "FR", true);

        // The row with an empty key is left out, while Short has no FR cell and maps to null.
        Assert.Equal(new Dictionary<string, string?> { ["hello"] = "Salut", ["bye"] = "Au revoir", ["short"] = null }, texts);
        Assert.Equal(["Localization contains key Hello", "Localization contains key HELLO"], log.Lines.Select(line => line.Message));
    }

    [Fact]
    public void Without_the_lower_case_flag_keys_stay_as_written()
    {
        var texts = CSVMaster.ParseLocalization(Sheet, "KEY", "EN", false);

        Assert.Equal(["Hello", "HELLO", "Bye", "Short"], texts.Keys);
        Assert.Equal("Hi", texts["Hello"]);
    }

    [Fact]
    public void A_missing_language_column_maps_each_key_to_its_first_cell()
    {
        // DE is not in the header, so the lookup falls back to column 0 and yields the key text in
        // its own casing.
        var texts = CSVMaster.ParseLocalization(Sheet, "KEY", "DE", true);

        Assert.Equal("Hello", texts["hello"]);
        Assert.Equal("Bye", texts["bye"]);
    }

    [Fact]
    public void A_sheet_without_rows_gives_no_texts()
    {
        Assert.Empty(CSVMaster.ParseLocalization("", "KEY", "EN", true));
    }

    [Fact]
    public void Keys_lower_case_the_same_on_a_device_with_a_dotted_capital_i()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            var texts = CSVMaster.ParseLocalization("KEY,EN\nTITLE,Pilferon\n", "KEY", "EN", true);

            Assert.Equal(["title"], texts.Keys);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
