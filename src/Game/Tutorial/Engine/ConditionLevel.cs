using Data.Repository;

namespace Tutorial;

/// <summary>A skip condition: the player is past the level the lesson belongs to.</summary>
public sealed class ConditionLevel : ConditionSkip
{
    public int m_AboveLevel = 1;

    public override bool CheckSkipTutor() => Repository.Level > m_AboveLevel;
}
