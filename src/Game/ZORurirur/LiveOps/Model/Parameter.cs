using Newtonsoft.Json;

namespace ZORurirur.LiveOps.Model;

/// <summary>One user property in a list-form body: {"key", "value"}.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class Parameter(string key, object? value)
{
    public string key = key;
    public object? value = value;
}
