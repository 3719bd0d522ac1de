namespace Core.Pool;

/// <summary>Told after every hand-out.</summary>
public interface IPoolPopListener
{
    void OnPopFromPool();
}
