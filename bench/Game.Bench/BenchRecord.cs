using JsonDataManager;
using Newtonsoft.Json;

namespace Game.Bench;

/// <summary>A record of the size of a typical controller's: a few numbers, texts, a date and a list.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class BenchRecord : BaseData
{
    public int m_Level = 12;
    public string m_Amount = "123456789012345678901234567890";
    public DateTime m_Date = new(2026, 1, 1, 12, 0, 0);
    public List<int> m_Values = [.. Enumerable.Range(0, 20)];
    public bool m_Flag = true;
}
