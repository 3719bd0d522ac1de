using System.Numerics;
using Board.CameraControl;
using Board.Input;
using Board.Map;
using Board.Safes;
using Board.Thieves;
using Config;
using Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.SceneGraph;
using LevelObjects;
using UI.Windows;

namespace Level;

/// <summary>
/// The board's part of the game scene: the level and background anchors, the map loader with the view
/// templates of the board and the level objects, the map facade, the touch input, the camera's mover,
/// the merge highlight and the landing marker, and the thieves and safes of both modes with their facades.
/// </summary>
public static class BoardLayout
{
    public const string LevelAnchor = "Level";
    public const string GradientAnchor = "Gradient";
    public const string GenerationObject = "GenerationLevel";
    public const string MapObject = "ManagerMap";
    public const string DragObject = "DragController";
    public const string EffectObject = "EffectController";
    public const string ThievesAnchor = "Thieves";
    public const string ThiefObject = "ThiefController";
    public const string EventThiefObject = "EventThiefController";
    public const string ThiefManagerObject = "ThiefManager";
    public const string SafeObject = "SafeController";
    public const string EventSafeObject = "EventSafeController";
    public const string SafeManagerObject = "SafeManager";
    public const string MarkerObject = "ManagerMarkTile";

    /// <summary>The landing arrow's tip stands this far from the centre of the marked tile, toward the side it points to.</summary>
    public const float ArrowReach = 0.7f;

    /// <summary>Builds the board's objects and returns the parts the orchestrator is handed.</summary>
    public static (ManagerMap Map, DragController Drag, ManagerMarkTile Marker, ThiefManager Thieves, SafeManager Safes) Build(
        Scene scene, Camera camera, WindowsController? windows)
    {
        camera.SceneObject.AddComponent<CameraFit>();
        var movement = camera.SceneObject.AddComponent<CameraMovement>();
        var drag = scene.Create(DragObject).AddComponent<DragController>();
        drag.m_Camera = camera;
        drag.m_Movement = movement;
        drag.m_WindowController = windows;

        var generation = scene.Create(GenerationObject).AddComponent<GenerationLevel>();
        generation.m_ParentGradient = scene.Create(GradientAnchor).Transform;
        generation.m_ParentLevel = scene.Create(LevelAnchor).Transform;
        var content = scene.World.Host.Content;
        BoardTemplates.Register(generation.m_Templates, content);
        LevelObjectTemplates.Register(generation.m_Templates, content);

        var effects = scene.Create(EffectObject).AddComponent<EffectController>();
        var highlight = BoardTemplates.Sprite(effects.SceneObject, "Merge Highlight", content.Sprites.Get("board/merge_highlight"), MapLayers.Objects, 0);
        effects.m_Particles.Add(highlight.SceneObject);

        var map = scene.Create(MapObject).AddComponent<ManagerMap>();
        map.m_GenerationLevel = generation;
        map.m_DragController = drag;
        var thieves = map.m_ThiefManager = Thieves(scene);
        var marker = map.m_ManagerMarkTile = Marker(scene);
        return (map, drag, marker, thieves, Safes(scene));
    }

    /// <summary>The thief controllers of the main game and of events (their names are save keys) and their facade.</summary>
    private static ThiefManager Thieves(Scene scene)
    {
        var parent = scene.Create(ThievesAnchor);
        var templates = ThiefTemplates.Create(scene.World.Host.Content);
        var table = ConfigAssets.Get<ThiefsPrefabsScriptableObject>();
        var manager = scene.Create(ThiefManagerObject).AddComponent<ThiefManager>();
        manager.m_DefaultThiefController = ThiefController(scene, ThiefObject, StateType.Default, table, templates, parent);
        manager.m_EventThiefController = ThiefController(scene, EventThiefObject, StateType.FirstEvent, table, templates, parent);
        return manager;
    }

    private static ThiefController ThiefController(Scene scene, string name, StateType mode, ThiefsPrefabsScriptableObject table,
        Dictionary<string, Func<SceneObject>> templates, SceneObject parent)
    {
        var controller = scene.Create(name).AddComponent<ThiefController>();
        controller.Type = mode;
        controller.m_ThiefsInfo = table;
        controller.m_Templates = templates;
        controller.m_Parent = parent;
        return controller;
    }

    private static SafeManager Safes(Scene scene)
    {
        var manager = scene.Create(SafeManagerObject).AddComponent<SafeManager>();
        manager.m_DefaultSafeController = scene.Create(SafeObject).AddComponent<SafeController>();
        manager.m_DefaultSafeController.Type = StateType.Default;
        manager.m_EventSafeController = scene.Create(EventSafeObject).AddComponent<SafeController>();
        manager.m_EventSafeController.Type = StateType.FirstEvent;
        return manager;
    }

    /// <summary>The landing marker: a green outline with the arrow toward the attacked side, or a blue one; hidden until a drag.</summary>
    private static ManagerMarkTile Marker(Scene scene)
    {
        var sprites = scene.World.Host.Content.Sprites;
        var marker = scene.Create(MarkerObject).AddComponent<ManagerMarkTile>();
        var outline = WorldUI.Child(marker.SceneObject, "Selection Outline");
        marker.m_SelectionOutline = outline;
        marker.m_SelectionOutlineGreen = BoardTemplates.Sprite(outline, "Green", sprites.Get("board/marker_green"), MapLayers.Floor, 6).SceneObject;
        marker.m_SelectionOutlineBlue = BoardTemplates.Sprite(outline, "Blue", sprites.Get("board/marker_blue"), MapLayers.Floor, 6).SceneObject;
        var direction = WorldUI.Child(outline, "Direction");
        marker.m_DirectionOutline = direction;
        // The arrow is drawn pointing down to its tip; turned a quarter, angle 0 points right.
        var arrow = BoardTemplates.Sprite(direction, "Arrow", sprites.Get("board/landing_arrow"), MapLayers.Floor, 7);
        arrow.Transform.LocalPosition = new Vector3(ArrowReach, 0f, 0f);
        arrow.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        marker.OffMarkTile();
        return marker;
    }
}
