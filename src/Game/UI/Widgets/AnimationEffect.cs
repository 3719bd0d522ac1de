using Engine.Diagnostics;
using Engine.Rendering;
using Engine.SceneGraph;

namespace UI.Widgets;

/// <summary>
/// Bridges animation events to a sound and a particle effect: the clips call its operations by name;
/// the owner sets <see cref="Effect"/> and the sound callbacks.
/// </summary>
public sealed class AnimationEffect : Component
{
    public Action? OnPlaySound;
    public Action? OnStopSound;
    public ParticleEmitter? m_Effect;

    public ParticleEmitter? Effect
    {
        get => m_Effect;
        set => m_Effect = value;
    }

    public void PlaySoundAndEffect()
    {
        OnPlaySound?.Invoke();
        PlayEffect();
    }

    public void PlayEffect()
    {
        if (HasEffect()) m_Effect!.Play();
    }

    public void PlaySound() => OnPlaySound?.Invoke();

    public void StopSoundAndEffect()
    {
        if (HasEffect()) m_Effect!.Stop();
        OnStopSound?.Invoke();
    }

    private bool HasEffect()
    {
        if (m_Effect is not null) return true;
        Log.Error($"AnimationEffect on '{SceneObject.Name}' has no Effect; its owner sets it before the animation plays.");
        return false;
    }
}
