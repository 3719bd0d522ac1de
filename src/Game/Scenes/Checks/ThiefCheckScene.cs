using Engine.Hosting;
using Engine.SceneGraph;

namespace Scenes.Checks;

/// <summary>
/// The first vault with thieves placed beside its open safes, attacking them every second, and a few
/// more on the floor: "ThiefCheck". "ThiefCheckMerge" drags one thief onto its equal after a second
/// and a half (the merge and its pop-up); "ThiefCheckPush" drags a thief over one of another level and
/// holds it there (that thief steps aside, its equals are outlined). It builds no save controller.
/// </summary>
public static class ThiefCheckScene
{
    public const string Name = "ThiefCheck";
    public const string Merge = "ThiefCheckMerge";
    public const string Push = "ThiefCheckPush";
    public const string MapPath = "Levels/Vault01.level";

    public static void Register(GameHost host)
    {
        host.Scenes.Register(Name, scene => Build(scene, ThiefCheck.Script.None));
        host.Scenes.Register(Merge, scene => Build(scene, ThiefCheck.Script.Merge));
        host.Scenes.Register(Push, scene => Build(scene, ThiefCheck.Script.Push));
    }

    public static void Build(Scene scene, ThiefCheck.Script script)
    {
        var (map, _) = MapCheckScene.Stage(scene, MapPath);
        var check = scene.Create("Thief Check").AddComponent<ThiefCheck>();
        check.m_Map = map;
        check.m_Script = script;
    }
}
