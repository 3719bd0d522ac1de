using Newtonsoft.Json;

namespace Currency;

/// <summary>The map-pickup template of one currency.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class CurrencyPrefab : PrefabView
{
    public CurrencyType m_CurrencyType = CurrencyType.None;

    public CurrencyType Type => m_CurrencyType;
}
