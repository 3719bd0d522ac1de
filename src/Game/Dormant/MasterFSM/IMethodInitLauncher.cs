/*
 * Takes one entity through its start-up steps outside a machine.
 */
namespace MasterFSM;

public interface IMethodInitLauncher
{
    void InvokeInitMethods(IControlEntity entity);
}
