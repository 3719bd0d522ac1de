namespace Engine.SceneGraph;

/// <summary>
/// Where a component is in its life: Created (awake, not yet enabled) → Enabled (active and enabled,
/// its first update not yet run) → Started (has run Start; updates every frame) ⇄ Disabled
/// (inactive or switched off; re-enabling returns to Enabled or Started) → Destroyed (final).
/// A component that was never attached to a live scene stays Detached.
/// </summary>
public enum ComponentState
{
    Detached,
    Created,
    Enabled,
    Started,
    Disabled,
    Destroyed,
}
