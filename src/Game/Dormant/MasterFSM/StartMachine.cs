using Engine.SceneGraph;

namespace MasterFSM;

/// <summary>Runs the one-stage start-up "SequenceControllers" over the scene's entities, when placed in a scene.</summary>
public sealed class StartMachine : Component
{
    private MasterStartManager? m_MasterStartManager;
    private MasterMachine? m_Machine;

    protected override void Awake()
    {
        m_MasterStartManager = new MasterStartManager(World);
        m_MasterStartManager.Init();
        var machine = new MasterMachine();
        machine.AddStage(new MasterStage(nameof(SequenceControllers), nameof(SequenceControllers), [], null));
        m_MasterStartManager.SetByAttributes(machine);
        m_Machine = machine;
    }

    // A routine can start only once the component is enabled, so the run begins with the first frame.
    protected override void Start() => StartRoutine(m_Machine!.Init());
}
