namespace Core.Scripts.Push;

/// <summary>A request for an event notification: its push key, the seconds from now it fires in, and the event's mode.</summary>
public sealed class EventPush(string key, int fireTime, StateType type)
{
    public string m_Key = key;
    public int m_FireTime = fireTime;
    public StateType m_Type = type;

    public string Key => m_Key;

    public int FireTime => m_FireTime;

    public StateType EventType => m_Type;
}
