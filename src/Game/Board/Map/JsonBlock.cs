/*
 * Converts parsed JSON entries and cells into typed map values, rejecting malformed ones with a
 * LevelMapException. Spec assembles one object description through Text, Enum, Number and Loot,
 * while Cell reads a coordinate pair. An absent field takes its fallback, but a present field of
 * the wrong form throws, so a mistake does not quietly become a default.
 */
using Core;
using Currency;
using Engine.Json;
using Engine.Mathematics;
using LevelObjects.Buses;
using Newtonsoft.Json;
using Rewards;

namespace Board.Map;

/// <summary>Reads the values of a level map's JSON block, naming the file, line and column of a bad one.</summary>
internal sealed class JsonBlock(string file, int lineOffset)
{
    /// <summary>
    /// A field read in Spec must also be listed here, or maps that use it are refused as having an
    /// unknown field.
    /// </summary>
    private static readonly HashSet<string> s_specFields = ["kind", "id", "level", "loot", "bus", "card", "checkpoint", "move", "look"];
    private static readonly HashSet<string> s_lootFields = ["currency", "count", "amount", "chest"];

    public LevelMapException Fault(JsonItem item, string problem) => Fault(item.Line, item.Column, problem);

    public LevelMapException Fault(JsonMember member, string problem) => Fault(member.Line, member.Column, problem);

    public string Text(JsonItem json, string name, string fallback) => json[name] switch
    {
        null => fallback,
        { Text: { } text } => text,
        var item => throw Fault(item, $"\"{name}\" must be a text"),
    };

    /// <summary>
    /// Matching is case-sensitive. TryParse would also accept "-1" or comma-joined names, so
    /// IsDefined rejects results that equal no declared member.
    /// </summary>
    public T Enum<T>(JsonItem json, string name, T fallback) where T : struct, Enum
    {
        if (json[name] is not { } token) return fallback;
        // Names only: a number would parse too and hide a typo.
        if (token.Text is { Length: > 0 } text && !char.IsAsciiDigit(text[0])
            && System.Enum.TryParse<T>(text, ignoreCase: false, out var value) && System.Enum.IsDefined(value))
            return value;
        throw Fault(token, $"\"{name}\" must be one of {string.Join(", ", System.Enum.GetNames<T>())}");
    }

    public MapObjectSpec Spec(JsonItem entry, StateType theme)
    {
        foreach (var property in entry.Members)
            if (!s_specFields.Contains(property.Name)) throw Fault(property, $"unknown field \"{property.Name}\" (known: {string.Join(", ", s_specFields)})");
        if (entry["kind"] is null) throw Fault(entry, "the entry has no \"kind\"");
        var kind = Enum(entry, "kind", MapObjectKind.Safe);
        // Fractions are allowed here: 1.5 passes and 0.5 fails. The fallback 1 passes the test
        // below, so a failure means the field exists and can supply the error position.
        var level = Number(entry, "level", 1d);
        if (level < 1) throw Fault(entry["level"]!, "\"level\" must be 1 or more");
        // The cast of the id cannot overflow because Number bounds its result. Absent loot takes
        // the theme's default, whereas an empty loot object gives count 0 and amount "0".
        return new MapObjectSpec
        {
            Kind = kind,
            Id = (int)Number(entry, "id", 0d, whole: true),
            Level = (float)level,
            Loot = entry["loot"] is { } loot ? Loot(loot) : MapObjectSpec.DefaultLoot(theme),
            Bus = Enum(entry, "bus", SchoolBusType.Bronze),
            Card = Enum(entry, "card", CardType.None),
            Checkpoint = Text(entry, "checkpoint", "default"),
            Move = Enum(entry, "move", MoveType.none),
            Look = Text(entry, "look", ""),
        };
    }

    public Vector3Int Cell(JsonItem item)
    {
        // Exactly two integers are accepted: [3, -2] becomes (3, -2, 0), while [3.0, -2] fails.
        // The range is tested before the casts, which could otherwise wrap to a different cell.
        if (item is { IsArray: true, Items: [{ Value: long x }, { Value: long y }] } && x is >= int.MinValue and <= int.MaxValue && y is >= int.MinValue and <= int.MaxValue)
            return new Vector3Int((int)x, (int)y, 0);
        throw Fault(item, "a cell is written [x, y] with two whole numbers");
    }

    private Lootbox Loot(JsonItem loot)
    {
        if (!loot.IsObject) throw Fault(loot, "\"loot\" must be an object");
        foreach (var property in loot.Members)
            if (!s_lootFields.Contains(property.Name)) throw Fault(property, $"unknown loot field \"{property.Name}\" (known: {string.Join(", ", s_lootFields)})");
        var amount = Text(loot, "amount", "0");
        // The amount stays text, so its size is not bound by a numeric type. "-5", "1.5" and ""
        // are refused; the fallback "0" passes, so the field exists whenever this throws.
        if (amount.Length == 0 || !amount.All(char.IsAsciiDigit)) throw Fault(loot["amount"]!, "\"amount\" must be a whole number written as text");
        var box = Lootbox.GetLootbox(Enum(loot, "chest", ChestType.None), Enum(loot, "currency", CurrencyType.Soft));
        box.Count = Number(loot, "count", 0d);
        box.Amount = amount;
        return box;
    }

    private double Number(JsonItem json, string name, double fallback, bool whole = false)
    {
        if (json[name] is not { } token) return fallback;
        // With whole set, even 3.0 is refused because its token is a float. The strict bound keeps
        // results within 2147483647 on either side of zero, which the int cast in Spec relies on.
        if ((token.Kind == JsonToken.Integer || (!whole && token.Kind == JsonToken.Float))
            && token.Number is { } value && double.IsFinite(value) && Math.Abs(value) < int.MaxValue)
            return value;
        throw Fault(token, whole ? $"\"{name}\" must be a whole number" : $"\"{name}\" must be a number");
    }

    private LevelMapException Fault(int line, int column, string problem) => new(file, lineOffset + line, column, problem);
}
