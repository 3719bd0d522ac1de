namespace Board.Map;

/// <summary>The cells an object covers, as (dx, dy) offsets from its anchor cell, each with the state it gives its tile.</summary>
public sealed class Footprint
{
    private readonly List<(int Dx, int Dy, TileType State)> m_cells = [];

    public IReadOnlyList<(int Dx, int Dy, TileType State)> Cells => m_cells;

    /// <summary>A rectangle of offsets dx from <paramref name="x0"/> to <paramref name="x1"/> and dy from <paramref name="y0"/> to <paramref name="y1"/>, row by row.</summary>
    public Footprint Rect(int x0, int x1, int y0, int y1, TileType state = TileType.locked)
    {
        for (var dy = y0; dy <= y1; dy++)
            for (var dx = x0; dx <= x1; dx++) m_cells.Add((dx, dy, state));
        return this;
    }

    public Footprint Cell(int dx, int dy, TileType state = TileType.locked)
    {
        m_cells.Add((dx, dy, state));
        return this;
    }
}
