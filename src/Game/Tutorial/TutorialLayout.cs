using Core;
using Engine.Hosting;
using Engine.SceneGraph;

namespace Tutorial;

/// <summary>The tutorial part of the game scene: its root, whose object name is its save key.</summary>
public static class TutorialLayout
{
    public const string TutorialObject = "TutorialController";

    public static TutorialController Build(Scene scene)
    {
        var tutorial = scene.Create(TutorialObject).AddComponent<TutorialController>();
        // Lessons taught stay taught when a level restarts, in every mode.
        tutorial.IsRestart = false;
        tutorial.Type = StateType.None;
        tutorial.m_NoTutorial = scene.World.Host.Services.TryGet<TutorialOptions>(out var options) && options.NoTutorial;
        return tutorial;
    }
}
