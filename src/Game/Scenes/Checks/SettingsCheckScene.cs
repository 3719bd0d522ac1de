using System.Collections;
using Engine.Routines;
using Engine.SceneGraph;
using UI;
using UI.Sound;

namespace Scenes.Checks;

/// <summary>
/// The game scene with its build configuration and texts loaded as the boot loads them, and then the
/// settings window opened (or, with <c>cover</c>, the focus cover shown).
/// </summary>
public static class SettingsCheckScene
{
    public static void Build(Scene scene) => Build(scene, cover: false);

    public static void BuildCover(Scene scene) => Build(scene, cover: true);

    private static void Build(Scene scene, bool cover)
    {
        CheckGameScene.Build(scene);
        scene.Create("Opener").AddComponent<Opener>().m_Cover = cover;
    }

    private sealed class Opener : Component
    {
        public bool m_Cover;

        protected override void Start() => StartRoutine(Open());

        private IEnumerator Open()
        {
            yield return Wait.Seconds(0.5);
            if (m_Cover)
            {
                // As the focus handling does: the cover comes up, then game time stops, so it stays.
                FocusPanel.Instance?.ShowPanel();
                Time.TimeScale = 0f;
            }
            else SettingsController.Instance?.ShowWindow();
        }
    }
}
