using Newtonsoft.Json;

namespace Shop;

/// <summary>The key of a paid or shop lot: its name text.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class InappKey
{
    public string? m_Name;

    public override string ToString() => m_Name ?? "";
}
