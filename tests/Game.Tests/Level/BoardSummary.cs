/*
 * Flattens the live state of a running level into text, so equal boards give equal strings and a
 * difference shows up in the line of its part. Of reads the level's managers and the two wallets
 * in a fixed order, while Join, Cell and Number settle how lists, tiles and fractions are spelled.
 */
using System.Globalization;
using Board.Safes;
using Currency;

namespace Game.Tests.Level;

/// <summary>What a started board shows, one line per part, in a form two builds can compare: the counters, thieves, boxes, sticks, objects, buses, gates, base and wallets.</summary>
public static class BoardSummary
{
    /// <summary>
    /// Needs a started level that has a base: the controllers and the base are dereferenced without
    /// a null check.
    /// </summary>
    public static string Of(LevelScene level)
    {
        var manager = level.Manager;
        var thieves = level.Thieves;
        var lines = new List<string>
        {
            $"thief counters {thieves.Data.m_ID} {thieves.Data.m_Level} {thieves.Data.m_Index} {thieves.Data.m_CountBoughtThief} {thieves.Data.m_Limit}",
            "thieves " + Join(thieves.m_ListThiefView.Select(v => v.Thief).OrderBy(t => t.m_ID)
                .Select(t => $"{t.m_ID}:{t.m_Level}:{Number(t.m_PowerAttack)}@{(t.m_Tile is { } tile ? Cell(tile.GetIndex()) : "none")}")),
        };
        var boxes = manager.m_BoxManager.Current!;
        // Boxes keep their stored order, so a reordered list reads as a difference.
        lines.Add($"boxes {boxes.Data.m_Id} " + Join(boxes.Data.m_Boxs.Select(b => $"{b.ID}:{b.GetType().Name}@{(b.Tile is { } tile ? Cell(tile.GetIndex()) : "none")}")));
        lines.Add("box views " + Join(boxes.m_BoxViews.Select(v => $"{v.SceneObject.Name}:{Number(v.Transform.Position.X)},{Number(v.Transform.Position.Y)}")));
        var sticks = manager.m_DynamiteManager.Controller!;
        lines.Add($"sticks {sticks.Data.m_ID} " + Join(sticks.Data.m_Dynamite.Select(d => $"{d.ID}:{d.Level}:{Number(d.Damage)}@{Cell(d.Index)}")));
        // Dead objects stay in the line, marked "dead".
        lines.Add("objects " + Join(level.Safes.Data.m_Safe.OrderBy(s => s.ID)
            .Select(s => $"{s.ID}:{s.GetType()}:{Number(s.Level)}:{Number(s.Health)}:{(s.IsDead ? "dead" : "standing")}")));
        lines.Add("buses " + Join(manager.m_BusManager.Current!.Data.m_SchoolBuses.OrderBy(b => b.m_ID)
            .Select(b => $"{b.m_ID}:{b.m_SchoolBusType}:{b.m_Level}:{b.m_IsUnlock}:{b.m_IsOpen}:{b.m_IsAuto}:{b.m_CountSecond}:{Number(b.m_TimeMine)}")));
        lines.Add("gates " + Join(manager.m_GateManager.Current!.Data.m_Gates.Select(g => $"{g.ID}:{g.CountOpen}:{g.IsOpen}")));
        var bas = manager.m_BaseManager.Current!.Base!;
        lines.Add($"base {bas.Level} {bas.Income} @{Number(bas.Position.X)},{Number(bas.Position.Y)}");
        var soft = global::Currency.Currency.NewGetController(CurrencyType.Soft)!.Value;
        var hard = global::Currency.Currency.GetController(CurrencyType.Hard)!.Value;
        lines.Add($"wallets {soft} {Number(hard)}");
        return string.Join("\n", lines);
    }

    private static string Join(IEnumerable<string> parts) => string.Join(" ", parts);

    private static string Cell(Engine.Mathematics.Vector3Int cell) => $"{cell.X},{cell.Y}";

    /// <summary>
    /// "R" keeps enough digits to tell close values apart, and a float is widened first: 3.4f gives
    /// 3.4000000953674316. The invariant culture keeps the decimal point on every machine.
    /// </summary>
    private static string Number(double value) => value.ToString("R", CultureInfo.InvariantCulture);
}
