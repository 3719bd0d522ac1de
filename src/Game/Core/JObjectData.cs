using Newtonsoft.Json.Linq;

namespace Core;

/// <summary>A bag of JSON values under text keys, held in one JSON object, for loose values that have no record type of their own.</summary>
public sealed class JObjectData : IReadOnlyJObjectData
{
    public JObject Data { get; private set; } = [];

    public bool HasKey(string key)
    {
        if (string.IsNullOrEmpty(key)) throw new ArgumentException("Вы забыли передать ключ для проверки!", nameof(key));
        return Data.ContainsKey(key);
    }

    public void AddData(string key, JToken value)
    {
        if (HasKey(key)) Data[key] = value;
        else Data.Add(key, value);
    }

    public JToken? GetJToken(string dataKey) => Data[dataKey];

    public JObject GetData() => Data;

    /// <summary>Replaces the whole bag with the given object.</summary>
    public void AddAllData(JObject? data) => Data = data ?? throw new ArgumentNullException(nameof(data), "Вы не передали данные JObject для замены!");

    public bool Remove(string key) => HasKey(key) && Data.Remove(key);
}
