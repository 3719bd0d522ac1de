using Core;
using Currency;

namespace Config;

/// <summary>The map-pickup templates of the currencies in one game mode; one asset per mode.</summary>
public sealed class CurrencyPrefabScriptableObject : ScriptableObject
{
    public StateType m_StateType = StateType.Default;
    public List<CurrencyPrefab> m_Currencys = [];

    public bool IsType(StateType stateType) => m_StateType == stateType;

    /// <summary>The template name of the first entry of the currency, or null.</summary>
    public string? Find(CurrencyType currencyType) => m_Currencys.Find(c => c.Type == currencyType)?.View;
}
