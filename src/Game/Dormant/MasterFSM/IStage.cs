/*
 * A named group of start-up entities with the conditions it waits for; entities are added first,
 * then sorted, and only then run.
 */
namespace MasterFSM;

public interface IStage
{
    IStage AddControlEntity(IControlEntity? entity, int order);

    /// <summary>The run order as of the last sort.</summary>
    IReadOnlyList<IControlEntity> GetControlEntities();

    IReadOnlyList<(int Order, IControlEntity Entity)> GetControlEntitiesWithOrder();

    string GetName();

    string GetShowName();

    bool IsPredicatesComplete();

    void SortControlEntities(string name);

    void OnCompleteStage();

    bool IsAsync();

    void SetAsync(bool value);
}
