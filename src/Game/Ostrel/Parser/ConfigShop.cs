using System.Text;
using Newtonsoft.Json;
using Shop;

namespace Ostrel.Parser;

/// <summary>One shop entry: its section, id, price and items.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class ConfigShop
{
    public ShopModuleType m_Module = ShopModuleType.None;
    public ShopIDType m_ID;
    public Price m_Price = new();
    public List<Item> m_Items = [];

    public ConfigShop()
    {
    }

    /// <summary>An entry from an id name (exact), a price and items (copied into a new list); the section stays None.</summary>
    public ConfigShop(string id, Price price, Item[] items)
    {
        m_ID = EnumNames.Parse(id, ShopIDType.none, "Shop entry");
        m_Price = price;
        m_Items = [.. items];
    }

    public ShopModuleType ModuleType => m_Module;

    public ShopIDType InAppType => m_ID;

    /// <summary>The id value's name ("small_pack"); its number as text when it has no name.</summary>
    public string ID => m_ID.ToString();

    public Price GetPrice => m_Price;

    public List<Item> GetItems
    {
        get => m_Items;
        set => m_Items = value;
    }

    public bool IsID(ShopIDType id) => m_ID == id;

    public override string ToString()
    {
        var text = new StringBuilder().Append(ID).Append('\n').Append(m_Price).Append('\n');
        foreach (var item in m_Items) text.Append(item).Append('\n');
        return text.ToString();
    }
}
