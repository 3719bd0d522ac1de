namespace CSVParser;

/// <summary>A named set of key/value texts, in the order written; values are read with <see cref="ParseValue"/>.</summary>
public class ScriptedBlock
{
    protected string name;
    protected OrderedDictionary<string, string>? parametres;

    public ScriptedBlock() : this(string.Empty, new OrderedDictionary<string, string>(StringComparer.Ordinal)) { }

    public ScriptedBlock(string name, OrderedDictionary<string, string>? parametres)
    {
        this.name = name;
        this.parametres = parametres;
    }

    public string Name => name;

    public int ParametresCount => Parametres.Count;

    public List<string> Keys => [.. Parametres.Keys];

    public bool HasKey(string key) => Parametres.ContainsKey(key);

    /// <summary>The value parsed as <paramref name="type"/> with no default, or null when the key is missing.</summary>
    public object? GetObject(string name, Type type) =>
        Parametres.TryGetValue(name, out var text) ? ParseValue.Object(text, type, null) : null;

    public bool TryGetObject(string name, Type type, out object? result)
    {
        result = GetObject(name, type);
        return HasKey(name);
    }

    public T? GetValue<T>(string name, T? defaultValue) =>
        Parametres.TryGetValue(name, out var text) ? ParseValue.Auto(text, defaultValue) : defaultValue;

    public bool TryGetValue<T>(string name, out T? result) => TryGetValue(name, default, out result);

    /// <summary>A present key reads with the zero value as default, whatever <paramref name="defaultValue"/> is.</summary>
    public bool TryGetValue<T>(string name, T? defaultValue, out T? result)
    {
        if (!HasKey(name))
        {
            result = defaultValue;
            return false;
        }
        result = GetValue<T>(name, default);
        return true;
    }

    private OrderedDictionary<string, string> Parametres => parametres ?? throw new InvalidOperationException(
        $"Scripted cell \"{name}\" is a bare name without braces: it has no values to read.");
}
