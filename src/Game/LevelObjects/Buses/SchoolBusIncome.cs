using Currency;
using Newtonsoft.Json;

namespace LevelObjects.Buses;

/// <summary>The bus income configuration of one game mode: its wallets and one row per bus type.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class SchoolBusIncome
{
    public CurrencyType m_IncomeCurrencyType = CurrencyType.Soft;
    public CurrencyType m_MultiplierCurrencyType = CurrencyType.XP;
    public List<SchoolBusIncomeData> m_Data = [];
}
