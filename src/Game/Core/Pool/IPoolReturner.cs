namespace Core.Pool;

/// <summary>Given an action that returns it to its pool.</summary>
public interface IPoolReturner
{
    Action? ReturnInPool { get; set; }
}
