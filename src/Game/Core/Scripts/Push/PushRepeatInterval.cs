using Newtonsoft.Json;

namespace Core.Scripts.Push;

/// <summary>A notification's repeat interval, read as one time span.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class PushRepeatInterval
{
    public int m_Hours;
    public int m_Minutes;
    public int m_Seconds;

    public TimeSpan Span => new(m_Hours, m_Minutes, m_Seconds);
}
