using Board.Map;
using Engine.Content;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Level;
using UI.Windows;

namespace Scenes.Checks;

/// <summary>
/// One shipped level map on its own, for review by screenshot: "MapVault01" … "MapVault10" and one per
/// event map ("MapMuseum"…). The camera starts at the bottom and glides to the top after a second and a
/// half; the map can be dragged. It builds no save controller, so the player's save is never touched.
/// </summary>
public static class MapCheckScene
{
    public const string Prefix = "Map";
    public const string CaptionCanvas = "Map Name";

    /// <summary>The check scene names, one per map file in the content folder.</summary>
    public static IReadOnlyList<(string Name, string Path)> Maps(ContentStore content)
    {
        var maps = new List<(string, string)>();
        foreach (var path in content.List(LevelMaps.Folder, "*" + LevelMaps.Extension))
            maps.Add((Prefix + Path.GetFileNameWithoutExtension(path), path));
        return maps;
    }

    public static void Register(GameHost host)
    {
        foreach (var (name, path) in Maps(host.Content)) host.Scenes.Register(name, scene => Build(scene, path));
    }

    public static void Build(Scene scene, string path)
    {
        var (map, level) = Stage(scene, path);
        var check = scene.Create("Map Check").AddComponent<MapCheck>();
        check.m_Drag = map.m_DragController;
        var tiles = map.Init(compelteSafe: check.ShowStates)!;
        check.m_Bottom = tiles.GetMinVertical();
        check.m_Top = tiles.GetMaxVertical();
        // No interface covers the bottom here: the screen's edge is the cover, so the lowest row (the base) shows whole.
        var edge = scene.FindRoot(CaptionCanvas)!.GetComponent<Canvas>()!.Rect("Bottom Edge").Anchor(TextAnchor.LowerCenter).Size(800f, 1f);
        map.m_DragController!.m_Movement!.m_BottomCover = edge;
    }

    /// <summary>
    /// The board of a check: camera, window manager, the board's part of the game scene and the map of
    /// <paramref name="path"/> handed to its loader, with the map's name at the top. The map facade's
    /// <see cref="ManagerMap.Init"/> starts it.
    /// </summary>
    public static (ManagerMap Map, LevelMap Level) Stage(Scene scene, string path)
    {
        var level = LevelMaps.Load(scene.World.Host.Content, path);
        return (Stage(scene, level, $"{level.Name} · {level.Width}×{level.Height} · {path}"), level);
    }

    /// <summary>The board of a check on <paramref name="level"/>, with <paramref name="caption"/> at the top.</summary>
    public static ManagerMap Stage(Scene scene, LevelMap level, string caption)
    {
        var content = scene.World.Host.Content;
        var camera = scene.Create("Main Camera").AddComponent<Camera>();
        camera.BackgroundColor = Color.Hex("#1D1430");
        var windows = scene.Create(nameof(WindowsController)).AddComponent<WindowsController>();
        windows.IsSave = false;
        var map = BoardLayout.Build(scene, camera, windows).Map;
        var root = LevelTemplate.Build(level, map.m_GenerationLevel!.m_Templates);
        scene.Add(root);
        map.m_GenerationLevel.m_Map = root.GetComponent<ControllerTileMap>()!;

        var screen = scene.CreateCanvas(CaptionCanvas, 10);
        var font = WindowLayout.Font(screen);
        screen.Label("Name", caption, new TextStyle(font, 28f, Color.White) { Outline = WindowLayout.Dark })
            .Anchor(TextAnchor.UpperCenter).Size(760f, 50f).At(0f, -20f);
        return map;
    }
}
