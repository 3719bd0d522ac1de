namespace Core.Pool;

/// <summary>Told before the plain Pop hands it out.</summary>
public interface IPoolBeforePopListener
{
    void BeforePopFromPool();
}
