namespace MISC.Resolution;

/// <summary>What an adapter applies on screens of one class.</summary>
public class ResolutionPreset
{
    public ResolutionType type;
}
