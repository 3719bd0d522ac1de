/*
 * Looks up stored JSON values by key, without members that add or remove them.
 */
using Newtonsoft.Json.Linq;

namespace Core;

public interface IReadOnlyJObjectData
{
    JToken? GetJToken(string dataKey);

    bool HasKey(string key);
}
