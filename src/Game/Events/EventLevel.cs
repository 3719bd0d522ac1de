using Core;
using Newtonsoft.Json;

namespace Events;

/// <summary>One event mode's resource: its map or its background.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class EventLevel
{
    public StateType m_Event;
    public string m_Level = "";
}
