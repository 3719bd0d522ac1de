using Newtonsoft.Json;

namespace Shop;

/// <summary>The key of a paid or shop lot: its name text. Two keys are equal when their names are, case and all.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class InappKey : IEquatable<InappKey>
{
    public string? m_Name;

    /// <summary>An empty key, for the configuration reader.</summary>
    public InappKey()
    {
    }

    public InappKey(string? name) => m_Name = name;

    public string? Name => m_Name;

    public static bool operator ==(InappKey? left, InappKey? right) => left is null ? right is null : left.Equals(right);

    public static bool operator !=(InappKey? left, InappKey? right) => !(left == right);

    public bool Equals(InappKey? other) => other is not null && string.Equals(m_Name, other.m_Name, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is InappKey other && Equals(other);

    public override int GetHashCode() => m_Name is null ? 0 : StringComparer.Ordinal.GetHashCode(m_Name);

    public override string ToString() => m_Name ?? "";
}
