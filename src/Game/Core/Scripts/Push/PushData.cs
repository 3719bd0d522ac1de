using Newtonsoft.Json;

namespace Core.Scripts.Push;

/// <summary>One local-notification row, as configured and as scheduled.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class PushData
{
    public bool m_Active;
    public int m_Id;
    public DateTime m_Date;
    public PushRepeatInterval m_RepeatInterval = new();
    public int m_LimitedInDay;
    public string m_PushKey = "";
    public string m_Title = "";
    public string m_Description = "";
    public int m_AlreadySentToday;
}
