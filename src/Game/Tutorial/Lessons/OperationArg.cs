namespace Tutorial;

/// <summary>An argument an operation takes from its lesson entry: its name there, its type, and whether it must be given.</summary>
public sealed record OperationArg(string Name, Type Type, bool Required = true);
