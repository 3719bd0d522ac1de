namespace MISC.Resolution;

/// <summary>The screen's class by its height-to-width ratio.</summary>
public enum ResolutionType
{
    Wide = 0,
    Old = 1,
    IPad = 2,
}
