namespace MasterFSM;

/// <summary>A stage tag: its class name is the stage name.</summary>
public sealed class SequenceControllers;
