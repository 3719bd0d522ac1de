using Core;
using Newtonsoft.Json;

namespace Events;

/// <summary>The score-line sprite sheet of one game mode, by name.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class ScoreSprite
{
    public StateType m_StateType;
    public string m_Sprite = "";
}
