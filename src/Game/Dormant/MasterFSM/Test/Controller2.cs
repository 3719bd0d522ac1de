/*
 * A test entity with order 1, between Controller1 and Controller3 in PhaseT1.
 */
namespace MasterFSM;

[Stage(typeof(PhaseT1), 1)]
public sealed class Controller2 : TestControlEntity;
