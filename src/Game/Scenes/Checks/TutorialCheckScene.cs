using Engine.Hosting;
using Engine.SceneGraph;
using Tutorial;

namespace Scenes.Checks;

/// <summary>
/// The game scene with a sample lesson in place of the shipped ones, in the check's scratch folder. "TutorialCheck":
/// step 0 darkens the screen but for an opening over the buy button, points at it and says to tap it; a tap moves
/// the lesson to step 1 (a checkpoint), which points at the button again with a new hint. "TutorialCheckRestart":
/// the same, the buy button tapped for the player after 1.5 s; a second later the game saves and the scene starts
/// again from the save, and the lesson resumes at step 1.
/// </summary>
public static class TutorialCheckScene
{
    public const string Name = "TutorialCheck";
    public const string Restart = "TutorialCheckRestart";
    public const string SampleBlock = "SampleBuy";
    public const string ButtonPath = "Main Screen/Board Interface/Buy/Spawn Button";

    public static readonly LessonText SampleLesson = new("Checks/SampleBuy.json", $$"""
        {
          "name": "{{SampleBlock}}",
          "activators": [{ "kind": "TutorialBlockActivatorFirstRun" }],
          "steps": [
            {
              "id": 0, "name": "Buy", "initDelay": 0.5, "checkpoint": true,
              "components": [
                { "kind": "TutorialDisablerAllExceptButton", "sercher": "{{ButtonPath}}", "isButton": true, "blockDragGI": true },
                { "kind": "TutorialArrowClicker", "target": "{{ButtonPath}}", "offset": [0, 40, 0] },
                { "kind": "TutorialHinter", "text": "tutor_check_buy", "vericalObstacle": "{{ButtonPath}}", "offset": [0, 230] },
                { "kind": "TutorialListener", "name": "bought" },
                { "kind": "TutorialRayClick", "m_Targets": "{{ButtonPath}}", "m_Event": [{ "op": "ActionComplete", "target": "bought" }] },
                { "kind": "TutorialAnalyticEvent", "status": "sample_buy_@" }
              ]
            },
            {
              "id": 1, "name": "Again", "initDelay": 0, "checkpoint": true,
              "components": [
                { "kind": "TutorialArrowClicker", "target": "{{ButtonPath}}", "offset": [0, 40, 0] },
                { "kind": "TutorialHinter", "text": "tutor_check_again", "vericalObstacle": "{{ButtonPath}}", "offset": [0, 230] },
                { "kind": "TutorialListener", "name": "boughtAgain", "completeInfo": { "completeBlock": true } },
                { "kind": "TutorialRayClick", "m_Targets": "{{ButtonPath}}", "m_Event": [{ "op": "ActionComplete", "target": "boughtAgain" }] }
              ]
            }
          ]
        }
        """);

    public static void Register(GameHost host)
    {
        host.Scenes.Register(Name, scene => Build(scene, restart: false));
        host.Scenes.Register(Restart, scene => Build(scene, restart: true));
    }

    private static void Build(Scene scene, bool restart)
    {
        var services = scene.World.Host.Services;
        var noTutorial = services.TryGet<TutorialOptions>(out var options) && options.NoTutorial;
        services.Set(new TutorialOptions { NoTutorial = noTutorial, Lessons = [SampleLesson] });
        CheckGameScene.Build(scene);
        if (restart) scene.Create("Tutorial Check").AddComponent<TutorialCheck>();
    }
}
