using Board.Safes;
using Core;
using LevelObjects.Buses;
using Rewards;

namespace Board.Map;

/// <summary>One legend entry of a level map: the kind of object its character places and what the grid cannot say about it.</summary>
public sealed class MapObjectSpec
{
    public MapObjectKind Kind { get; init; }

    /// <summary>The authored id; 0 lets the tile map number the object by its place.</summary>
    public int Id { get; init; }

    public float Level { get; init; } = 1f;

    public Lootbox? Loot { get; init; }

    public SchoolBusType Bus { get; init; } = SchoolBusType.Bronze;

    /// <summary>The bus card that automates a bus.</summary>
    public CardType Card { get; init; } = CardType.None;

    /// <summary>The boost key a gate grants.</summary>
    public string Checkpoint { get; init; } = "default";

    /// <summary>The side an L-shaped sofa extends to.</summary>
    public MoveType Move { get; init; }

    /// <summary>The decoration drawn for a block, border or furniture ("plant", "wall"…); empty for the kind's own look.</summary>
    public string Look { get; init; } = "";

    public bool IsAttackable => Kind is MapObjectKind.Safe or MapObjectKind.SafeFinish or MapObjectKind.Bus or MapObjectKind.Gate;

    public SafeType SafeType => Kind switch
    {
        MapObjectKind.Safe => SafeType.Safe,
        MapObjectKind.SafeFinish => SafeType.SafeFinish,
        MapObjectKind.Bus => SafeType.Bus,
        MapObjectKind.Gate => SafeType.Gate,
        _ => SafeType.None,
    };

    /// <summary>The cells the object covers, from its anchor. The base's strip is wider than any map and is cut at its sides.</summary>
    public Footprint Footprint => Kind switch
    {
        MapObjectKind.SafeFinish => TileFootprints.BigSafe,
        MapObjectKind.Bus => TileFootprints.Bus,
        MapObjectKind.Gate => TileFootprints.Gate,
        MapObjectKind.Base => TileFootprints.Base,
        MapObjectKind.Border3x2 => TileFootprints.Border3x2,
        MapObjectKind.Border3x3 => TileFootprints.Border3x3,
        MapObjectKind.Border2x3 => TileFootprints.Border2x3,
        MapObjectKind.Border2x2 => TileFootprints.Border2x2,
        MapObjectKind.Border2x4 => TileFootprints.Border2x4,
        MapObjectKind.SofaHorizontal => TileFootprints.SofaHorizontal,
        MapObjectKind.SofaVertical => TileFootprints.SofaVertical,
        MapObjectKind.SofaG => TileFootprints.SofaG(Move),
        MapObjectKind.Desk => TileFootprints.Desk,
        _ => TileFootprints.Single,
    };

    /// <summary>The loot of an object whose entry names none: a plain coin reward of the map's mode.</summary>
    public static Lootbox DefaultLoot(StateType theme) =>
        Lootbox.GetLootbox(ChestType.None, theme == StateType.Default ? Currency.CurrencyType.Soft : Currency.CurrencyType.EventSoft);
}
