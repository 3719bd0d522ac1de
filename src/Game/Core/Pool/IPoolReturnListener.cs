namespace Core.Pool;

/// <summary>Told before it goes back into the pool.</summary>
public interface IPoolReturnListener
{
    void BeforeReturnInPool();
}
