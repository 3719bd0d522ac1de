namespace Board.Map;

/// <summary>
/// The footprints of the objects of each layer. Later cells of one footprint overwrite earlier ones, as
/// the layers do: a gate's row is safe, the row above it locked.
/// </summary>
public static class TileFootprints
{
    public static readonly Footprint BigSafe = new Footprint().Rect(-3, 3, 1, 1).Rect(-1, 1, 0, 0, TileType.safe);
    public static readonly Footprint Base = new Footprint().Rect(-6, 6, 0, 1);
    public static readonly Footprint Bus = new Footprint().Rect(-2, 0, 0, 2, TileType.safe);
    public static readonly Footprint Border3x2 = new Footprint().Rect(0, 2, 0, 1);
    public static readonly Footprint Border3x3 = new Footprint().Rect(0, 2, 0, 2);
    public static readonly Footprint Border2x3 = new Footprint().Rect(0, 1, 0, 2);
    public static readonly Footprint Border2x2 = new Footprint().Rect(0, 1, 0, 1);
    public static readonly Footprint Border2x4 = new Footprint().Rect(0, 1, 0, 3);
    public static readonly Footprint SofaHorizontal = new Footprint().Cell(0, 0).Cell(1, 0);
    public static readonly Footprint SofaVertical = new Footprint().Cell(0, 0).Cell(0, 1);
    public static readonly Footprint Desk = new Footprint().Cell(0, 0).Cell(0, -1).Cell(0, -2).Cell(0, -3);
    public static readonly Footprint Gate = new Footprint().Rect(-3, 3, 0, 0, TileType.safe).Rect(-3, 3, 1, 1);

    /// <summary>The cells the tile map locks itself for a plain safe or a blocking object: its own.</summary>
    public static readonly Footprint Single = new Footprint().Cell(0, 0, TileType.safe);

    private static readonly Footprint s_none = new();
    private static readonly Footprint s_left = new Footprint().Cell(0, 0).Cell(0, -1).Cell(1, 0);
    private static readonly Footprint s_right = new Footprint().Cell(0, 0).Cell(0, -1).Cell(-1, 0);
    private static readonly Footprint s_up = new Footprint().Cell(0, 0).Cell(0, 1).Cell(-1, 0);
    private static readonly Footprint s_down = new Footprint().Cell(0, 0).Cell(0, 1).Cell(1, 0);

    /// <summary>An L-shaped sofa by the side it extends to; none for any other side.</summary>
    public static Footprint SofaG(MoveType move) => move switch
    {
        MoveType.left => s_left,
        MoveType.right => s_right,
        MoveType.up => s_up,
        MoveType.down => s_down,
        _ => s_none,
    };
}
