/*
 * A test entity with order 3, ahead of Controller5 in PhaseT2.
 */
namespace MasterFSM;

[Stage(typeof(PhaseT2), 3)]
public sealed class Controller4 : TestControlEntity;
