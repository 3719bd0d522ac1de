using System.Globalization;
using Engine.Json;
using Engine.SceneGraph;

namespace Tutorial;

/// <summary>
/// Builds the lesson blocks from their files, in order: a block object (named as the record keys it) with its
/// activators, beneath it a step object per step ("State0 -name") and beneath each step an object per component. A
/// block file is <c>{"name", "canBeBlocked", "tutorialBlocks", "activators": [components], "steps": [{"id", "name",
/// "initDelay", "checkpoint", "components": [{"kind", "name", …fields}]}]}</c>. A fault in any file refuses them all
/// (<see cref="LessonFileException"/>); the objects come back unattached, for the caller to put under the tutorial root.
/// </summary>
public static class LessonLoader
{
    private const string Name = "name";
    private const string Activators = "activators";
    private const string Steps = "steps";
    private const string Components = "components";
    private const string Kind = "kind";
    private const string Id = "id";

    /// <param name="steps">the step component kinds the files may name; the engine's own when not given</param>
    public static List<SceneObject> Build(IReadOnlyList<LessonText> files, LessonOperations operations, TutorialSearchers searchers,
        IReadOnlyDictionary<string, Func<Component>>? steps = null)
    {
        steps ??= LessonKinds.Steps;
        var references = new LessonReferences();
        var blocks = new Dictionary<string, TutorialBlock>(StringComparer.Ordinal);
        var built = new List<SceneObject>();
        foreach (var file in files)
        {
            var reader = new LessonReader(file.File);
            var binder = new LessonBinder(reader, operations, searchers, references);
            var block = BuildBlock(binder, reader.Parse(file.Text), references, steps, out var nameMember);
            if (!blocks.TryAdd(block.SceneObject.Name, block))
                throw reader.Fault(nameMember, $"the block \"{block.SceneObject.Name}\" is also in an earlier lesson file; every block has a name of its own");
            built.Add(block.SceneObject);
        }
        references.Resolve(blocks);
        return built;
    }

    private static TutorialBlock BuildBlock(LessonBinder binder, JsonItem json, LessonReferences references,
        IReadOnlyDictionary<string, Func<Component>> kinds, out JsonMember nameMember)
    {
        var reader = binder.Reader;
        nameMember = json.Member(Name) ?? throw reader.Fault(json, "the block has no \"name\"");
        var name = ObjectName(reader, nameMember.Value, "the block's \"name\"");
        var block = new SceneObject(name).AddComponent(new TutorialBlock());
        binder.Block = block;
        binder.Fields(block, json, [Name, Activators, Steps], block.SceneObject, "a block");
        foreach (var entry in reader.Array(json[Activators], $"\"{Activators}\""))
            AddComponent(binder, references, entry, block.SceneObject, LessonKinds.Activators, kinds, onBlock: true);
        var steps = reader.Array(json[Steps], $"\"{Steps}\"");
        if (steps.Count == 0) throw reader.Fault(json[Steps] ?? json, "the block has no steps");
        if (block.canBeBlocked && block.tutorialBlocks.Count > 0 && steps.Count < 2)
            throw reader.Fault(json.Member("tutorialBlocks")!, "a block that suspends other lessons needs a step 1 to run once it has");
        for (var index = 0; index < steps.Count; index++) BuildStep(binder, references, reader.Object(steps[index], "a step"), index, block, kinds);
        return block;
    }

    private static void BuildStep(LessonBinder binder, LessonReferences references, JsonItem json, int index, TutorialBlock block,
        IReadOnlyDictionary<string, Func<Component>> kinds)
    {
        var reader = binder.Reader;
        var idItem = json[Id] ?? throw reader.Fault(json, "the step has no \"id\"");
        if (reader.Whole(idItem, "\"id\"") != index)
            throw reader.Fault(idItem, string.Create(CultureInfo.InvariantCulture, $"the step ids run 0, 1, 2… in order, without gaps; this step is {index}"));
        var stepName = json.Member(Name) is { } named ? ObjectName(reader, named.Value, "the step's \"name\"") : null;
        var step = new SceneObject(stepName is null ? $"State{index}" : $"State{index} -{stepName}").AddComponent(new TutorialState());
        step.SceneObject.SetParent(block.SceneObject, keepWorld: false);
        binder.Fields(step, json, [Name, Components], step.SceneObject, "a step");
        if (json.Member(Name) is { } nameMember) references.Name(reader, nameMember, block, stepName!, step);
        foreach (var entry in reader.Array(json[Components], $"\"{Components}\""))
            AddComponent(binder, references, entry, step.SceneObject, kinds, LessonKinds.Activators, onBlock: false);
    }

    /// <summary>A component of an allowed kind: on the block object itself (activators), or on an object of its own beneath the step.</summary>
    private static void AddComponent(LessonBinder binder, LessonReferences references, JsonItem entry, SceneObject parent,
        IReadOnlyDictionary<string, Func<Component>> kinds, IReadOnlyDictionary<string, Func<Component>> otherKinds, bool onBlock)
    {
        var reader = binder.Reader;
        reader.Object(entry, "a component");
        var kindItem = entry[Kind] ?? throw reader.Fault(entry, "the component has no \"kind\"");
        var kind = reader.Text(kindItem, "\"kind\"");
        if (LessonKinds.Refused.TryGetValue(kind, out var why)) throw reader.Fault(kindItem, $"\"{kind}\" cannot be used: {why}");
        if (!kinds.TryGetValue(kind, out var make))
        {
            var elsewhere = otherKinds.ContainsKey(kind)
                ? onBlock ? " (a step component: list it under a step)" : " (an activator: list it under \"activators\")"
                : "";
            throw reader.Fault(kindItem, $"unknown kind \"{kind}\"{elsewhere} (known: {string.Join(", ", kinds.Keys.Order(StringComparer.Ordinal))})");
        }
        var nameMember = entry.Member(Name);
        var name = nameMember is null ? null : ObjectName(reader, nameMember.Value, "the component's \"name\"");
        var holder = onBlock ? parent : new SceneObject(name ?? kind);
        if (!onBlock) holder.SetParent(parent, keepWorld: false);
        var component = holder.AddComponent(make());
        binder.Fields(component, entry, [Kind, Name], holder, kind);
        if (component is ILessonChecked { LessonFault: { } fault }) throw reader.Fault(kindItem, $"the {kind} {fault}");
        if (nameMember is not null) references.Name(reader, nameMember, binder.Block!, name!, component);
    }

    /// <summary>A name that is also an object's name, and so a step in a link's path: not empty, without "/".</summary>
    private static string ObjectName(LessonReader reader, JsonItem item, string what)
    {
        var name = reader.Text(item, what);
        return name.Length > 0 && !name.Contains('/') && name.Trim() == name ? name : throw reader.Fault(item, $"{what} must be a name without \"/\" or spaces at its ends");
    }
}
