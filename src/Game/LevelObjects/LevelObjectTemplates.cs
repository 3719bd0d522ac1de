using System.Numerics;
using Board.Map;
using Board.Safes;
using Core;
using Engine.Content;
using Engine.SceneGraph;
using LevelObjects.Buses;
using LevelObjects.Gates;
using LevelObjects.MiningBase;

namespace LevelObjects;

/// <summary>
/// The looks of the level objects on the map: the finish safe's vault door set in a wall, gates barring
/// the corridor, school buses by type and the mining base with its turning drill.
/// </summary>
public static class LevelObjectTemplates
{
    /// <summary>The gate's frame sorts behind every part of the base (the drill, under the base's body, is at -1).</summary>
    public const int GateFrameOrder = -2;

    public static void Register(MapTemplates templates, ContentStore content)
    {
        var look = new MapLook(content);
        templates.Register(MapObjectKind.SafeFinish, (placement, theme) => Finish(look, content, theme));
        templates.Register(MapObjectKind.Gate, (placement, theme) => Gate(look, content, placement, theme));
        templates.Register(MapObjectKind.Bus, (placement, theme) => Bus(look, content, placement, theme));
        templates.Register(MapObjectKind.Base, (_, theme) => BaseTemplates.Base(content, theme, CoinIcon(theme)));
    }

    private static SceneObject Finish(MapLook look, ContentStore content, StateType theme)
    {
        var finish = new SceneObject("SafeFinish");
        var view = finish.AddComponent<SafeViewBig>();
        finish.AddComponent<MapDepth>();
        var model = BoardTemplates.Sprite(finish, "Model", look.Get("safes/finish"), MapLayers.Objects, 0);
        // The row above the door is locked: the door sits in a wall.
        foreach (var dx in new[] { -3, -2, 2, 3 }) Wall(look, finish, theme, dx, 1, front: true);
        SafeViewParts.Build(view, content, new Vector2(0f, 2.25f));
        GateViewLayout.Finish(view, content, model);
        return finish;
    }

    /// <summary>
    /// The frame stays when the gate opens; the bars in it are the barrier. The frame is the back of its row, so the
    /// base that moves into an opened gate stands in front of it.
    /// </summary>
    private static SceneObject Gate(MapLook look, ContentStore content, MapObjectSpec placement, StateType theme)
    {
        var gate = new SceneObject("Gate");
        var view = gate.AddComponent<SafeViewGateStandart>();
        view.m_BoostConfigKey = placement.Checkpoint;
        gate.AddComponent<MapDepth>();
        for (var dx = -3; dx <= 3; dx++) Wall(look, gate, theme, dx, 1, front: false);
        Wall(look, gate, theme, -3, 0, front: true);
        Wall(look, gate, theme, 3, 0, front: true);
        BoardTemplates.Sprite(gate, "Model", look.Get("safes/gate_open"), MapLayers.Objects, GateFrameOrder);
        view.m_GateObjects.Add(BoardTemplates.Sprite(gate, "Barrier", look.Get("safes/gate"), MapLayers.Objects, 1).SceneObject);
        view.m_LevelPanel = SafeViewParts.Build(view, content, new Vector2(0f, 1.1f));
        GateViewLayout.Gate(view, content);
        return gate;
    }

    private static SceneObject Bus(MapLook look, ContentStore content, MapObjectSpec placement, StateType theme)
    {
        var bus = new SceneObject("Bus");
        var view = bus.AddComponent<SafeViewBus>();
        view.m_Type = placement.Bus;
        bus.AddComponent<MapDepth>();
        var model = BoardTemplates.Sprite(bus, "Model", look.Get(SpriteNames.Bus(placement.Bus)), MapLayers.Objects, 0);
        model.Transform.LocalPosition = new Vector3(0f, -0.35f, 0f);
        view.m_Atm = model;
        // Inside the bus's block: the row above it is floor a thief may stand on.
        view.m_SafeParts = SafeViewParts.Build(view, content, new Vector2(-1f, 2.15f));
        BusViewLayout.Build(view, content, CoinIcon(theme), CoinPile(theme));
        view.SetMaterialIngots(Config.ConfigAssets.Get<Config.SchoolBusVisuallyUIScriptableObject>().GetVisuallyUI(theme, placement.Bus), content.Sprites);
        return bus;
    }

    /// <summary>Events pay in their own coin.</summary>
    private static string CoinIcon(StateType theme) => theme == StateType.Default ? "icons/soft" : "icons/event_soft";

    private static string CoinPile(StateType theme) => theme == StateType.Default ? "pickups/coins" : "pickups/event_coins";

    private static void Wall(MapLook look, SceneObject parent, StateType theme, int dx, int dy, bool front)
    {
        var wall = BoardTemplates.Sprite(parent, "Wall", look.Board(front ? "wall_front" : "wall", theme), MapLayers.Floor, 1);
        wall.Transform.LocalPosition = new Vector3(dx, dy, 0f);
    }
}
