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

    /// <summary>An empty record, for the configuration reader.</summary>
    public InappInfo()
    {
    }

    /// <summary>A record from all its values; its display name key is the key's name.</summary>
    public InappInfo(InappKey key, int productType, float costUsd, string productId, int soft, int hard, int exp, string chest, int card, string cardType,
        List<SpeedTimeLot> boosters)
    {
        m_Key = key;
        m_ProductType = productType;
        m_CostUSD = costUsd;
        m_ProductName = key.ToString();
        m_ProductID = productId;
        m_Soft = soft;
        m_Hard = hard;
        m_Exp = exp;
        m_Chest = chest;
        m_Card = card;
        m_CardType = cardType;
        m_SpeedTimeBooster = boosters;
    }

    public InappKey Key => m_Key;

    public int ProductType => m_ProductType;

    public float CostInUSD => m_CostUSD;

    public string ProductName => m_ProductName;

    public string ProductID => m_ProductID;

    public int RewardSoft => m_Soft;

    public int RewardHard => m_Hard;

    public int RewardExp => m_Exp;

    public string RewardChest => m_Chest;

    public int RewardCard => m_Card;

    public string RewardTypeCard => m_CardType;

    public List<SpeedTimeLot> SpeedTimeBoosters => m_SpeedTimeBooster;
}
