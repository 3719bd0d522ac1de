using JsonDataManager;
using Newtonsoft.Json;

namespace LevelObjects.MiningBase;

/// <summary>The base controller's saved record: the one base of the level, none in a new record; read member by member.</summary>
[JsonObject(MemberSerialization.Fields)]
[ReadByMember]
public sealed class BasData : BoardData
{
    public Base? m_Base;

    public Base? Info
    {
        get => m_Base;
        set => m_Base = value;
    }
}
