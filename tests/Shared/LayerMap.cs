namespace Tests.Shared;

/// <summary>
/// Namespaces standing in layers: a type may name types of its own layer and of the layers below, never one above.
/// A namespace takes the layer of its longest listed prefix (whole dot-separated parts), so a table can set one part
/// of a namespace apart from the rest; the key "" places the global namespace. Compiler-made types (the closures of
/// lambdas and iterators) count as part of the type they were made for.
/// </summary>
internal sealed class LayerMap(IReadOnlyDictionary<string, int> layers)
{
    public IReadOnlyDictionary<string, int> Layers => layers;

    /// <summary>The layer of a namespace, or null when the table does not place it.</summary>
    public int? Of(string? space)
    {
        if (string.IsNullOrEmpty(space)) return layers.TryGetValue("", out var global) ? global : null;
        for (var name = space; ; name = name[..name.LastIndexOf('.')])
        {
            if (layers.TryGetValue(name, out var layer)) return layer;
            if (!name.Contains('.')) return null;
        }
    }

    /// <summary>
    /// Every reference of one of <paramref name="types"/> to a type of a higher layer, once per pair of named types
    /// (the outermost type of each, generic ones as their definitions). Types the table does not place are left out.
    /// </summary>
    public List<(Type From, Type To)> Upward(IEnumerable<Type> types)
    {
        var found = new HashSet<(Type, Type)>();
        foreach (var type in types)
        {
            var from = Outermost(type);
            if (IsCompilerMade(from) || Of(from.Namespace) is not { } own) continue;
            foreach (var named in TypeReferences.Of(type))
            {
                // An array or a by-ref type is named through its element, which the reader lists as well.
                if (named.HasElementType) continue;
                var to = Outermost(named);
                if (!IsCompilerMade(to) && Of(to.Namespace) is { } other && other > own) found.Add((from, to));
            }
        }
        return [.. found.OrderBy(pair => pair.Item1.FullName, StringComparer.Ordinal).ThenBy(pair => pair.Item2.FullName, StringComparer.Ordinal)];
    }

    /// <summary>One line per pair, naming both layers: what a failing layer test prints.</summary>
    public string Describe(IEnumerable<(Type From, Type To)> pairs) =>
        string.Join(Environment.NewLine, pairs.Select(pair =>
            $"{pair.From.FullName} (layer {Of(pair.From.Namespace)}) names {pair.To.FullName} (layer {Of(pair.To.Namespace)})"));

    private static Type Outermost(Type type)
    {
        while (type.DeclaringType is not null) type = type.DeclaringType;
        return type.IsGenericType ? type.GetGenericTypeDefinition() : type;
    }

    private static bool IsCompilerMade(Type type) => type.Name.StartsWith('<');
}
