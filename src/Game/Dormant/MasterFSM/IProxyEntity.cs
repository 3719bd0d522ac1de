namespace MasterFSM;

/// <summary>Stands in a stage for another entity.</summary>
public interface IProxyEntity : IControlEntity
{
    void SetEntity(IControlEntity entity);

    IControlEntity? GetEntity();

    string GetEntityName();
}
