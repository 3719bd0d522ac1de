using Engine.SceneGraph;

namespace Tutorial;

/// <summary>
/// Stands in a lesson for an object that only exists at run time: each time a step component resolves its link, the
/// searcher answers what it finds on the live board or its windows now, or none.
/// </summary>
public abstract class TutorialSercher : Component
{
    public abstract SceneObject? Serch();
}
