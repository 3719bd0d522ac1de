using Engine.Hosting;
using Engine.Rendering;
using Engine.SceneGraph;
using LevelObjects;
using UI;

namespace Board;

/// <summary>
/// The board's part of the game scene: the level and background anchors, the map loader with the view
/// templates of the board and the level objects, the map facade, the touch input, the camera's mover
/// and the merge highlight.
/// </summary>
public static class BoardLayout
{
    public const string LevelAnchor = "Level";
    public const string GradientAnchor = "Gradient";
    public const string GenerationObject = "GenerationLevel";
    public const string MapObject = "ManagerMap";
    public const string DragObject = "DragController";
    public const string EffectObject = "EffectController";

    public static ManagerMap Build(Scene scene, Camera camera, WindowsController? windows)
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
        return map;
    }
}
