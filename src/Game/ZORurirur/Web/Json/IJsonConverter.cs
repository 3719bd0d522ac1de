/*
 * Turns JSON text into a requested type and back, so callers can swap formats.
 */
namespace ZORurirur.Web.Json;

public interface IJsonConverter
{
    object? Deserialize(string json, Type type);

    string Serialize(object? value);
}
