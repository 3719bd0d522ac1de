namespace MasterFSM;

/// <summary>Runs the three test stages over the test entities, when placed in a scene.</summary>
public sealed class TestSceneStarter : MachineStarter
{
    protected override void AddStages(MasterMachine machine) =>
        machine.AddStage(new MasterStage("Phase1", nameof(PhaseT1), [], null))
            .AddStage(new MasterStage("Phase2", nameof(PhaseT2), [], null))
            .AddStage(new MasterStage("Unorderable", nameof(PhaseT3), [], null));
}
