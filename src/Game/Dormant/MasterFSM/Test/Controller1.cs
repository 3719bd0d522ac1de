/*
 * A test entity with order 0, ahead of Controller2 in PhaseT1.
 */
namespace MasterFSM;

[Stage(typeof(PhaseT1), 0)]
public sealed class Controller1 : TestControlEntity;
