namespace Board.Map;

/// <summary>What a legend entry of a level map places: each kind goes on its own layer of the tile map.</summary>
public enum MapObjectKind
{
    Safe,
    SafeFinish,
    Bus,
    Gate,
    Base,

    /// <summary>A decoration that blocks its own cell.</summary>
    Block,

    Border3x2,
    Border3x3,
    Border2x3,
    Border2x2,
    Border2x4,
    SofaHorizontal,
    SofaVertical,
    SofaG,
    Desk,
}
