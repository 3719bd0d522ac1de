using System.Globalization;

namespace Config;

/// <summary>The amount a fresh wallet starts with; one asset per wallet.</summary>
public sealed class StartCurrencyLevelScriptableObject : ScriptableObject
{
    public int m_Count;

    public int IntCount => m_Count;

    public string StringCount => m_Count.ToString(CultureInfo.InvariantCulture);
}
