using Core.Scripts.Push;

namespace Config;

/// <summary>The local-notification rows, found by push key.</summary>
public sealed class PushConfigsScriptableObject : ScriptableObject
{
    public List<PushData> m_PushData = [];

    public List<PushData> GetPushData() => m_PushData;

    /// <summary>The first row whose push key is exactly <paramref name="key"/> (the shared row itself).</summary>
    public bool HasKey(string key, out PushData? data)
    {
        data = m_PushData.Find(p => string.Equals(p.m_PushKey, key, StringComparison.Ordinal));
        return data is not null;
    }
}
