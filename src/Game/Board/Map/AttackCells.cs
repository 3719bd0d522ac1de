using Board.Safes;
using Engine.Mathematics;

namespace Board.Map;

/// <summary>
/// The cells from which a thief attacks an object, as offsets of the thief's cell from the object's
/// anchor, each with the side the thief then faces; and the cells an object covers for a dynamite drop.
/// Offsets are tested in table order: the four neighbours of every kind first, then the kind's own.
/// </summary>
public static class AttackCells
{
    private static readonly (int Dx, int Dy, MoveType Facing)[] s_every = [(-1, 0, MoveType.right), (1, 0, MoveType.left), (0, -1, MoveType.up), (0, 1, MoveType.down)];

    private static readonly (int, int, MoveType)[] s_finish = [(-1, -1, MoveType.up), (1, -1, MoveType.up)];

    private static readonly (int, int, MoveType)[] s_bus =
    [
        (0, 3, MoveType.down), (-1, 3, MoveType.down), (-2, 3, MoveType.down),
        (-3, 2, MoveType.right), (-3, 1, MoveType.right), (-3, 0, MoveType.right),
        (-2, -1, MoveType.up), (-1, -1, MoveType.up), (0, -1, MoveType.up),
        (1, 0, MoveType.left), (1, 1, MoveType.left), (1, 2, MoveType.left),
    ];

    private static readonly (int, int, MoveType)[] s_gate = [(0, -1, MoveType.up), (0, -1, MoveType.up), (1, -1, MoveType.up), (-1, -1, MoveType.up), (2, -1, MoveType.up), (-2, -1, MoveType.up)];

    private static readonly Footprint s_single = new Footprint().Cell(0, 0);
    private static readonly Footprint s_finishCover = new Footprint().Rect(-1, 1, 0, 0);
    private static readonly Footprint s_gateCover = new Footprint().Rect(-2, 2, 0, 0);
    private static readonly Footprint s_busCover = new Footprint().Rect(-2, 0, 0, 2);

    /// <summary>Adds (safe, facing) to <paramref name="candidates"/> once for every row of the table that <paramref name="thief"/> matches.</summary>
    public static void Match(Safe safe, Vector3Int thief, List<(Safe Safe, MoveType Facing)> candidates)
    {
        var anchor = safe.VecIndex;
        if (thief.Z != anchor.Z) return;
        var dx = thief.X - anchor.X;
        var dy = thief.Y - anchor.Y;
        Add(s_every, safe, dx, dy, candidates);
        switch (safe.GetType())
        {
            case SafeType.SafeFinish:
                Add(s_finish, safe, dx, dy, candidates);
                break;
            case SafeType.Bus:
                Add(s_bus, safe, dx, dy, candidates);
                break;
            case SafeType.Gate:
                Add(s_gate, safe, dx, dy, candidates);
                break;
        }
    }

    /// <summary>Whether the object covers <paramref name="cell"/> for a dynamite drop.</summary>
    public static bool Covers(Safe safe, Vector3Int cell)
    {
        var anchor = safe.VecIndex;
        if (cell.Z != anchor.Z) return false;
        var cover = safe.GetType() switch
        {
            SafeType.SafeFinish => s_finishCover,
            SafeType.Gate => s_gateCover,
            SafeType.Bus => s_busCover,
            _ => s_single,
        };
        foreach (var (dx, dy, _) in cover.Cells)
            if (anchor.X + dx == cell.X && anchor.Y + dy == cell.Y) return true;
        return false;
    }

    private static void Add((int Dx, int Dy, MoveType Facing)[] rows, Safe safe, int dx, int dy, List<(Safe, MoveType)> candidates)
    {
        foreach (var row in rows)
            if (row.Dx == dx && row.Dy == dy) candidates.Add((safe, row.Facing));
    }
}
