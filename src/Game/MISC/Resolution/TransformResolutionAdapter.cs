/*
 * Places and scales an object by screen class. Adaptate reads m_HardPresets while WritePreset
 * fills m_Presets, so a capture does not alter what is applied. The two flags choose which values
 * Adaptate writes.
 */
using System.Numerics;

namespace MISC.Resolution;

/// <summary>Applies the fixed position and scale of the screen's class; the authored presets only record captures.</summary>
public sealed class TransformResolutionAdapter : ResolutionAdapter
{
    public bool m_UsePosition = true;
    public bool m_UseScale = true;
    public List<TransResolutionPreset> m_Presets =
        [new() { type = ResolutionType.Wide }, new() { type = ResolutionType.Old }, new() { type = ResolutionType.IPad }];

    private readonly List<TransResolutionPreset> m_HardPresets =
    [
        new() { type = ResolutionType.Wide, localPosition = Vector3.One, localScale = Vector3.One },
        new() { type = ResolutionType.Old, localPosition = Vector3.One, localScale = new Vector3(0.9f, 0.9f, 1f) },
        new() { type = ResolutionType.IPad, localPosition = Vector3.One, localScale = Vector3.One },
    ];

    public override void Adaptate(ResolutionType type)
    {
        // For Old with both flags on, the object gets position (1, 1, 1) and scale (0.9, 0.9, 1).
        if (Find(m_HardPresets, type) is not { } preset) return;
        if (m_UsePosition) Transform.LocalPosition = preset.localPosition;
        if (m_UseScale) Transform.LocalScale = preset.localScale;
    }

    public override void WritePreset(ResolutionType type)
    {
        // Captures position and scale together, whatever the flags say.
        if (Find(m_Presets, type) is not { } preset) return;
        preset.localPosition = Transform.LocalPosition;
        preset.localScale = Transform.LocalScale;
    }

    public void SetPresets() { }
}
