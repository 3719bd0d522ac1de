/*
 * A test entity with order 2, after Controller2 in PhaseT1.
 */
namespace MasterFSM;

[Stage(typeof(PhaseT1), 2)]
public sealed class Controller3 : TestControlEntity;
