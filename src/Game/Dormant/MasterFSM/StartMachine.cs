namespace MasterFSM;

/// <summary>Runs the one-stage start-up "SequenceControllers" over the scene's entities, when placed in a scene.</summary>
public sealed class StartMachine : MachineStarter
{
    protected override void AddStages(MasterMachine machine) =>
        machine.AddStage(new MasterStage(nameof(SequenceControllers), nameof(SequenceControllers), [], null));
}
