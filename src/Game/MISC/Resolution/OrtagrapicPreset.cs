namespace MISC.Resolution;

/// <summary>An orthographic camera size.</summary>
public sealed class OrtagrapicPreset : ResolutionPreset
{
    public float Size;
}
