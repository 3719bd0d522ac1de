/*
 * A test entity with order 5, after Controller5 in PhaseT2.
 */
namespace MasterFSM;

[Stage(typeof(PhaseT2), 5)]
public sealed class Controller6 : TestControlEntity;
