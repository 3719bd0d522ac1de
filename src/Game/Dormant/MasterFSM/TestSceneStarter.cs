using Engine.SceneGraph;

namespace MasterFSM;

/// <summary>Runs the three test stages over the test entities, when placed in a scene.</summary>
public sealed class TestSceneStarter : Component
{
    private MasterStartManager? m_MasterStartManager;
    private MasterMachine? m_Machine;

    protected override void Awake()
    {
        m_MasterStartManager = new MasterStartManager(World);
        m_MasterStartManager.Init();
        var machine = new MasterMachine();
        machine.AddStage(new MasterStage("Phase1", nameof(PhaseT1), [], null))
            .AddStage(new MasterStage("Phase2", nameof(PhaseT2), [], null))
            .AddStage(new MasterStage("Unorderable", nameof(PhaseT3), [], null));
        m_MasterStartManager.SetByAttributes(machine);
        m_Machine = machine;
    }

    // A routine can start only once the component is enabled, so the run begins with the first frame.
    protected override void Start() => StartRoutine(m_Machine!.Init());
}
