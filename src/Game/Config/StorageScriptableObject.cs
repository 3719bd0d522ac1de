
namespace Config;

/// <summary>Sprites by key. The shop holds one such store, the event controller two.</summary>
public sealed class StorageScriptableObject : ScriptableObject
{
    public List<StorageSprite> m_Storge = [];

    /// <summary>The position found by the last <see cref="GetSprite"/>, -1 when it found nothing. Not authored.</summary>
    [NonSerialized]
    public int index = -1;

    public IReadOnlyList<StorageSprite> Storge => m_Storge;

    /// <summary>The sprite name of the first pair whose key is exactly <paramref name="key"/>, or null.</summary>
    public string? GetSprite(string key)
    {
        index = m_Storge.FindIndex(s => string.Equals(s.m_Key, key, StringComparison.Ordinal));
        return index < 0 ? null : m_Storge[index].m_Value;
    }
}
