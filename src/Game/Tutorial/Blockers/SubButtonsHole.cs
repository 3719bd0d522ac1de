namespace Tutorial;

/// <summary>A button that gets extra openings in a shadow, one per preset, each of which taps it.</summary>
public sealed class SubButtonsHole
{
    public TutorialLink? button;
    public List<HolePreset> presets = [];
}
