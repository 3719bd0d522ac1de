using Engine.SceneGraph;

namespace Tutorial;

/// <summary>The condition a skipper asks at its step's start; this one never skips.</summary>
public class ConditionSkip : Component
{
    public virtual bool CheckSkipTutor() => false;
}
