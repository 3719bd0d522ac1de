using Currency;
using Newtonsoft.Json;

namespace Ostrel.Parser;

/// <summary>What a shop entry grants: a kind, an id text (a currency's name for currency items) and an amount text.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class Item
{
    public ItemType m_ItemType;
    public string? m_ID;
    public string? m_Amount;

    /// <summary>The only constructor; the JSON reader calls it with neither value and then fills the fields.</summary>
    public Item(string? id, string? amount)
    {
        m_ID = id;
        m_Amount = amount;
    }

    public string? ID => m_ID;

    public ItemType GetItemType => m_ItemType;

    /// <summary>The currency the id names, exactly; "Xp" is first changed to "XP" for good. An unknown name is logged and gives <see cref="CurrencyType.None"/>.</summary>
    public CurrencyType IdToCurrencyType()
    {
        if (m_ID == "Xp") m_ID = "XP";
        return EnumNames.Parse(m_ID, CurrencyType.None, "Shop item");
    }

    public int AmountToInt() => Amounts.ToInt(m_Amount);

    public double AmountToDouble() => Amounts.ToDouble(m_Amount);

    public override string ToString() => "Item: ID - " + m_ID + "; Amount - " + m_Amount;
}
