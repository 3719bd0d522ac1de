using Newtonsoft.Json;

namespace Rewards;

/// <summary>A bonus row of a card balance: its key and one value per card level, from level 1.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class DictionaryBonus
{
    public string m_Key = "";
    public List<int> m_Value = [];

    public DictionaryBonus()
    {
    }

    /// <summary>Keeps <paramref name="values"/> itself.</summary>
    public DictionaryBonus(string key, List<int> values)
    {
        m_Key = key;
        m_Value = values;
    }

    public string Key => m_Key;

    /// <summary>A copy of the values: a reader cannot change the balance through it.</summary>
    public List<int> Value => [.. m_Value];

    public List<int> List => m_Value;
}
