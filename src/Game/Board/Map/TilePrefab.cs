using Engine.Mathematics;
using Engine.SceneGraph;

namespace Board.Map;

/// <summary>An object the level author placed on an object layer, and the cell it was placed on (its footprint's anchor).</summary>
public sealed class TilePrefab
{
    public TilePrefab(SceneObject? instance, Vector3Int position)
    {
        Instance = instance;
        Position = position;
    }

    public SceneObject? Instance { get; }

    public Vector3Int Position { get; }

    /// <summary>The placed object is still there.</summary>
    public bool Exists => Instance is { IsDestroyed: false };
}
