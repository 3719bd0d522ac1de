/*
 * Counts in Pops how often the pool's pop callback reached it.
 */
using Core.Pool;
using Engine.SceneGraph;

namespace Game.Tests.Support;

public sealed class PooledItem : Component, IPoolPopListener
{
    public int Pops;

    public void OnPopFromPool() => Pops++;
}
