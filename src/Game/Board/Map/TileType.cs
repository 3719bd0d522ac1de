namespace Board.Map;

/// <summary>The state of a map tile, saved as its number.</summary>
public enum TileType
{
    /// <summary>Empty floor: a thief, box or dynamite may be put here.</summary>
    free = 0,

    /// <summary>Not walkable (outside the walkable floor, under an object), or reserved for a spawning box.</summary>
    locked = 1,

    /// <summary>Covered by an attackable object.</summary>
    safe = 2,

    thief = 3,
    currency = 4,
    dynamite = 5,
}
