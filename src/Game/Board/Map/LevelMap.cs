using Core;
using Engine.Mathematics;

namespace Board.Map;

/// <summary>
/// A level map as read from its file: the floor cells, the placed objects (bottom row first, left to
/// right) and the tutorial tiles. Cells are centred: column x of a map w wide is x − w / 2, the bottom row is y 0.
/// </summary>
public sealed class LevelMap
{
    public const char Walkable = '.';
    public const char Floor = ',';
    public const char Covered = '+';
    public const char Empty = ' ';

    public required string File { get; init; }

    public required string Name { get; init; }

    /// <summary>The mode whose floor and decoration the map wears.</summary>
    public StateType Theme { get; init; } = StateType.Default;

    public required int Width { get; init; }

    public required int Height { get; init; }

    /// <summary>The floor cells in authoring order (bottom row first, left to right), with whether each is walkable.</summary>
    public required IReadOnlyList<(Vector3Int Cell, bool Walkable)> FloorCells { get; init; }

    public required IReadOnlyList<PlacedObject> Objects { get; init; }

    public required IReadOnlyList<Vector3Int> Tutorial { get; init; }

    public int MinX => -(Width / 2);

    public int MaxX => MinX + Width - 1;
}
