namespace Board.Map;

/// <summary>The side a thief faces to attack; also the side a map decoration extends towards. Saved as its number.</summary>
public enum MoveType
{
    none = 0,
    left = 1,
    right = 2,
    up = 3,
    down = 4,
}
