namespace Tutorial;

/// <summary>A disabler's phases: at each of its step's ends, the disabling it asks for runs before the enabling.</summary>
public static class Disabling
{
    public static void Run(UseIn phase, UseIn disableIn, UseIn enableIn, Action disable, Action enable)
    {
        if (disableIn == phase) disable();
        if (enableIn == phase) enable();
    }
}
