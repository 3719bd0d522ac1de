namespace MasterFSM;

/// <summary>Named flags for building an <see cref="OperationStatus"/>: new(Operation.Success, Operation.NotAsync, false).</summary>
public static class Operation
{
    public const bool Success = true;
    public const bool Failed = false;
    public const bool Async = true;
    public const bool NotAsync = false;
}
