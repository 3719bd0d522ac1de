/*
 * Turns the JSON entries of lesson files into field values by reflection, so the public field
 * names of the step components are themselves the file format. Fields matches members to fields,
 * and Value chooses a reading by the field's type, calling back into Fields, List, Link and
 * Actions for nested content. A component is given by name and may not exist yet, so it is handed
 * to LessonReferences with a callback that stores it later. Block must be set before content with
 * component names or actions is read. Bad content is thrown as a reader fault tied to the item at
 * hand.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using Engine.Json;
using Engine.SceneGraph;

namespace Tutorial;

/// <summary>
/// Sets a component's configured fields from its lesson entry, member by member: a member names a public field of the
/// kind, and its value must fit the field's type (numbers, texts, true or false, enumeration names, [x, y] and
/// [x, y, z] vectors, lists of these; links, action lists and the small records of the step components; and, by name,
/// components, steps and blocks). Anything else is refused with its place.
/// </summary>
internal sealed class LessonBinder(LessonReader reader, LessonOperations operations, TutorialSearchers searchers, LessonReferences references)
{
    /// <summary>
    /// Taken out before a searcher's fields are bound, so a searcher's own field of this name could
    /// not be set from a file. The same holds for an operation's argument named like the member
    /// below.
    /// </summary>
    public const string SearcherMember = "searcher";
    public const string OperationMember = "op";

    /// <summary>The small value records a field may hold; their members are their public fields.</summary>
    private static readonly HashSet<Type> s_records = [typeof(CompleteStateInfo), typeof(HolePreset), typeof(SubButtonsHole), typeof(TutorialComponentLink), typeof(Pair)];

    /// <summary>The block whose content is being read: the scope of names and the block of its operations.</summary>
    public TutorialBlock? Block { get; set; }

    public LessonReader Reader => reader;

    /// <summary>Binds every member of <paramref name="entry"/> but <paramref name="skip"/> onto a field of <paramref name="target"/>.</summary>
    public void Fields(object target, JsonItem entry, IReadOnlyCollection<string> skip, SceneObject owner, string what)
    {
        // The run-time type is used, so fields of the actual component count, inherited public
        // ones included.
        var type = target.GetType();
        foreach (var member in entry.Members)
        {
            // Skipped members are those the caller has read itself, such as a searcher's kind.
            if (skip.Contains(member.Name)) continue;
            var field = type.GetField(member.Name, BindingFlags.Public | BindingFlags.Instance);
            // Read-only fields and fields of unsupported types are refused just like misspelt
            // names; the match is case-sensitive.
            if (field is null || field.IsInitOnly || !IsConfigurable(field.FieldType))
                throw reader.Fault(member, $"unknown field \"{member.Name}\" of {what} (known: {string.Join(", ", Known(type, skip))})");
            // When the value is not known yet, nothing may be written here: the null would replace
            // the field's default, and the callback does the storing.
            if (Value(member.Value, field.FieldType, owner, $"\"{member.Name}\"", value => field.SetValue(target, value)) is var (known, value) && known)
                field.SetValue(target, value);
        }
    }

    /// <summary>The value of <paramref name="item"/> as a <paramref name="type"/>; a name to bind later goes to <paramref name="later"/> instead.</summary>
    private (bool Known, object? Value) Value(JsonItem item, Type type, SceneObject owner, string what, Action<object> later)
    {
        if (type == typeof(bool)) return (true, reader.Bool(item, what));
        if (type == typeof(int)) return (true, reader.Whole(item, what));
        if (type == typeof(float)) return (true, reader.Single(item, what));
        if (type == typeof(double)) return (true, reader.Number(item, what));
        if (type == typeof(string)) return (true, reader.Text(item, what));
        if (type.IsEnum) return (true, reader.Enum(item, type, what));
        if (type == typeof(Vector2))
        {
            var xy = Vector(item, 2, what);
            return (true, new Vector2(xy[0], xy[1]));
        }
        if (type == typeof(Vector3))
        {
            var xyz = Vector(item, 3, what);
            return (true, new Vector3(xyz[0], xyz[1], xyz[2]));
        }
        if (type == typeof(TutorialLink)) return (true, Link(item, owner, what));
        if (type == typeof(LessonActions)) return (true, Actions(item, owner, what));
        if (typeof(Component).IsAssignableFrom(type))
        {
            // Only the name is recorded, with the current block as its scope; false tells the
            // caller to wait for the callback.
            references.Add(reader, item, Block!, type, later);
            return (false, null);
        }
        if (s_records.Contains(type))
        {
            // Members the entry leaves out keep the values a newly created record has.
            var record = Activator.CreateInstance(type)!;
            Fields(record, reader.Object(item, what), [], owner, what);
            return (true, record);
        }
        if (ListElement(type) is { } element) return (true, List(item, type, element, owner, what));
        // Fields tests IsConfigurable first, so this is reached through the declared type of an
        // operation's argument. It is a mistake in the program, not in a lesson, and the
        // LessonFileException handler in TutorialLessonsLayout.Build does not catch it.
        throw new InvalidOperationException($"{what} is of a type ({type.Name}) the lesson files cannot hold; add it to the binder or make the field run-time only.");
    }

    private IList List(JsonItem item, Type listType, Type element, SceneObject owner, string what)
    {
        var list = (IList)Activator.CreateInstance(listType)!;
        foreach (var entry in reader.Array(item, what))
        {
            // The slot is taken before the entry is read, so a component bound later still lands
            // in its place: of the names A and B, A goes to index 0 and B to 1, whichever is found
            // first.
            var index = list.Add(null);
            if (Value(entry, element, owner, what, value => list[index] = value) is var (known, value) && known) list[index] = value;
        }
        return list;
    }

    private float[] Vector(JsonItem item, int size, string what)
    {
        var numbers = reader.Array(item, what);
        // The count must match exactly: [1, 2, 3] is refused for a Vector2 rather than cut short.
        if (numbers.Count != size) throw reader.Fault(item, $"{what} must be [{(size == 2 ? "x, y" : "x, y, z")}]");
        var values = new float[size];
        for (var i = 0; i < size; i++) values[i] = reader.Single(numbers[i], what);
        return values;
    }

    /// <summary>A path of object names, or a searcher (its kind and fields) placed beneath <paramref name="owner"/>.</summary>
    private TutorialLink Link(JsonItem item, SceneObject owner, string what)
    {
        if (item.Text is { } path)
        {
            // Each of these shapes would hold an empty object name: "/Buy" splits into "" and
            // "Buy". Only the shape is checked here, not whether such an object exists.
            if (path.Length == 0 || path.StartsWith('/') || path.EndsWith('/') || path.Contains("//", StringComparison.Ordinal))
                throw reader.Fault(item, $"{what} must be a path of object names such as \"Main Screen/Buy\"");
            return TutorialLink.ToPath(path, owner);
        }
        if (!item.IsObject || item[SearcherMember] is not { } kindItem)
            throw reader.Fault(item, $"{what} must be an object path or a searcher ({{\"{SearcherMember}\": kind, …}})");
        var kind = reader.Text(kindItem, $"\"{SearcherMember}\"");
        // The known kinds are sorted by ordinal comparison, so the message reads the same on every
        // run.
        if (!searchers.TryCreate(kind, out var searcher))
            throw reader.Fault(kindItem, $"unknown searcher \"{kind}\" (known: {string.Join(", ", searchers.Kinds.Order(StringComparer.Ordinal))})");
        var holder = new SceneObject("Searcher " + kind);
        // The searcher gets an object of its own, which then serves as owner for its fields, so a
        // searcher nested in one of its links is placed beneath it in turn.
        holder.SetParent(owner, keepWorld: false);
        holder.AddComponent(searcher);
        Fields(searcher, item, [SearcherMember], holder, kind);
        return TutorialLink.ToObject(holder, owner);
    }

    /// <summary>An action list: operations by name with their arguments, run in order.</summary>
    private LessonActions Actions(JsonItem item, SceneObject owner, string what)
    {
        var actions = new LessonActions();
        foreach (var entry in reader.Array(item, what))
        {
            // Refuses an entry that is not an object before its members are looked up.
            reader.Object(entry, "an action");
            if (entry[OperationMember] is not { } nameItem) throw reader.Fault(entry, $"the action has no \"{OperationMember}\"");
            var name = reader.Text(nameItem, $"\"{OperationMember}\"");
            if (!operations.TryGet(name, out var operation))
                throw reader.Fault(nameItem, $"unknown operation \"{name}\" (known: {string.Join(", ", operations.Names.Order(StringComparer.Ordinal))})");
            // Holds only the arguments the entry gives; an optional one left out has no key.
            var values = new Dictionary<string, object?>(StringComparer.Ordinal);
            foreach (var member in entry.Members)
            {
                if (member.Name == OperationMember) continue;
                var arg = FindArg(operation, member.Name)
                    ?? throw reader.Fault(member, $"\"{name}\" takes no \"{member.Name}\" (it takes: {ArgNames(operation)})");
                // A component argument enters the dictionary when its name is bound, which can be
                // after the call below has been created.
                if (Value(member.Value, arg.Type, owner, $"\"{member.Name}\"", value => values[arg.Name] = value) is var (known, value) && known)
                    values[arg.Name] = value;
            }
            // Looks in the entry, not in the collected values: a component argument still waiting
            // for its name is missing from the values and would be refused wrongly.
            foreach (var arg in operation.Args)
                if (arg.Required && entry[arg.Name] is null) throw reader.Fault(entry, $"\"{name}\" needs \"{arg.Name}\"");
            // Made once, while reading, because Block moves on with the reading. Each run of the
            // action reuses this call and so keeps the block it was written in.
            var call = new OperationCall(Block!, values);
            actions.AddListener(() => operation.Run(call));
        }
        return actions;
    }

    /// <summary>
    /// None means the operation has no such argument, which the caller turns into a fault naming
    /// the ones it takes.
    /// </summary>
    private static OperationArg? FindArg(LessonOperation operation, string name)
    {
        foreach (var arg in operation.Args)
            if (arg.Name == name) return arg;
        return null;
    }

    private static string ArgNames(LessonOperation operation) => operation.Args.Count == 0 ? "nothing" : string.Join(", ", operation.Args.Select(a => a.Name));

    /// <summary>
    /// Must list the same types as Value. One added only there stays refused by Fields; one added
    /// only here passes Fields and ends in Value's exception. Lists are tested by their element, so
    /// a List&lt;List&lt;string&gt;&gt; passes because List&lt;string&gt; does.
    /// </summary>
    private static bool IsConfigurable(Type type) =>
        type == typeof(bool) || type == typeof(int) || type == typeof(float) || type == typeof(double) || type == typeof(string) || type.IsEnum || type == typeof(Vector2) || type == typeof(Vector3)
        || type == typeof(TutorialLink) || type == typeof(LessonActions) || typeof(Component).IsAssignableFrom(type) || s_records.Contains(type)
        || (ListElement(type) is { } element && IsConfigurable(element));

    /// <summary>
    /// Only List&lt;T&gt; itself counts; an array, an interface or a class derived from
    /// List&lt;T&gt; gives none.
    /// </summary>
    private static Type? ListElement(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;

    /// <summary>
    /// Applies the same filter as Fields, so the message offers only names that would be accepted,
    /// with the caller's skipped members first.
    /// </summary>
    private static IEnumerable<string> Known(Type type, IReadOnlyCollection<string> skip) =>
        skip.Concat(type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => !f.IsInitOnly && IsConfigurable(f.FieldType)).Select(f => f.Name));
}
