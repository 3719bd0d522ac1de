using Newtonsoft.Json;

namespace LevelObjects;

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
}
