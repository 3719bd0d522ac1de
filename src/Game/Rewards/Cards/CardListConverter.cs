using System.Globalization;
using Config;
using Engine.Diagnostics;
using Engine.Json;
using JsonDataManager;
using Newtonsoft.Json;

namespace Rewards.Cards;

/// <summary>
/// The saved card list. Each card is written with its class name, as the save writes a list of a base class, but
/// read as the class of its saved kind (<c>m_Config.m_CardType</c>): a "$type" never chooses what is made, and one
/// that names anything but a card class is logged as refused. A card that does not read is logged and left out.
/// </summary>
public sealed class CardListConverter : SavedListConverter<Card>
{
    protected override string Record => "CardsData";

    protected override string Element => "card";

    private JsonSerializer? m_fields;

    protected override Card? ReadElement(JsonItem element, JsonSerializer serializer)
    {
        if (element["$type"] is { } named && !IsCardClass(named.Text))
            Log.Warning($"CardsData: refused the type name \"{named.Text ?? named.KindName}\" of a saved card; it is read as the card of its kind.");
        if (element["m_Config"]?["m_CardType"]?.Value is not long number || !Enum.IsDefined((CardType)number) || (CardType)number == CardType.None)
        {
            Log.Warning("CardsData: a saved card names no card kind; it is left out.");
            return null;
        }
        var card = CardClasses.Create(new CardConfig { m_CardType = (CardType)number }, null, new BalanceCards());
        try
        {
            using var reader = new JsonTextReader(new StringReader(element.ToCompactString()));
            (m_fields ??= Fields(serializer)).Populate(reader, card);
        }
        catch (JsonException exception)
        {
            Log.Warning($"CardsData: the saved {(CardType)number} card does not read ({exception.Message}); it is left out.");
            return null;
        }
        if (card.m_CurrentLvl < 0 || card.m_Count < 0)
        {
            Log.Warning($"CardsData: the saved {card.Type} card has level {card.m_CurrentLvl} and {card.m_Count} copies; the negative figures read as 0.");
            card.m_CurrentLvl = Math.Max(0, card.m_CurrentLvl);
            card.m_Count = Math.Max(0, card.m_Count);
        }
        return card;
    }

    /// <summary>A reader of the saved fields alone: type names and other metadata are plain unknown members to it.</summary>
    private static JsonSerializer Fields(JsonSerializer serializer) => JsonSerializer.Create(new JsonSerializerSettings
    {
        ContractResolver = serializer.ContractResolver,
        TypeNameHandling = TypeNameHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        NullValueHandling = NullValueHandling.Ignore,
        Culture = CultureInfo.InvariantCulture,
    });

    /// <summary>"Namespace.Class, Assembly": a card class of the game's own assembly.</summary>
    private static bool IsCardClass(string? typeName)
    {
        if (typeName is null) return false;
        SaveTypeBinder.SplitName(typeName, out var name, out var assembly);
        return IsCardClass(name, assembly);
    }

    /// <summary>A card class of the game's own assembly, by its class and assembly names.</summary>
    public static bool IsCardClass(string name, string assembly) =>
        CardClasses.Names.Contains(name) && string.Equals(assembly, typeof(Card).Assembly.GetName().Name, StringComparison.Ordinal);
}
