using Core;
using Events;

namespace Config;

/// <summary>The score-line sprite sheets of the event reward window, per game mode.</summary>
public sealed class ScoreSpriteScriptableObject : ScriptableObject
{
    public List<ScoreSprite> m_ScoreSprites = [];

    /// <summary>The sprite sheet name of the first entry of the mode; the empty text when there is none.</summary>
    public string GetSprite(StateType stateType) => m_ScoreSprites.Find(s => s.m_StateType == stateType)?.m_Sprite ?? "";

    public override void Validate(ICollection<string> problems) =>
        RequireEveryMode(m_ScoreSprites, s => s.m_StateType, "score sprite", problems);
}
