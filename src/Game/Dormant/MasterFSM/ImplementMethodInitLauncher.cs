namespace MasterFSM;

/// <summary>Runs an entity's three steps in a row, ignoring what they report.</summary>
public sealed class ImplementMethodInitLauncher : IMethodInitLauncher
{
    public void InvokeInitMethods(IControlEntity entity)
    {
        entity.PreInit();
        entity.Initing();
        entity.PostInit();
    }
}
