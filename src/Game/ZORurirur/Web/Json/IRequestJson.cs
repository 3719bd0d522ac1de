using ZORurirur.Patterns.Factory;

namespace ZORurirur.Web.Json;

/// <summary>A request body that collects key-value properties.</summary>
public interface IRequestJson : IFactoryArgs
{
    void SetJsonProperty(string key, object? value);
}
