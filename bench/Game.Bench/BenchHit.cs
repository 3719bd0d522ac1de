using Engine.SceneGraph;

namespace Game.Bench;

/// <summary>Counts the animation events it receives.</summary>
public sealed class BenchHit : Component
{
    public int Hits { get; private set; }

    public void Hit() => Hits++;
}
