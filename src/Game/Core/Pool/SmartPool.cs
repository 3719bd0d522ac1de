using Engine.SceneGraph;

namespace Core.Pool;

/// <summary>
/// Reusable copies of one template component. The template is a factory (the engine makes objects
/// from factories, not by copying), so it also plays the part of a self-creating template.
/// Items rest inactive on a free stack and are handed out active, the last returned first; getting and
/// returning take constant time. Returning an item twice, or one the pool did not make, is an error.
/// </summary>
public sealed class SmartPool<T> where T : Component
{
    private readonly Func<T> template;
    private readonly SceneObject? default_parent;
    private readonly List<SmartPullNode<T>> list = [];
    private readonly Stack<SmartPullNode<T>> m_free = new();
    private readonly Dictionary<T, SmartPullNode<T>> m_nodes = new(ReferenceEqualityComparer.Instance);

    public SmartPool(Func<T> template, SceneObject? parent)
    {
        this.template = template;
        default_parent = parent;
    }

    public SmartPool(Func<T> template) : this(template, null) { }

    public event Action<T>? OnItemCreated;

    public event Action<T>? OnItemPop;

    /// <summary>Items resting in the pool.</summary>
    public int ActiveCount => m_free.Count;

    public bool UseDefaultTransformValidation { get; private set; }

    public int TotalCount => list.Count;

    public SceneObject? CurrentParent => default_parent;

    public Func<T> CurrentTemplate => template;

    /// <summary>The items handed out, in creation order.</summary>
    public IEnumerable<T> ActiveElements
    {
        get
        {
            foreach (var node in list)
                if (!node.in_pool) yield return node.value;
        }
    }

    public SmartPool<T> ActivateDefaultTransformValidation()
    {
        UseDefaultTransformValidation = true;
        return this;
    }

    public T Pop()
    {
        var node = TakeResting();
        (node.value as IPoolBeforePopListener)?.BeforePopFromPool();
        return HandOut(node);
    }

    public T Pop(SceneObject parent)
    {
        var item = Pop();
        Place(item, parent);
        return item;
    }

    /// <summary>Like <see cref="Pop()"/> without the before-pop call; true when the item had to be made.</summary>
    public bool Pop(out T item)
    {
        var created = m_free.Count == 0;
        item = HandOut(TakeResting());
        return created;
    }

    public bool Pop(SceneObject parent, out T item)
    {
        var created = Pop(out item);
        Place(item, parent);
        return created;
    }

    public List<T> Pop(int count, Action<T>? initValidation = null)
    {
        var items = new List<T>(count);
        for (var i = 0; i < count; i++)
        {
            if (Pop(out var item)) initValidation?.Invoke(item);
            items.Add(item);
        }
        return items;
    }

    /// <summary>Takes a handed-out item back; throws when it rests in the pool already or another pool made it.</summary>
    public void ReturnItemInPull(T item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (!m_nodes.TryGetValue(item, out var node))
            throw new InvalidOperationException(
                $"'{item.SceneObject.Name}' was not made by this pool of {typeof(T).Name}; return it to the pool that handed it out.");
        if (node.in_pool)
            throw new InvalidOperationException(
                $"'{item.SceneObject.Name}' rests in its pool of {typeof(T).Name} already; it was returned twice.");
        (item as IPoolReturnListener)?.BeforeReturnInPool();
        node.in_pool = true;
        SetItemActive(item, false);
        if (default_parent is not null) item.SceneObject.SetParent(default_parent, keepWorld: true);
        m_free.Push(node);
    }

    public void ReturnAllItems()
    {
        foreach (var node in list.ToArray())
            if (!node.in_pool) ReturnItemInPull(node.value);
    }

    public SmartPullNode<T> ExtendPull()
    {
        var item = CreateDefault();
        SetItemActive(item, false);
        if (item is IPoolReturner returner) returner.ReturnInPool = () => ReturnItemInPull(item);
        var node = new SmartPullNode<T>(item, inPool: true);
        list.Add(node);
        m_nodes.Add(item, node);
        m_free.Push(node);
        OnItemCreated?.Invoke(item);
        return node;
    }

    public List<SmartPullNode<T>> ExtendPull(int size)
    {
        var nodes = new List<SmartPullNode<T>>(size);
        for (var i = 0; i < size; i++) nodes.Add(ExtendPull());
        return nodes;
    }

    /// <summary>A new item from the template, under the default parent (or a root of the active scene).</summary>
    public T CreateDefault()
    {
        var item = template();
        var created = item.SceneObject;
        if (default_parent is not null) created.SetParent(default_parent, keepWorld: true);
        else if (created.Scene is null) App.RequireWorld("A SmartPool without a parent").ActiveScene.Add(created);
        if (UseDefaultTransformValidation) created.Transform.SetDefault();
        return item;
    }

    public void ClearPool()
    {
        foreach (var node in list) node.value.DestroyObject();
        list.Clear();
        m_free.Clear();
        m_nodes.Clear();
    }

    public void SetItemActive(T item, bool flag)
    {
        if (item is IPoolActivatable activatable) activatable.SetActiveForPool(flag);
        else item.SceneObject.SetActive(flag);
    }

    private SmartPullNode<T> TakeResting()
    {
        if (m_free.Count == 0) ExtendPull();
        var node = m_free.Pop();
        node.in_pool = false;
        return node;
    }

    private T HandOut(SmartPullNode<T> node)
    {
        var item = node.value;
        SetItemActive(item, true);
        if (item is IPoolPopListener listener)
        {
            listener.OnPopFromPool();
            OnItemPop?.Invoke(item);
        }
        return item;
    }

    private static void Place(T item, SceneObject parent)
    {
        item.SceneObject.SetParent(parent, keepWorld: true);
        item.Transform.LocalScale = System.Numerics.Vector3.One;
    }
}
