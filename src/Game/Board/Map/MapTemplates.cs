using Board.Safes;
using Core;
using Engine.Mathematics;
using Engine.SceneGraph;
using LevelObjects.Buses;
using LevelObjects.Gates;
using LevelObjects.MiningBase;

namespace Board.Map;

/// <summary>
/// The view templates of map objects by kind, and the looks of floor tiles and walls, each told the mode
/// whose look the map wears. A kind without a registered template gets a bare object with just its view
/// component: the map's rules work the same, nothing is drawn.
/// </summary>
public sealed class MapTemplates
{
    private readonly Dictionary<MapObjectKind, Func<MapObjectSpec, StateType, SceneObject>> m_templates = [];

    /// <summary>Dresses a floor tile's object: its cell, whether it is walkable, the map's mode.</summary>
    public Action<SceneObject, Vector3Int, bool, StateType>? FloorLook { get; set; }

    /// <summary>Makes the wall drawn on an empty cell beside the floor; <c>front</c> when floor lies just below it.</summary>
    public Func<Vector3Int, bool, StateType, SceneObject>? WallLook { get; set; }

    public void Register(MapObjectKind kind, Func<MapObjectSpec, StateType, SceneObject> template) => m_templates[kind] = template;

    public SceneObject Create(MapObjectSpec placement, StateType theme) =>
        m_templates.TryGetValue(placement.Kind, out var template) ? template(placement, theme) : Bare(placement);

    /// <summary>An object with only the view component its kind needs.</summary>
    public static SceneObject Bare(MapObjectSpec placement)
    {
        var created = new SceneObject(placement.Kind.ToString());
        switch (placement.Kind)
        {
            case MapObjectKind.Safe: created.AddComponent<SafeViewStandart>(); break;
            case MapObjectKind.SafeFinish: created.AddComponent<SafeViewBig>(); break;
            case MapObjectKind.Gate: created.AddComponent<SafeViewGateStandart>().m_BoostConfigKey = placement.Checkpoint; break;
            case MapObjectKind.Bus: created.AddComponent<SafeViewBus>(); break;
            case MapObjectKind.Base:
                created.AddComponent<BaseView>();
                created.AddComponent<DrillView>();
                break;
        }
        return created;
    }
}
