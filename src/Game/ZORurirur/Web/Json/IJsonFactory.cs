using ZORurirur.Patterns.Factory;

namespace ZORurirur.Web.Json;

/// <summary>Makes a request body's JSON text; properties set once are carried in every later body.</summary>
public interface IJsonFactory : IFactory<string?>
{
    void SetProperty(string key, object? value);
}
