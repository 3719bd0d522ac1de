using Engine.Mathematics;
using Engine.SceneGraph;
using LevelObjects;

namespace Board;

/// <summary>
/// The view templates of map objects by kind, and the look of a floor tile. A kind without a registered
/// template gets a bare object with just its view component: the map's rules work the same, nothing is drawn.
/// </summary>
public sealed class MapTemplates
{
    private readonly Dictionary<MapObjectKind, Func<MapObjectSpec, SceneObject>> m_templates = [];

    /// <summary>Dresses a floor tile's object: its cell and whether it is walkable.</summary>
    public Action<SceneObject, Vector3Int, bool>? FloorLook { get; set; }

    public void Register(MapObjectKind kind, Func<MapObjectSpec, SceneObject> template) => m_templates[kind] = template;

    public SceneObject Create(MapObjectSpec spec) => m_templates.TryGetValue(spec.Kind, out var template) ? template(spec) : Bare(spec);

    /// <summary>An object with only the view component its kind needs.</summary>
    public static SceneObject Bare(MapObjectSpec spec)
    {
        var created = new SceneObject(spec.Kind.ToString());
        switch (spec.Kind)
        {
            case MapObjectKind.Safe: created.AddComponent<SafeViewStandart>(); break;
            case MapObjectKind.SafeFinish or MapObjectKind.Gate: created.AddComponent<SafeViewGate>(); break;
            case MapObjectKind.Bus: created.AddComponent<SafeViewBus>(); break;
            case MapObjectKind.Base:
                created.AddComponent<BaseView>();
                created.AddComponent<DrillView>();
                break;
        }
        return created;
    }
}
