/*
 * Carries a layout between per-class presets and the object's RectTransform. Adaptate applies the
 * preset of the given class and then raises AtAdapted; WritePreset copies the current layout into
 * that preset. Both leave everything unchanged when the preset or the RectTransform is missing.
 */
using System.Numerics;
using Engine.UI;

namespace MISC.Resolution;

/// <summary>Applies an authored layout to the object's interface rectangle.</summary>
public sealed class RectTransformResolutionAdapter : ResolutionAdapter
{
    public bool m_UseScale;
    public List<RTResolutionPreset> presets =
        [new() { type = ResolutionType.Wide }, new() { type = ResolutionType.Old }, new() { type = ResolutionType.IPad }];

    public event Action? AtAdapted;

    public override void Adaptate(ResolutionType type)
    {
        if (Find(presets, type) is not { } preset || SceneObject.GetComponent<RectTransform>() is not { } rect) return;
        rect.Pivot = preset.pivot;
        rect.SizeDelta = preset.sizeDelta;
        if (!preset.inLayout) rect.AnchoredPosition = preset.anchPosition;
        rect.AnchorMin = preset.anchMin;
        rect.AnchorMax = preset.anchMax;
        // The flag limits only applying: WritePreset captures the scale even when it is off.
        if (m_UseScale) Transform.LocalScale = preset.localScale;
        AtAdapted?.Invoke();
    }

    public override void WritePreset(ResolutionType type)
    {
        if (Find(presets, type) is not { } preset || SceneObject.GetComponent<RectTransform>() is not { } rect) return;
        preset.anchPosition = rect.AnchoredPosition;
        preset.sizeDelta = rect.SizeDelta;
        preset.pivot = rect.Pivot;
        preset.anchMin = rect.AnchorMin;
        preset.anchMax = rect.AnchorMax;
        preset.localScale = Transform.LocalScale;
    }

    /// <summary>
    /// Keeps the given list itself, so a later WritePreset changes the caller's presets too. The
    /// layout is applied at once, for the class in force.
    /// </summary>
    public void OverridePresets(List<RTResolutionPreset> newPresets)
    {
        presets = newPresets;
        Adaptate(ResolutionAdapterMaster.Resolution);
    }

    public sealed class RTResolutionPreset : ResolutionPreset
    {
        /// <summary>Placed by a layout group: the position is left alone.</summary>
        public bool inLayout;
        public Vector2 anchPosition;
        public Vector2 sizeDelta;
        /// <summary>
        /// A preset that was not filled in centres pivot and anchors, with zero sizeDelta and
        /// position.
        /// </summary>
        public Vector2 pivot = new(0.5f, 0.5f);
        public Vector2 anchMin = new(0.5f, 0.5f);
        public Vector2 anchMax = new(0.5f, 0.5f);
        public Vector3 localScale = Vector3.One;
    }
}
