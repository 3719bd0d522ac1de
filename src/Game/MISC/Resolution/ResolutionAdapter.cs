using Engine.SceneGraph;

namespace MISC.Resolution;

/// <summary>Applies its preset for the screen's class; one created after the classification applies itself when first updated.</summary>
public abstract class ResolutionAdapter : Component, IResolutionAdapter
{
    public abstract void Adaptate(ResolutionType type);

    /// <summary>Captures the object's current state into the preset of <paramref name="type"/> (an authoring command).</summary>
    public abstract void WritePreset(ResolutionType type);

    public void WriteWide() => WritePreset(ResolutionType.Wide);

    public void WriteOld() => WritePreset(ResolutionType.Old);

    public void WriteIPad() => WritePreset(ResolutionType.IPad);

    public void WriteAll()
    {
        WritePreset(ResolutionType.IPad);
        WritePreset(ResolutionType.Old);
        WritePreset(ResolutionType.Wide);
    }

    /// <summary>Captures the preset of <paramref name="type"/>, as <see cref="WritePreset"/> does.</summary>
    public void WriteAndSave(ResolutionType type) => WritePreset(type);

    protected override void Start() => Adaptate(ResolutionAdapterMaster.Resolution);

    protected static T? Find<T>(List<T> presets, ResolutionType type) where T : ResolutionPreset => presets.Find(p => p.type == type);
}
