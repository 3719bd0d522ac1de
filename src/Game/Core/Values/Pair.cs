/*
 * Keeps a key and a value in writable fields, which the read-only properties return as they
 * currently stand.
 */
namespace Core.Values;

public sealed class Pair<TKey, TValue>(TKey key, TValue value)
{
    public TKey m_Key = key;
    public TValue m_Value = value;

    public TKey Key => m_Key;

    public TValue Value => m_Value;
}
