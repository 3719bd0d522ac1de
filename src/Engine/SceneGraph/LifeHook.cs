namespace Engine.SceneGraph;

/// <summary>The life-cycle methods the scene graph calls on a component.</summary>
internal enum LifeHook
{
    Awake,
    OnEnable,
    Start,
    OnDisable,
    OnDestroy,
}
