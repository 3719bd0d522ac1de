namespace Tutorial;

/// <summary>When a disabler acts: never, as its step starts, or as it ends.</summary>
public enum UseIn
{
    None = 0,
    Start = 1,
    End = 2,
}
