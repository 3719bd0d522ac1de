/*
 * Keeps a stage's entities in three collections: a map that rejects duplicates, pairs that hold
 * the orders, and the list that is actually run. AddControlEntity fills the first two and
 * SortControlEntities rebuilds the third, so an entity added after the last sort is not run until
 * the next one.
 */
using Engine.Diagnostics;

namespace MasterFSM;

/// <summary>One stage: its entities by key (no duplicates), their orders, and the conditions it waits for.</summary>
public sealed class MasterStage(string showName, string name, List<Func<bool>> predicates, Action? action, bool isAsync = false) : IStage
{
    private readonly Dictionary<string, IControlEntity> m_ControlEntities = new(StringComparer.Ordinal);
    private readonly List<IControlEntity> m_OrderedControlEntities = [];
    private readonly List<(int Order, IControlEntity Entity)> m_OrderedPairs = [];
    private readonly string m_Name = name;
    private readonly List<Func<bool>> m_Predicates = predicates;
    private readonly string m_ShowName = showName;
    private readonly Action? m_Action = action;
    /// <summary>
    /// Not fixed by the constructor: the machine turns it on when an entity reports async work.
    /// </summary>
    private bool m_IsAsync = isAsync;

    /// <summary>
    /// A proxy goes by the name of the entity it stands for, so that entity must be set before the
    /// proxy is added.
    /// </summary>
    public static string KeyOf(IControlEntity entity) =>
        entity is IProxyEntity proxy ? proxy.GetEntityName() : entity.GetType().FullName ?? entity.GetType().Name;

    public IStage AddControlEntity(IControlEntity? entity, int order)
    {
        if (entity is null) return this;
        var key = KeyOf(entity);
        // The first entity with a key stays; a later one is logged and dropped together with its
        // order.
        if (!m_ControlEntities.TryAdd(key, entity))
        {
            Log.Error("ControlEntity with name: " + key + " already exists in stage");
            return this;
        }
        m_OrderedPairs.Add((order, entity));
        return this;
    }

    public IReadOnlyList<IControlEntity> GetControlEntities() => m_OrderedControlEntities;

    public IReadOnlyList<(int Order, IControlEntity Entity)> GetControlEntitiesWithOrder() => m_OrderedPairs;

    public string GetName() => m_Name;

    public string GetShowName() => m_ShowName;

    /// <summary>
    /// Stops at the first condition that fails, and no conditions means ready. While a stage waits
    /// this is called again and again, so conditions should be cheap and free of side effects.
    /// </summary>
    public bool IsPredicatesComplete()
    {
        foreach (var predicate in m_Predicates)
            if (!predicate()) return false;
        return true;
    }

    public void SortControlEntities(string name)
    {
        // List.Sort is not stable, so entities with equal orders, such as several left at
        // int.MaxValue, may run in any order among themselves.
        m_OrderedPairs.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        m_OrderedControlEntities.Clear();
        foreach (var (_, entity) in m_OrderedPairs) m_OrderedControlEntities.Add(entity);
    }

    public void OnCompleteStage() => m_Action?.Invoke();

    public bool IsAsync() => m_IsAsync;

    public void SetAsync(bool value) => m_IsAsync = value;
}
