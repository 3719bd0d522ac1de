/*
 * A test entity that names its stage by string and keeps the default order, int.MaxValue.
 */
namespace MasterFSM;

[Stage("Phase1")]
public sealed class UnorderedController : TestControlEntity;
