using Engine.SceneGraph;

namespace Engine.Tweens;

/// <summary>Whether a tween's target still exists: scene objects, components and transforms die with their object.</summary>
internal static class TweenTargets
{
    public static bool IsGone(object target) => target switch
    {
        SceneObject sceneObject => sceneObject.IsDestroyed,
        Component component => component.IsDestroyed,
        Transform transform => transform.SceneObject.IsDestroyed,
        _ => false,
    };
}
