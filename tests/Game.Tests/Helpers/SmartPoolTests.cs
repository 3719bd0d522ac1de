/*
 * Exercises SmartPool, which hands out the item returned last and calls its factory when none is
 * resting. ActiveCount is the number of resting items, ready to be handed out, while TotalCount
 * also includes those in use. The constructor installs the host before each test and Dispose ends
 * it, as xUnit makes a new instance of the class for every test.
 */
using Core;
using Core.Pool;
using Engine.Hosting.Headless;
using Game.Tests.Support;

namespace Game.Tests.Helpers;

public class SmartPoolTests : IDisposable
{
    private readonly HeadlessHost m_host = new();

    public SmartPoolTests() => App.Install(m_host.Host);

    public void Dispose() => m_host.Dispose();

    private static PooledItem Make() => new Engine.SceneGraph.SceneObject("item").AddComponent<PooledItem>();

    [Fact]
    public void Popping_an_empty_pool_creates_an_active_item_and_keeps_the_resting_count()
    {
        var pool = new SmartPool<PooledItem>(Make);
        var created = new List<PooledItem>();
        var popped = new List<PooledItem>();
        pool.OnItemCreated += created.Add;
        pool.OnItemPop += popped.Add;

        var item = pool.Pop();

        // One item exists and is in use, so nothing rests in the pool: 0 resting, 1 in total.
        Assert.Equal((0, 1), (pool.ActiveCount, pool.TotalCount));
        Assert.Equal([item], created);
        Assert.Equal([item], popped);
        Assert.True(item.SceneObject.ActiveSelf);
        Assert.Equal(1, item.Pops);
    }

    [Fact]
    public void The_last_returned_item_goes_out_first()
    {
        var pool = new SmartPool<PooledItem>(Make);
        var first = pool.Pop();
        var second = pool.Pop();
        // Returned in the reverse order of popping, so first ends on top and must be the next one
        // out.
        pool.ReturnItemInPull(second);
        pool.ReturnItemInPull(first);

        Assert.Equal(2, pool.ActiveCount);
        Assert.False(first.SceneObject.ActiveSelf);
        Assert.Same(first, pool.Pop());
        Assert.Same(second, pool.Pop());
        Assert.Equal((0, 2), (pool.ActiveCount, pool.TotalCount));
    }

    public static TheoryData<string, string> Misuses() => new()
    {
        { "twice", "returned twice" },
        { "stranger", "not made by this pool" },
    };

    [Theory]
    [MemberData(nameof(Misuses))]
    public void A_second_or_foreign_return_is_an_error_and_the_pool_stays_as_it_was(string misuse, string message)
    {
        var pool = new SmartPool<PooledItem>(Make);
        var kept = pool.Pop();
        var returned = pool.Pop();
        pool.ReturnItemInPull(returned);
        // The stranger comes from the same factory and has the same type, so the pool can tell it
        // apart only by knowing which items it made itself.
        var wrong = misuse == "twice" ? returned : Make();

        var error = Assert.Throws<InvalidOperationException>(() => pool.ReturnItemInPull(wrong));

        Assert.Contains(message, error.Message);
        Assert.Equal((1, 2), (pool.ActiveCount, pool.TotalCount));
        // Unlike ActiveCount, ActiveElements holds the items in use, so it lists the kept item and
        // not the resting one.
        Assert.Equal([kept], pool.ActiveElements);
        Assert.Same(returned, pool.Pop());
        // If the refused return had been stored a second time, an item would still be resting
        // here.
        Assert.Equal(0, pool.ActiveCount);
    }

    [Fact]
    public void Popping_a_batch_calls_the_set_up_only_for_new_items_and_a_cleared_pool_starts_over()
    {
        var pool = new SmartPool<PooledItem>(Make);
        // Two items are made in advance, so a batch of three takes both and makes one more; the
        // set-up callback therefore runs once.
        pool.ExtendPull(2);
        var setUp = 0;
        var items = pool.Pop(3, _ => setUp++);
        Assert.Equal((3, 1), (items.Count, setUp));

        pool.ClearPool();
        // The destruction is checked after a frame has run.
        m_host.Step();
        Assert.All(items, i => Assert.True(i.SceneObject.IsDestroyed));
        Assert.True(pool.Pop(out var fresh));
        Assert.DoesNotContain(fresh, items);
    }

    [Fact]
    public void Items_without_the_pop_listener_are_handed_out_silently()
    {
        var pool = new SmartPool<PlainItem>(() => new Engine.SceneGraph.SceneObject("plain").AddComponent<PlainItem>());
        var popped = 0;
        pool.OnItemPop += _ => popped++;
        pool.Pop();
        // An item was popped, yet the event stayed quiet because PlainItem lacks the listener that
        // PooledItem has.
        Assert.Equal(0, popped);
    }
}
