using JsonDataManager;
using Newtonsoft.Json;

namespace Rewards;

/// <summary>A bonus row of a card balance: its key and one value per card level, from level 1.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class DictionaryBonus : ISavedJsonWritable, ISavedJsonReadable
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

    public void WriteJson(SavedJsonWriter writer)
    {
        writer.StartObject();
        writer.Member("m_Key"u8, m_Key);
        writer.Member("m_Value"u8, m_Value);
        writer.EndObject();
    }

    public bool ReadMember(ref SavedJsonReader reader)
    {
        if (reader.Is("m_Key"u8)) return reader.Member(ref m_Key!);
        if (reader.Is("m_Value"u8)) return reader.Member(m_Value);
        return false;
    }
}
