using Engine.Hosting;
using Engine.SceneGraph;
using Engine.UI.Build;
using Level.Hud;

namespace Scenes.Checks;

/// <summary>
/// The main screen's bottom over the first vault, the camera on the base, in vault 3. "HudCheck": the thief
/// affordable (7/10, the shine running, the progress at seven eighths) with every badge up; "HudCheckPoor": too
/// dear (grey); "HudCheckFull": at the thief limit (10/10 in red). The player state is a fresh one in memory; no save controller is built.
/// </summary>
public static class HudCheckScene
{
    public const string Name = "HudCheck";
    public const string Poor = "HudCheckPoor";
    public const string Full = "HudCheckFull";
    public const int Level = 3;

    public static void Register(GameHost host)
    {
        host.Scenes.Register(Name, scene => Build(scene, new HudCheck.Look("7/10", "1,250", Active: true, IsMax: false, 0.875f, Badges: true)));
        host.Scenes.Register(Poor, scene => Build(scene, new HudCheck.Look("4/10", "12.50 K", Active: false, IsMax: false, 0.25f, Badges: false)));
        host.Scenes.Register(Full, scene => Build(scene, new HudCheck.Look("10/10", "2,400", Active: false, IsMax: true, 0.875f, Badges: false)));
    }

    public static void Build(Scene scene, HudCheck.Look look)
    {
        CheckGameScene.LoadTexts(scene);
        CheckBoard.PlayerState(scene, Level);

        var (map, _) = MapCheckScene.Stage(scene, ThiefCheckScene.MapPath);
        var screen = scene.CreateCanvas(GameScene.MainScreenCanvas);
        var check = scene.Create("Hud Check").AddComponent<HudCheck>();
        check.m_Map = map;
        check.m_Interface = InterfaceLayout.Build(scene, screen, offline: null);
        check.m_Look = look;
    }
}
