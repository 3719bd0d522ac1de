using System.Globalization;
using Engine.Diagnostics;
using Engine.SceneGraph;

namespace MasterFSM;

/// <summary>A test entity of the test scene: each step writes its number to the error log and succeeds.</summary>
public abstract class TestControlEntity : Component, IControlEntity
{
    public int m_NumContoller;

    public OperationStatus PreInit() => Report("preinit Controller {0}");

    public OperationStatus Initing() => Report("init Controller {0}");

    public OperationStatus PostInit() => Report("postinit Controller {0}");

    private OperationStatus Report(string line)
    {
        Log.Error(string.Format(CultureInfo.InvariantCulture, line, m_NumContoller));
        return new OperationStatus(Operation.Success, Operation.NotAsync, MustBeRestarted: false);
    }
}
