/*
 * Turns the calls a component receives into text lines, so a test can check their order with one
 * list comparison. The hooks go through Note, and probes given the same Journal produce one merged
 * timeline. A subclass that overrides a hook must call the base method to keep its entry.
 */
using Engine.SceneGraph;

namespace Engine.Tests.Support;

/// <summary>A component that writes each hook it receives to a shared journal as "name.Hook".</summary>
public class Probe : Component
{
    /// <summary>
    /// Starts as a list of the probe's own; set a shared one before adding the component, or its
    /// Awake is noted elsewhere.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    public Action<Probe>? OnUpdate { get; set; }

    private void Note(string hook) => Journal.Add($"{SceneObject.Name}.{hook}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");

    protected override void Update()
    {
        Note("Update");
        // Runs after the note, so whatever the callback adds to the journal follows "Update".
        OnUpdate?.Invoke(this);
    }

    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
    protected override void OnApplicationFocus(bool hasFocus) => Note($"Focus({hasFocus})");
    protected override void OnApplicationPause(bool paused) => Note($"Pause({paused})");
    protected override void OnApplicationQuit() => Note("Quit");
}
