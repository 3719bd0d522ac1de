using Engine.SceneGraph;

namespace MasterFSM;

/// <summary>Runs a start-up machine over the scene's entities, when placed in a scene; a starter names its stages.</summary>
public abstract class MachineStarter : Component
{
    private MasterStartManager? m_MasterStartManager;
    private MasterMachine? m_Machine;

    protected abstract void AddStages(MasterMachine machine);

    protected override void Awake()
    {
        m_MasterStartManager = new MasterStartManager(World);
        m_MasterStartManager.Init();
        var machine = new MasterMachine();
        AddStages(machine);
        m_MasterStartManager.SetByAttributes(machine);
        m_Machine = machine;
    }

    // A routine can start only once the component is enabled, so the run begins with the first frame.
    protected override void Start() => StartRoutine(m_Machine!.Init());
}
