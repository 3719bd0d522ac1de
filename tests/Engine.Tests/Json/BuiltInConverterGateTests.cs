/*
 * Checks that BuiltInConverterGate.Install can be called again without harm, and that data tables,
 * data sets, SQL binaries and plain records still convert through Newtonsoft.Json to the expected
 * JSON afterwards.
 */
using System.Data;
using System.Data.SqlTypes;
using Engine.Json;
using Newtonsoft.Json;

namespace Engine.Tests.Json;

public sealed class BuiltInConverterGateTests
{
    /// <summary>
    /// A subclass of DataSet, so that the set case covers a derived type too.
    /// </summary>
    private sealed class Scores : DataSet;

    private sealed record Plain(int Level);

    [Fact]
    public void The_gates_go_in_and_a_second_install_changes_nothing() =>
        Assert.True(BuiltInConverterGate.Install() && BuiltInConverterGate.Install());

    [Fact]
    public void Gated_types_still_convert_as_the_library_writes_them_and_plain_records_as_before()
    {
        BuiltInConverterGate.Install();
        var table = new DataTable("t");
        table.Columns.Add("a", typeof(int));
        table.Rows.Add(1);
        var set = new Scores();
        // A table can belong to one set only; adding a copy leaves the original free-standing.
        set.Tables.Add(table.Copy());

        Assert.Equal("""[{"a":1}]""", JsonConvert.SerializeObject(table));
        Assert.Equal("""{"t":[{"a":1}]}""", JsonConvert.SerializeObject(set));
        Assert.Equal("\"AQI=\"", JsonConvert.SerializeObject(new SqlBinary([1, 2])));
        Assert.Equal("\"AQI=\"", JsonConvert.SerializeObject((SqlBinary?)new SqlBinary([1, 2])));
        Assert.Equal(1, JsonConvert.DeserializeObject<DataTable>("""[{"a":1}]""")!.Rows.Count);
        Assert.Equal(new Plain(3), JsonConvert.DeserializeObject<Plain>(JsonConvert.SerializeObject(new Plain(3))));
    }
}
