using Engine.SceneGraph;

namespace MasterFSM;

/// <summary>Runs the one-stage start-up "SequenceControllers" over the scene's entities, when placed in a scene.</summary>
public sealed class StartMachine : Component
{
    private MasterStartManager? m_MasterStartManager;

    protected override void Awake()
    {
        m_MasterStartManager = new MasterStartManager(World);
        m_MasterStartManager.Init();
        var machine = new MasterMachine();
        machine.AddStage(new MasterStage(nameof(SequenceControllers), nameof(SequenceControllers), [], null));
        m_MasterStartManager.SetByAttributes(machine);
        StartRoutine(machine.Init());
    }
}
