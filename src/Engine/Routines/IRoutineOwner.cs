namespace Engine.Routines;

/// <summary>What owns routines (a component): told when one ends, named in the log when one throws.</summary>
internal interface IRoutineOwner
{
    /// <summary>The owner as a log names it, e.g. "Spinner on 'Coin'".</summary>
    string RoutineOwnerName { get; }

    void ForgetRoutine(Routine routine);
}
