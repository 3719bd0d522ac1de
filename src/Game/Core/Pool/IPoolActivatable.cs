namespace Core.Pool;

/// <summary>Shows and hides itself instead of its object being switched on and off.</summary>
public interface IPoolActivatable
{
    void SetActiveForPool(bool flag);
    bool IsActiveForPool { get; }
}
