using Board.Thieves;
using Newtonsoft.Json;

namespace LevelObjects.Gates;

/// <summary>
/// One checkpoint boost, found by <see cref="m_Key"/>. The two bonus fields are card values written at
/// run time on every row; they belong to the JSON form all the same.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class CheckpointConfig
{
    public string m_Key = "";
    public int m_Profit;
    public int m_Discount;
    public int m_SpawnTime;
    public int m_Limit;
    public int m_AdditionalSafeRewardPercentage;
    public int m_ConveyorTimeReduction;
    public string m_SecretBoxBonusGold = "0";
    public int m_ThiefBonusLevel;
    public int m_BonusDiscount;
    public int m_BonusCheckPoint;

    public string Key => m_Key;

    public int Profit => m_Profit;

    public int Discount => m_Discount;

    public int SpawnTime => m_SpawnTime;

    public int Limit => m_Limit;

    public int AdditionalSafeRewardPercentage => m_AdditionalSafeRewardPercentage;

    public int ConveyorTimeReduction => m_ConveyorTimeReduction;

    public string SecretBoxBonusGold => m_SecretBoxBonusGold;

    public int ThiefBonusLevel => m_ThiefBonusLevel;

    /// <summary>The thief discount multiplier with the discount card's value.</summary>
    public int DiscountBonus => Saturate.Multiply(m_Discount, m_BonusDiscount);

    /// <summary>The income multiplier with the checkpoint-income card's value.</summary>
    public int ProfitBonus => Saturate.Multiply(m_Profit, m_BonusCheckPoint);

    public void SetDiscountBonus(int value) => m_BonusDiscount = value;

    public void SetProfitBonus(int value) => m_BonusCheckPoint = value;
}
