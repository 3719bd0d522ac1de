using Newtonsoft.Json;

namespace Tutorial;

/// <summary>The help arrow's settings: the level range it shows in and its delay in seconds.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class HelpTutorial
{
    public int m_StartLevel;
    public int m_EndLevel;
    public float m_TimeStartDelay;
}
