using System.Reflection;
using Engine.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace JsonDataManager;

/// <summary>
/// The save file is untrusted: a "$type" in it may only name one of the game's own record classes
/// (the concrete classes of the game assembly marked <see cref="JsonObjectAttribute"/>). Anything
/// else is refused, so a tampered file cannot make the reader build an arbitrary type. A record names itself by its
/// full class name, or by its <see cref="SavedTypeNameAttribute"/> where saves know it by an older one.
/// </summary>
public sealed class SaveTypeBinder : ISerializationBinder
{
    public static readonly SaveTypeBinder Instance = new(typeof(SaveTypeBinder).Assembly);

    private readonly Dictionary<string, Type> m_allowed = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, string> m_names = [];
    private readonly string m_assemblyName;

    public SaveTypeBinder(Assembly assembly)
    {
        m_assemblyName = assembly.GetName().Name!;
        foreach (var type in assembly.GetTypes())
        {
            if (type is not { IsAbstract: false, IsGenericTypeDefinition: false, FullName: not null }
                || type.GetCustomAttribute<JsonObjectAttribute>(inherit: false) is null) continue;
            var name = type.GetCustomAttribute<SavedTypeNameAttribute>(inherit: false)?.Name ?? type.FullName;
            if (m_allowed.TryGetValue(name, out var other))
                throw new InvalidOperationException($"The saved records {other.FullName} and {type.FullName} are both named \"{name}\"; give one of them another saved name.");
            m_allowed[name] = type;
            m_names[type] = name;
        }
    }

    /// <summary>The record classes a "$type" may name.</summary>
    public IReadOnlyCollection<Type> RecordTypes => m_allowed.Values;

    public Type BindToType(string? assemblyName, string typeName)
    {
        if (TryBindToType(assemblyName, typeName, out var type)) return type;
        Log.Warning($"JsonData: refused the type name \"{typeName}, {assemblyName}\" in saved data; only the game's own records may be named.");
        throw new JsonSerializationException($"Type \"{typeName}\" is not a saved record type of the game.");
    }

    /// <summary>The record class a "$type" names, when it may name one; false, with nothing logged, for any other name.</summary>
    public bool TryBindToType(string? assemblyName, string typeName, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Type? type)
    {
        type = null;
        return string.Equals(assemblyName, m_assemblyName, StringComparison.Ordinal) && m_allowed.TryGetValue(typeName, out type);
    }

    /// <summary>
    /// "Namespace.Class, Assembly" split at its first comma, both parts trimmed; without a comma the whole text is the
    /// class name, the assembly name is empty, and the answer is false.
    /// </summary>
    public static bool SplitName(string text, out string typeName, out string assemblyName)
    {
        var comma = text.IndexOf(',', StringComparison.Ordinal);
        typeName = (comma < 0 ? text : text[..comma]).Trim();
        assemblyName = comma < 0 ? "" : text[(comma + 1)..].Trim();
        return comma >= 0;
    }

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        assemblyName = serializedType.Assembly.GetName().Name;
        typeName = m_names.TryGetValue(serializedType, out var name) ? name : serializedType.FullName;
    }
}
