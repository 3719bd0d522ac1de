/*
 * Keeps one list of lot records, handed out uncopied, so a caller's edits change this asset.
 */
using Shop;

namespace Config;

/// <summary>The catalogue of paid lots.</summary>
public sealed class InappInfoScriptableObject : ScriptableObject
{
    public List<InappInfo> m_InappInfos = [];

    public List<InappInfo> GetConfig() => m_InappInfos;

    public void SetConfig(List<InappInfo> configs) => m_InappInfos = configs;
}
