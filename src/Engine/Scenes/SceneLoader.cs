using System.Collections;
using Engine.Diagnostics;
using Engine.SceneGraph;
using Engine.Tweens;

namespace Engine.Scenes;

/// <summary>
/// Scenes are code: each name maps to a builder that creates the scene's objects in order. Loads run
/// between frames, and every load kills all tweens first. <see cref="Load"/> builds the scene at the
/// start of the next frame. An async load counts its preparation frames as they end and is built at
/// the end of the last one, once that frame is drawn: the build and the new scene's first start,
/// update and draw fall on two frames rather than one, and the new scene still shows on the same frame.
/// A builder given in stages (<see cref="Register(string, Func{Scene, IEnumerable})"/>) yields between them, and the
/// host may run a stage a frame (see <see cref="Hosting.HostOptions.SpreadPreparation"/>).
/// </summary>
public sealed class SceneLoader
{
    private readonly World m_world;
    private readonly Dictionary<string, Func<Scene, IEnumerable>> m_builders = new(StringComparer.Ordinal);
    private readonly Action<IEnumerator> m_prepare;
    private SceneLoadOperation? m_pending;
    private bool m_building;

    internal SceneLoader(World world, Action<IEnumerator> prepare)
    {
        m_world = world;
        m_prepare = prepare;
    }

    /// <summary>Whether a load is waiting, or a scene's stages are being built.</summary>
    public bool IsLoading => m_pending is not null || m_building;

    public IEnumerable<string> Names => m_builders.Keys;

    public void Register(string name, Action<Scene> builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        Register(name, scene =>
        {
            builder(scene);
            return Array.Empty<object>();
        });
    }

    /// <summary>A builder in stages: it yields between them, and nothing of the scene runs before the last one ends.</summary>
    public void Register(string name, Func<Scene, IEnumerable> stages)
    {
        if (!m_builders.TryAdd(name, stages))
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
        operation.ActivatesAtFrameEnd = false;
        return operation;
    }

    /// <summary>Called at the start of every frame: a load from <see cref="Load"/> runs.</summary>
    internal void Advance()
    {
        if (m_pending is { ActivatesAtFrameEnd: false } operation) Activate(operation);
    }

    /// <summary>Called at the end of every frame, once it is drawn: an async load counts the frame and runs once it is ready.</summary>
    internal void AdvanceAtFrameEnd()
    {
        if (m_pending is not { ActivatesAtFrameEnd: true } operation) return;
        if (!operation.IsReady)
        {
            operation.FramesPrepared++;
            // Exactly 0.9 once ready: callers wait for "progress >= 0.9", and 0.9f * 3 / 3 is 0.8999999.
            operation.Progress = operation.IsReady ? 0.9f : 0.9f * operation.FramesPrepared / SceneLoadOperation.PreparationFrames;
            if (!operation.IsReady) return;
        }
        Activate(operation);
    }

    private void Activate(SceneLoadOperation operation)
    {
        if (!operation.AllowSceneActivation) return;
        m_pending = null;
        m_building = true;
        m_world.Tweens.KillAll();
        m_prepare(Build(operation));
    }

    private IEnumerator Build(SceneLoadOperation operation)
    {
        try
        {
            var stages = m_world.SwapScene(operation.SceneName, m_builders[operation.SceneName]);
            while (stages.MoveNext()) yield return null;
        }
        finally
        {
            m_building = false;
        }
        operation.Complete();
    }
}
