using Newtonsoft.Json;

namespace Config;

/// <summary>A key and a sprite name.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class StorageSprite
{
    public string m_Key = "";
    public string m_Value = "";
}
