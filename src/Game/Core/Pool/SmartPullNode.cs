namespace Core.Pool;

/// <summary>One item of a pool and whether it rests in the pool.</summary>
public sealed class SmartPullNode<T>(T value, bool inPool) where T : Engine.SceneGraph.Component
{
    public T value = value;
    public bool in_pool = inPool;
}
