namespace MasterFSM;

/// <summary>A component that takes part in the staged start-up.</summary>
public interface IControlEntity
{
    OperationStatus PreInit();

    OperationStatus Initing();

    OperationStatus PostInit();
}
