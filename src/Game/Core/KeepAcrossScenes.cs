using Engine.SceneGraph;

namespace Core;

/// <summary>Lets a boot-scene object live on through every later scene load.</summary>
public sealed class KeepAcrossScenes : Component
{
    protected override void Awake() => World.DontDestroyOnLoad(SceneObject);
}
