/*
 * Holds plain values looked up by bus type; the controller takes the first matching row, so a
 * later duplicate is ignored.
 */
using Newtonsoft.Json;
using Rewards;

namespace LevelObjects.Buses;

/// <summary>The income configuration of one bus type.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class SchoolBusIncomeData
{
    public SchoolBusType m_BusType = SchoolBusType.Gold;
    public CardType m_Card = CardType.BusBronze;
    public CardType m_UNCard = CardType.UNCBusBronze;
    public int m_SecondIncome;
    public double m_Income;
    /// <summary>
    /// Scales this type's share of the weighted income per second; left at 0, its buses add nothing
    /// there.
    /// </summary>
    public double m_CoeffIncome;
    public string m_Price = "46";
    public double m_CoeffPrice;
    public int m_Dunge = 1;
    public CardType m_AutoCard = CardType.BusBronze;
}
