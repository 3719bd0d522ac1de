using Engine.SceneGraph;

namespace Core;

/// <summary>Destroys its own object <see cref="destroyTime"/> seconds of game time after it starts.</summary>
public sealed class Destroy : Component
{
    public float destroyTime = 3f;

    protected override void Start() => World.Destroy(SceneObject, destroyTime);
}
