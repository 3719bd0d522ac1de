using Core;
using Newtonsoft.Json;

namespace LevelObjects.MiningBase;

/// <summary>The mining base's income configuration of one game mode.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class BaseIncome
{
    public StateType m_StateType;
    public double m_BaseIncome;
    public string m_PriceForUpgrade = "0";
    public double m_PriceCoeff;
    public int m_CountSeconds;

    public BaseIncome Copy() => (BaseIncome)MemberwiseClone();
}
