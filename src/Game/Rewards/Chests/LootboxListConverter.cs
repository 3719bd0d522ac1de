using Engine.Diagnostics;
using Engine.Json;
using JsonDataManager;
using Newtonsoft.Json;

namespace Rewards.Chests;

/// <summary>
/// The saved list of chests kept unopened. Every element is read as a <see cref="Lootbox"/> and nothing else; an
/// element that does not read, or whose chest is not a chest, is logged and left out, and the others load.
/// </summary>
public sealed class LootboxListConverter : SavedListConverter<Lootbox>
{
    protected override string Record => "LootData";

    protected override string Element => "chest";

    protected override Lootbox? ReadElement(JsonItem element, JsonSerializer serializer)
    {
        try
        {
            var lootbox = (Lootbox?)SavedListElements.ToObject(element, typeof(Lootbox));
            if (lootbox is not null && Enum.IsDefined(lootbox.m_ChestType) && lootbox.m_ChestType != ChestType.None) return lootbox;
            Log.Warning($"LootData: a saved chest of kind {lootbox?.m_ChestType} is not a chest; it is left out.");
        }
        catch (JsonException e)
        {
            Log.Warning($"LootData: a saved chest does not read ({e.Message}); it is left out.");
        }
        return null;
    }
}
