using Engine.Diagnostics;
using Engine.SceneGraph;

namespace Tutorial.Listeners;

/// <summary>A safe listener whose safe id names no safe closes its lesson rather than wait on nothing; it says so.</summary>
public static class MissingSafe
{
    public static void CloseLesson(Component listener, int id, TutorialBlock? block, TutorialHinter? hinter)
    {
        Log.Warning($"Tutorial: '{listener.SceneObject.Name}' watches the safe {id}, which this map does not have; its lesson is closed.");
        hinter?.ForceHideHint();
        block?.CompliteBlock();
    }
}
