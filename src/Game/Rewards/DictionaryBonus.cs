using Newtonsoft.Json;

namespace Rewards;

/// <summary>A bonus row of a card balance: its key and one value per card level, from level 1.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class DictionaryBonus
{
    public string m_Key = "";
    public List<int> m_Value = [];
}
