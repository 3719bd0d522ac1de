using Board.Thieves;
using Core;
using Engine.Hosting;
using Engine.SceneGraph;
using LevelObjects.Boxes;

namespace Scenes.Checks;

/// <summary>
/// The first vault with the drill counting down to the free thief box: "BoxCheck" drops two thief boxes, a
/// coin box and a dynamite box near the base and opens a thief box (its thief steps out) and the dynamite box;
/// "BoxCheckDynamite" carries a stick over a safe and holds it there (the blast preview); "BoxCheckBlast" drops
/// it there; "BoxCheckMerge" drops one stick of level 2 on another, and they merge into level 3; "BaseCheck"
/// frames the whole base as it powers up: its drill bores through the hatch (dust, a stone) and its truck drives along. The player state is a fresh one in memory at level 7; no save controller is built.
/// </summary>
public static class BoxCheckScene
{
    public const string Name = "BoxCheck";
    public const string Dynamite = "BoxCheckDynamite";
    public const string Blast = "BoxCheckBlast";
    public const string Merge = "BoxCheckMerge";
    public const string Base = "BaseCheck";
    public const int Level = 7;

    public static void Register(GameHost host)
    {
        host.Scenes.Register(Name, scene => Build(scene, BoxCheck.Script.Boxes));
        host.Scenes.Register(Dynamite, scene => Build(scene, BoxCheck.Script.Dynamite));
        host.Scenes.Register(Blast, scene => Build(scene, BoxCheck.Script.Blast));
        host.Scenes.Register(Merge, scene => Build(scene, BoxCheck.Script.Merge));
        host.Scenes.Register(Base, scene => Build(scene, BoxCheck.Script.Base));
    }

    public static void Build(Scene scene, BoxCheck.Script script)
    {
        CheckBoard.PlayerState(scene, Level);
        var (map, _) = MapCheckScene.Stage(scene, ThiefCheckScene.MapPath);
        var levelUp = map.m_ThiefManager!.m_DefaultThiefController!.m_Templates.GetValueOrDefault(ThiefTemplates.LevelUp);
        var (boxes, dynamite) = BoxLayout.Build(scene, map.m_DragController!, levelUp);
        var check = scene.Create("Box Check").AddComponent<BoxCheck>();
        check.m_Map = map;
        check.m_Boxes = boxes;
        check.m_Dynamite = dynamite;
        check.m_Timer = scene.Create("Timer").AddComponent<TimerController>();
        check.m_Script = script;
    }
}
