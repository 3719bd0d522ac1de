/*
 * Turns the text rows of a map into floor cells and placed objects, and builds a LevelMap only
 * after they pass validation. Read walks the grid once, then checks footprints, ids, the base
 * count and the tutorial cells in that order; the first problem throws a LevelMapException
 * carrying file, line and column. The helpers share one coordinate rule: row 0 is the top text
 * line, while cell Y grows upward from the bottom row and X is centred on the widest row.
 */
using Core;
using Engine.Mathematics;

namespace Board.Map;

/// <summary>
/// Reads the character grid of a level map against its legend and checks the objects: each must stand on
/// the floor with its whole footprint, no two may cover one cell, the cells an object covers besides its
/// anchor are written '+', and every '+' is covered. The map needs exactly one base.
/// </summary>
internal sealed class GridReader(string file, int firstLine, string[] grid, Dictionary<char, MapObjectSpec> legend)
{
    private readonly int m_height = grid.Length;
    /// <summary>
    /// The widest row sets the width, and shorter rows read as empty past their end. Max throws on
    /// an empty array, so the grid needs at least one row.
    /// </summary>
    private readonly int m_width = grid.Max(l => l.Length);

    public LevelMap Read(string name, StateType theme, List<Vector3Int> tutorial)
    {
        var floor = new List<(Vector3Int, bool)>();
        var objects = new List<PlacedObject>();
        // Rows run from the bottom, so both lists come out by rising Y, then rising X; that order
        // decides which of two clashing objects is reported.
        for (var row = m_height - 1; row >= 0; row--)
        {
            for (var column = 0; column < m_width; column++)
            {
                var key = At(row, column);
                if (key == LevelMap.Empty) continue;
                var cell = CellOf(row, column);
                // The legend is asked first. An object's key falls through to the floor list as
                // well, so its anchor gets a floor cell.
                if (legend.TryGetValue(key, out var placement)) objects.Add(new PlacedObject(key, placement, cell, Line(row), column + 1));
                else if (key is not (LevelMap.Walkable or LevelMap.Floor or LevelMap.Covered))
                    throw new LevelMapException(file, Line(row), column + 1, $"'{key}' is neither floor ('.', ',', '+', space) nor a legend key");
                // Only the Floor character gives false: object anchors and '+' cells count as
                // walkable and pass the tutorial check below.
                floor.Add((cell, key != LevelMap.Floor));
            }
        }
        CheckFootprints(objects);
        CheckIds(objects);
        var bases = objects.FindAll(o => o.Spec.Kind == MapObjectKind.Base);
        // With no base the error points at the first grid row, column 1; with several it points at
        // the second one found.
        if (bases.Count != 1)
            throw new LevelMapException(file, bases.Count > 1 ? bases[1].Line : firstLine + 1, bases.Count > 1 ? bases[1].Column : 1,
                $"a map needs exactly one base; it has {bases.Count}");
        foreach (var cell in tutorial)
        {
            if (!floor.Exists(f => f.Item1 == cell && f.Item2))
                throw new LevelMapException(file, firstLine + 1, 1, $"tutorial tile ({cell.X}, {cell.Y}) is not walkable floor");
        }
        return new LevelMap
        {
            File = file,
            Name = name,
            Theme = theme,
            Width = m_width,
            Height = m_height,
            FloorCells = floor,
            Objects = objects,
            Tutorial = tutorial,
        };
    }

    private void CheckFootprints(List<PlacedObject> objects)
    {
        var covered = new Dictionary<Vector3Int, PlacedObject>();
        // The X of column 0, matching CellOf: width 7 gives X -3 to 3, width 6 gives -3 to 2.
        var minX = -(m_width / 2);
        foreach (var placed in objects)
        {
            foreach (var (dx, dy, _) in placed.Spec.Footprint.Cells)
            {
                var cell = placed.Cell with { X = placed.Cell.X + dx, Y = placed.Cell.Y + dy };
                var column = cell.X - minX;
                // The base's strip is cut at the sides of the map.
                if (placed.Spec.Kind == MapObjectKind.Base && (column < 0 || column >= m_width)) continue;
                var row = m_height - 1 - cell.Y;
                // The range tests must come before At, which guards only the right end of a row
                // and would throw on a negative index.
                if (row < 0 || row >= m_height || column < 0 || column >= m_width || At(row, column) == LevelMap.Empty)
                    throw Fault(placed, $"the {placed.Spec.Kind} '{placed.Key}' leaves the floor at cell ({cell.X}, {cell.Y})");
                if (covered.TryGetValue(cell, out var other))
                    throw Fault(placed, $"the {placed.Spec.Kind} '{placed.Key}' overlaps the {other.Spec.Kind} '{other.Key}' of line {other.Line}, column {other.Column}, at cell ({cell.X}, {cell.Y})");
                covered[cell] = placed;
                // The anchor cell is exempt because it holds the object's own key.
                if (cell != placed.Cell && At(row, column) != LevelMap.Covered)
                    throw new LevelMapException(file, Line(row), column + 1, $"cell ({cell.X}, {cell.Y}) lies under the {placed.Spec.Kind} '{placed.Key}' of line {placed.Line}: write it '+'");
            }
        }
        // The reverse check needs the complete dictionary, so it waits until every footprint is
        // registered.
        for (var row = 0; row < m_height; row++)
        {
            for (var column = 0; column < m_width; column++)
            {
                if (At(row, column) == LevelMap.Covered && !covered.ContainsKey(CellOf(row, column)))
                    throw new LevelMapException(file, Line(row), column + 1, "a '+' that no object covers");
            }
        }
    }

    private void CheckIds(List<PlacedObject> objects)
    {
        var seen = new Dictionary<int, PlacedObject>();
        foreach (var placed in objects)
        {
            // Id 0 counts as no id. Objects placed by one legend key share its spec, so an
            // attackable key with a nonzero id can stand on the map only once.
            if (placed.Spec.Id == 0 || !placed.Spec.IsAttackable) continue;
            if (seen.TryGetValue(placed.Spec.Id, out var other))
                throw Fault(placed, $"id {placed.Spec.Id} is used again (first by '{other.Key}' on line {other.Line}); give each object its own id or none");
            seen[placed.Spec.Id] = placed;
        }
    }

    private char At(int row, int column) => column < grid[row].Length ? grid[row][column] : LevelMap.Empty;

    /// <summary>
    /// In a grid 7 wide and 10 high, row 0, column 0 is cell (-3, 9) and row 9, column 3 is (0, 0).
    /// </summary>
    private Vector3Int CellOf(int row, int column) => new(column - m_width / 2, m_height - 1 - row, 0);

    private int Line(int row) => firstLine + row + 1;

    private LevelMapException Fault(PlacedObject placed, string problem) => new(file, placed.Line, placed.Column, problem);
}
