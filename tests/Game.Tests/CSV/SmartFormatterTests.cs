/*
 * Checks how ConvertAll fills objects from table rows and how ToDictionary builds a lookup from
 * them. The nested types are conversion targets, each set up to trigger one rule, such as tags, a
 * parsing method or a type that cannot be filled. Each test parses a small sheet under a layout,
 * and that layout decides whether fields are found by column name, by group or by mapping path.
 */
using CSVParser;
using CSVParser.Example;

namespace Game.Tests.CSV;

public sealed class SmartFormatterTests
{
    public sealed class Tagged
    {
        /// <summary>
        /// The first tag argument names the column, and the second, when present, the group to
        /// search.
        /// </summary>
        [CSVTag("Velocity")] public float speed;
        [CSVTag("Name", "Key")] public string? label;
        /// <summary>
        /// No column has this name, so the field takes column 0, here "7".
        /// </summary>
        public string? unknown;
    }

    public sealed class Misplaced
    {
        /// <summary>
        /// Key covers columns 0 and 1 while Velocity is column 2, so the conversion has to fail.
        /// </summary>
        [CSVTag("Velocity", "Key")] public float speed;
    }

    public sealed class WithCoords
    {
        public Coords at;
    }

    public readonly struct Coords(int x, int y)
    {
        public int X { get; } = x;
        public int Y { get; } = y;

        /// <summary>
        /// The attribute marks the method to use, even a private one. Null text is read as 0;0.
        /// </summary>
        [CSVParsingMethod]
        private static Coords Parse(string? text)
        {
            var parts = (text ?? "0;0").Split(';');
            return new Coords(int.Parse(parts[0]), int.Parse(parts[1]));
        }
    }

    public sealed class WithDictionary
    {
        public Dictionary<string, int>? table;
    }

    public sealed class Chain
    {
        /// <summary>
        /// Filling a field of the enclosing type would nest without end, so the converter must stop
        /// with an error.
        /// </summary>
        public Chain? next;
    }

    [Fact]
    public void Flat_records_fill_every_field_by_column_name_whatever_the_column_order()
    {
        var table = CSVMaster.ParseCSV("Colors,Name,IsPredator,ID,Speed\n\"[1,2]\",fox,true,1,3.5\n3,owl,false,2,1.25\n", TableLayout.WithColumnNames);

        var animals = table.ConvertAll<AnimalInfoSimple>();

        Assert.Equal(["1 fox 3.5 True 1/2", "2 owl 1.25 False 3"], animals.Select(a => a.ToString()));
    }

    [Fact]
    public void Nested_records_follow_the_mapping_path_of_their_field_names()
    {
        // The layout puts data at row 3 and the mapping in rows 1 and 2, so id and name are found
        // beneath key.
        var table = CSVMaster.ParseCSV("key,,speed,isPredator,colors\nid,name,,,\n7,fox,2.5,TRUE,[4]\n", new TableLayout(3, 0, 0, 1, 2));

        var animal = Assert.Single(table.ConvertAll<AnimalInfo>());

        Assert.Equal((7, "fox", 2.5f, true), (animal.Key.ID, animal.Key.Name, animal.Speed, animal.IsPredator));
        Assert.Equal([4], animal.Colosr);
    }

    [Fact]
    public void Tags_name_the_column_when_the_mapping_does_not_and_unknown_names_read_column_0()
    {
        var table = CSVMaster.ParseCSV("Key,,Props\nID,Name,Velocity\n7,fox,2.5\n", TableLayout.WithColumnGroups);

        var record = Assert.Single(table.ConvertAll<Tagged>());

        Assert.Equal((2.5f, "fox", "7"), (record.speed, record.label, record.unknown));
        var error = Assert.Throws<ArgumentException>(() => table.ConvertAll<Misplaced>());
        Assert.Equal("Cant find column name [Velocity] in group [Key (0:1)]", error.Message);
    }

    [Fact]
    public void A_type_with_a_parsing_method_reads_the_whole_cell_through_it()
    {
        var table = CSVMaster.ParseCSV("at\n3;4\n", TableLayout.WithColumnNames);

        var record = Assert.Single(table.ConvertAll<WithCoords>());

        // The parsing method receives "3;4" whole and splits it itself.
        Assert.Equal((3, 4), (record.at.X, record.at.Y));
    }

    [Fact]
    public void Field_types_that_are_no_value_no_parsed_type_and_no_record_fail_clearly()
    {
        var table = CSVMaster.ParseCSV("table,next\n1,2\n", TableLayout.WithColumnNames);

        Assert.Throws<NotSupportedException>(() => table.ConvertAll<WithDictionary>());
        Assert.Contains("does it hold itself?", Assert.Throws<InvalidOperationException>(() => table.ConvertAll<Chain>()).Message);
    }

    [Fact]
    public void ToDictionary_maps_each_row_and_refuses_a_repeated_key()
    {
        var table = CSVMaster.ParseCSV("K,V\na,1\nb,2\na,3\n", TableLayout.WithColumnNames);

        // The key a occurs in rows 0 and 2, and the second one throws instead of overwriting the
        // first.
        Assert.Throws<ArgumentException>(() => table.ToDictionary(row => row.GetValue("K")!, row => row.GetValue("V", 0)));
        // The new grid replaces the rows but keeps the header, so K and V still resolve.
        table.FillTableByGrid([["a", "1"], ["b", "2"]]);
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 },
            table.ToDictionary(row => row.GetValue("K")!, row => row.GetValue("V", 0)));
    }
}
