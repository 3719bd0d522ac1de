/*
 * A test entity with order 4, between Controller4 and Controller6 in PhaseT2.
 */
namespace MasterFSM;

[Stage(typeof(PhaseT2), 4)]
public sealed class Controller5 : TestControlEntity;
