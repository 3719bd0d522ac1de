using JsonDataManager;
using Newtonsoft.Json;
using Rewards;

namespace Currency;

/// <summary>The saved pickups of one mode's map, in creation order, and the id the next one gets.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class CurrencyBigData : BoardData
{
    public List<CurrencyData> m_CurrencyDatas = [];
    public int m_ID;

    public List<CurrencyData> GetData => m_CurrencyDatas;

    public int ID
    {
        get => m_ID;
        set => m_ID = value;
    }

    public void Add(CurrencyData data) => m_CurrencyDatas.Add(data);

    public void Remove(CurrencyData data) => m_CurrencyDatas.Remove(data);

    public void RemoveAt(int index) => m_CurrencyDatas.RemoveAt(index);

    public Lootbox? GetLoot(int index) => index >= 0 && index < m_CurrencyDatas.Count ? m_CurrencyDatas[index].m_Reward : null;
}
