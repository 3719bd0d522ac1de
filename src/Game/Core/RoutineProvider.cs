using System.Collections;
using Engine.Routines;
using Engine.SceneGraph;

namespace Core;

/// <summary>Runs routines on an object of its own, for code that has no component to run them on.</summary>
public sealed class RoutineProvider : Component
{
    /// <summary>Creates an object named <paramref name="name"/> in the active scene and starts the routine on it.</summary>
    public static RoutineProvider DoRoutine(IEnumerator routine, string name)
    {
        var provider = App.RequireWorld(nameof(RoutineProvider)).ActiveScene.Create(name).AddComponent<RoutineProvider>();
        provider.DoRoutine(routine);
        return provider;
    }

    public Routine DoRoutine(IEnumerator routine) => StartRoutine(routine);

    public void Stop() => StopAllRoutines();

    public void Destroy() => World.Destroy(SceneObject);
}
