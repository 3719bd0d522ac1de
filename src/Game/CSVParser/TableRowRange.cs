namespace CSVParser;

/// <summary>A named region of data rows, from its region row's title; Start and End are both included.</summary>
public sealed class TableRowRange
{
    private readonly Func<int, TableRow> getRowFunc;

    public TableRowRange(ScriptedCell title, int start, int end, Func<int, TableRow> getRowFunc)
    {
        Title = title;
        Start = start;
        End = end;
        this.getRowFunc = getRowFunc;
    }

    public ScriptedCell Title { get; set; }

    public int Start { get; set; }

    public int End { get; set; }

    /// <summary>The region row's name, "##" prefix kept.</summary>
    public string Name => Title.Name;

    public List<TableRow> GetRows()
    {
        var rows = new List<TableRow>(Math.Max(0, End - Start + 1));
        for (var i = Start; i <= End; i++) rows.Add(getRowFunc(i));
        return rows;
    }

    public void ForEach(Action<TableRow> action)
    {
        foreach (var row in GetRows()) action(row);
    }
}
