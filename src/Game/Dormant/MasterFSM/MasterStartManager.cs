/*
 * Gathers the world's IControlEntity objects and sorts them into a machine's stages by their Stage
 * attributes. Init must run first to fill the map, and the machine must already have its stages
 * when SetByAttributes is called, because entities are matched against the stages it holds at that
 * moment. The lookups and GetStagesTree only read what those two steps have set up.
 */
using System.Globalization;
using System.Reflection;
using System.Text;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.SceneGraph;

namespace MasterFSM;

/// <summary>Collects the scene's start-up entities (one per class) and hands each to the stage its attributes ask for.</summary>
public sealed class MasterStartManager(World world)
{
    private Dictionary<string, IControlEntity> m_ControlEntitiesMap = new(StringComparer.Ordinal);

    /// <summary>
    /// Starts from an empty map, so a second call forgets entities that have left the world.
    /// </summary>
    public void Init()
    {
        m_ControlEntitiesMap = new Dictionary<string, IControlEntity>(StringComparer.Ordinal);
        foreach (var entity in world.FindObjectsOfType<IControlEntity>())
        {
            var key = entity.GetType().FullName ?? entity.GetType().Name;
            // Keyed by class, so of two objects of the same class only the first one found takes
            // part.
            if (!m_ControlEntitiesMap.TryAdd(key, entity)) Log.Error("controlEntity with name " + key + " already exists in context");
        }
    }

    public void SetByAttributes(IMachine machine)
    {
        foreach (var entity in m_ControlEntitiesMap.Values) Place(machine, entity);
        // Must follow the placing: the machine runs each stage's sorted list, which does not yet
        // hold the new entities.
        machine.SortControllersOnEachStage();
    }

    public IReadOnlyCollection<IControlEntity> GetControlEntities() => m_ControlEntitiesMap.Values;

    /// <summary>
    /// Matches the scene object's name or the simple class name and returns the first hit. An
    /// entity that is not a Component can be found only by its class name.
    /// </summary>
    public IControlEntity? GetControlEntityByName(string name)
    {
        foreach (var entity in m_ControlEntitiesMap.Values)
            if ((entity as Component)?.SceneObject.Name == name || entity.GetType().Name == name) return entity;
        Log.Error("ControlEntity with name " + name + " doesnt exists in context");
        return null;
    }

    /// <summary>
    /// Looks up by full class name, so "MasterFSM.Controller1" is found and "Controller1" is not;
    /// GetControlEntityByName takes the short form.
    /// </summary>
    public IControlEntity? GetControlEntity(string key)
    {
        if (m_ControlEntitiesMap.TryGetValue(key, out var entity)) return entity;
        Log.Error("entity with name: " + key + " does not exist in context!");
        return null;
    }

    /// <summary>A rich-text listing of the stages and their entities with their orders.</summary>
    public string GetStagesTree(IMachine machine)
    {
        var tree = new StringBuilder();
        foreach (var stage in machine.GetStages())
        {
            tree.Append("<color=yellow>").Append(stage.GetName()).Append("</color>").Append(":\n");
            foreach (var (order, entity) in stage.GetControlEntitiesWithOrder())
            {
                var name = entity is IProxyEntity proxy ? proxy.GetEntityName() : entity.GetType().Name;
                // GetScriptPath logs an error on each call, so a listing writes one error line per
                // entity and its links are empty.
                tree.Append("    <a href=\"").Append(GetScriptPath(name)).Append("\" line=\"0\">")
                    .Append(string.Format(CultureInfo.InvariantCulture, "{0} {1}</a>", name, order)).Append('\n');
            }
        }
        return tree.ToString();
    }

    /// <summary>The source path of an entity's script, for the tree's links: a built game holds no sources, so it is empty and logged.</summary>
    public static string GetScriptPath(string name)
    {
        Log.Error("error: " + name + " not found in project");
        return "";
    }

    private static void Place(IMachine machine, IControlEntity entity)
    {
        var type = entity.GetType();
        // Base classes are not searched, so a subclass has to carry its own Stage attribute.
        var stages = type.GetCustomAttributes<Stage>(inherit: false).ToList();
        if (stages.Count == 0)
        {
            // The highest order puts the entity at the end of the last stage. A machine without
            // stages adds it nowhere, and the message is logged in both cases.
            machine.GetLastStage()?.AddControlEntity(entity, int.MaxValue);
            Log.Error(string.Format(CultureInfo.InvariantCulture, "controllEntity: {0} marked as UNSTAGED. Is it really what you want?", type));
            return;
        }
        foreach (var wanted in stages)
        {
            // Several Stage attributes act as alternatives: a name this machine lacks is skipped,
            // and the first one found takes the entity, which therefore joins one stage at most.
            if (machine.GetStage(wanted.GetName()) is not { } stage) continue;
            var member = entity;
            // The proxy type needs a public parameterless constructor, or CreateInstance throws.
            // If the object made is not an IProxyEntity, the entity itself is added.
            if (wanted.GetProxy() is { } proxyType && Activator.CreateInstance(proxyType) is IProxyEntity proxy)
            {
                // Set before adding, because the stage asks the proxy for its entity's name to
                // build the key.
                proxy.SetEntity(entity);
                member = proxy;
            }
            stage.AddControlEntity(member, wanted.GetOrder());
            return;
        }
        // Reached only when none of the wanted stages exists; the entity is then left out, and
        // IgnoreOtherStages silences the message.
        if (type.GetCustomAttribute<IgnoreOtherStages>(inherit: false) is null)
            Log.Error(string.Format(CultureInfo.InvariantCulture, "for controlEntity: {0} couldn't be found stage. Check it please!", type));
    }
}
