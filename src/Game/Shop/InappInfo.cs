using Newtonsoft.Json;
using Rewards;

namespace Shop;

/// <summary>One paid lot of the catalogue: how it is labelled and what it grants.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class InappInfo
{
    public InappKey m_Key = new();

    /// <summary>0 consumable, 1 non-consumable, 2 subscription: the lot's kind in the store's catalogue.</summary>
    public int m_ProductType;
    public float m_CostUSD;
    public string m_ProductName = "";
    public string m_ProductID = "";
    public int m_Soft;
    public int m_Hard;
    public int m_Exp;
    public string m_Chest = "";
    public int m_Card;
    public string m_CardType = "";
    public List<SpeedTimeLot> m_SpeedTimeBooster = [];
}
