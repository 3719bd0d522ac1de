namespace Tutorial;

/// <summary>Where a lesson block stands.</summary>
public enum BlockState
{
    Complite = 0,

    /// <summary>Held back by an activator whose condition is not met.</summary>
    Waiting = 1,

    /// <summary>Suspended by another lesson that runs.</summary>
    Blocked = 2,

    InProgress = 3,
}
