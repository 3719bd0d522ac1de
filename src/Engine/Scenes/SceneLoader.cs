using Engine.Diagnostics;
using Engine.SceneGraph;
using Engine.Tweens;

namespace Engine.Scenes;

/// <summary>
/// Scenes are code: each name maps to a builder that creates the scene's objects in order.
/// Loads run at the start of a frame, between phases; every load kills all tweens first.
/// </summary>
public sealed class SceneLoader
{
    private readonly World m_world;
    private readonly Dictionary<string, Action<Scene>> m_builders = new(StringComparer.Ordinal);
    private SceneLoadOperation? m_pending;

    internal SceneLoader(World world) => m_world = world;

    /// <summary>True from a load request until the new scene is active.</summary>
    public bool IsLoading => m_pending is not null;

    public IEnumerable<string> Names => m_builders.Keys;

    public void Register(string name, Action<Scene> builder)
    {
        if (!m_builders.TryAdd(name, builder))
            throw new InvalidOperationException($"A scene named '{name}' is registered already.");
    }

    public bool Has(string name) => m_builders.ContainsKey(name);

    /// <summary>Starts loading <paramref name="name"/>; it becomes active a few frames later.</summary>
    public SceneLoadOperation LoadAsync(string name)
    {
        if (!m_builders.ContainsKey(name))
            throw new ArgumentException($"No scene named '{name}'. Registered: {string.Join(", ", m_builders.Keys)}.", nameof(name));
        if (m_pending is not null)
        {
            Log.Warning($"Scene load of '{name}' replaces the pending load of '{m_pending.SceneName}'.");
        }
        m_pending = new SceneLoadOperation(name);
        return m_pending;
    }

    /// <summary>Loads at the start of the next frame, without the preparation frames.</summary>
    public SceneLoadOperation Load(string name)
    {
        var operation = LoadAsync(name);
        operation.FramesPrepared = SceneLoadOperation.PreparationFrames;
        return operation;
    }

    /// <summary>Called at the start of every frame.</summary>
    internal void Advance()
    {
        var operation = m_pending;
        if (operation is null) return;
        if (!operation.IsReady)
        {
            operation.FramesPrepared++;
            // Exactly 0.9 once ready: callers wait for "progress >= 0.9", and 0.9f * 3 / 3 is 0.8999999.
            operation.Progress = operation.IsReady ? 0.9f : 0.9f * operation.FramesPrepared / SceneLoadOperation.PreparationFrames;
            if (!operation.IsReady) return;
        }
        if (!operation.AllowSceneActivation) return;
        m_pending = null;
        m_world.Tweens.KillAll();
        m_world.SwapScene(operation.SceneName, m_builders[operation.SceneName]);
        operation.Complete();
    }
}
