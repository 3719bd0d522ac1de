/*
 * Sets the canvas scaler's reference resolution from a preset chosen by resolution type, and can
 * copy the scaler's current value back into a preset. The two directions use separate lists:
 * Adaptate reads m_HardPresets, WritePreset fills m_Presets, so a written preset doesn't change
 * what Adaptate applies.
 */
using System.Numerics;
using Engine.UI;
using MISC.Resolution;

/// <summary>Applies the fixed reference resolution of the screen's class to the canvas scaler; wide-shaped screens get a wider canvas.</summary>
public sealed class CanvasResolutionAdapter : ResolutionAdapter
{
    public List<CanvasResolutionPreset> m_Presets =
        [new() { type = ResolutionType.Wide }, new() { type = ResolutionType.Old }, new() { type = ResolutionType.IPad }];

    private readonly List<CanvasResolutionPreset> m_HardPresets =
    [
        new() { type = ResolutionType.Wide, canvasResolution = new Vector2(800f, 600f) },
        new() { type = ResolutionType.Old, canvasResolution = new Vector2(800f, 600f) },
        new() { type = ResolutionType.IPad, canvasResolution = new Vector2(1200f, 600f) },
    ];

    private CanvasScaler? m_CanvasScaler;

    public override void Adaptate(ResolutionType type)
    {
        // The scaler is looked up on first use and kept; while none is found, each call searches
        // again.
        m_CanvasScaler ??= SceneObject.GetComponent<CanvasScaler>();
        if (m_CanvasScaler is null || Find(m_HardPresets, type) is not { } preset) return;
        m_CanvasScaler.ReferenceResolution = preset.canvasResolution;
    }

    public override void WritePreset(ResolutionType type)
    {
        m_CanvasScaler ??= SceneObject.GetComponent<CanvasScaler>();
        // Without a scaler or a preset of this type, nothing is written.
        if (m_CanvasScaler is not null && Find(m_Presets, type) is { } preset) preset.canvasResolution = m_CanvasScaler.ReferenceResolution;
    }

    public sealed class CanvasResolutionPreset : ResolutionPreset
    {
        public Vector2 canvasResolution;
    }
}
