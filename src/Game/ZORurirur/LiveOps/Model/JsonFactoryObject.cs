namespace ZORurirur.LiveOps.Model;

/// <summary>The asset form of <see cref="JsonFactory"/>, with its callback forms.</summary>
public abstract class JsonFactoryObject : JsonFactory
{
    public virtual void CreateAsync(Action<string?, bool>? onCreate) => onCreate?.Invoke(Create(), true);

    public virtual void CreateAsync(object? args, Action<string?, bool>? onCreate) => onCreate?.Invoke(Create(args), true);

    public virtual void ReleaseInstance(string? instance)
    {
    }
}
