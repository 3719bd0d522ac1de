namespace MasterFSM;

/// <summary>Asks for no stage: it lands in the last one.</summary>
public sealed class UnstagedUnorderContreoller : TestControlEntity;
