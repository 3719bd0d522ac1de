using System.Collections;
using Engine.Routines;
using Engine.SceneGraph;

namespace Scenes.Checks;

/// <summary>
/// The game scene with the rate-us prompt shown; or, for the tester check, tester mode switched on by the access
/// code and the testers' panel opened over the debug console.
/// </summary>
public static class RateUsCheckScene
{
    public const string Name = "RateUsCheck";
    public const string Tester = "TesterCheck";

    public static void Register(Engine.Hosting.GameHost host)
    {
        host.Scenes.Register(Name, scene => Build(scene, tester: false));
        host.Scenes.Register(Tester, scene => Build(scene, tester: true));
    }

    private static void Build(Scene scene, bool tester)
    {
        CheckGameScene.Build(scene);
        scene.Create("Opener").AddComponent<Opener>().m_Tester = tester;
    }

    private sealed class Opener : Component
    {
        public bool m_Tester;

        protected override void Start() => StartRoutine(Open());

        private IEnumerator Open()
        {
            yield return Wait.Seconds(0.5);
            if (!m_Tester)
            {
                RateUs.RateUsController.Instance?.ShowWindow();
                yield break;
            }
            if (World.FindObjectOfType<Cheats.CheatsController>() is not { } cheats) yield break;
            cheats.m_InputForOpen.Text = cheats.m_RemoteSettings.GetConfig()?.Password ?? "";
            cheats.TryOpenButton();
            cheats.OpenPanel();
        }
    }
}
