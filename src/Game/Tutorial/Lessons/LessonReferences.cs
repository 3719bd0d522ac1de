using Engine.Json;
using Engine.SceneGraph;

namespace Tutorial;

/// <summary>
/// The names a lesson refers to (a hinter, a listener, a block), kept until every file is read and then bound: a
/// block by its name among all blocks, anything else by its name within the block that refers to it.
/// </summary>
internal sealed class LessonReferences
{
    private readonly List<Reference> m_References = [];
    private readonly Dictionary<TutorialBlock, Dictionary<string, Component>> m_Names = [];

    /// <summary>Names a component or step of <paramref name="block"/>; a name is given once in a block.</summary>
    public void Name(LessonReader reader, JsonMember at, TutorialBlock block, string name, Component named)
    {
        if (!m_Names.TryGetValue(block, out var names)) m_Names[block] = names = new Dictionary<string, Component>(StringComparer.Ordinal);
        if (!names.TryAdd(name, named)) throw reader.Fault(at, $"the name \"{name}\" is given twice in this block");
    }

    public void Add(LessonReader reader, JsonItem at, TutorialBlock block, Type type, Action<object> bind) =>
        m_References.Add(new Reference(reader, at, block, type, bind));

    public void Resolve(IReadOnlyDictionary<string, TutorialBlock> blocks)
    {
        foreach (var reference in m_References)
        {
            var name = reference.Reader.Text(reference.At, "a reference");
            object? found;
            if (typeof(TutorialBlock).IsAssignableFrom(reference.Type)) found = blocks.GetValueOrDefault(name);
            else found = m_Names.TryGetValue(reference.Block, out var names) ? names.GetValueOrDefault(name) : null;
            if (found is null)
                throw reference.Reader.Fault(reference.At, typeof(TutorialBlock).IsAssignableFrom(reference.Type)
                    ? $"there is no block \"{name}\" among the lessons"
                    : $"nothing in this block is named \"{name}\"");
            if (!reference.Type.IsInstanceOfType(found))
                throw reference.Reader.Fault(reference.At, $"\"{name}\" is a {found.GetType().Name}, not a {reference.Type.Name}");
            reference.Bind(found);
        }
    }

    private sealed record Reference(LessonReader Reader, JsonItem At, TutorialBlock Block, Type Type, Action<object> Bind);
}
