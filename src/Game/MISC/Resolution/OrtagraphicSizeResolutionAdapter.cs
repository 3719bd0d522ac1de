/*
 * Carries a camera size between presets and the object's Camera: Adaptate applies it, WritePreset
 * captures it. The preset list starts empty, so both do nothing until one for the class is added.
 */
using Engine.Rendering;

namespace MISC.Resolution;

/// <summary>Applies an authored orthographic size to the object's camera.</summary>
public sealed class OrtagraphicSizeResolutionAdapter : ResolutionAdapter
{
    public List<OrtagrapicPreset> m_OrtagrapicPresets = [];
    public Action? m_OnRebuild;

    private Camera? m_Camera;

    public override void Adaptate(ResolutionType type)
    {
        if (Find(m_OrtagrapicPresets, type) is not { } preset) return;
        m_Camera = SceneObject.GetComponent<Camera>();
        if (m_Camera is null) return;
        m_Camera.OrthographicSize = preset.Size;
        // Raised only once a size was applied; a missing preset or camera returns earlier.
        m_OnRebuild?.Invoke();
    }

    public override void WritePreset(ResolutionType type)
    {
        if (Find(m_OrtagrapicPresets, type) is { } preset && SceneObject.GetComponent<Camera>() is { } camera) preset.Size = camera.OrthographicSize;
    }
}
