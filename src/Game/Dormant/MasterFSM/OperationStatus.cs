namespace MasterFSM;

/// <summary>What one step of a start-up entity reports.</summary>
public readonly record struct OperationStatus(bool IsSuccess, bool IsAsync, bool MustBeRestarted);
