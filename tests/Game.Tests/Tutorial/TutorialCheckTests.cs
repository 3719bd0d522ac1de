/*
 * Runs the sample lesson of the check scene in a headless host of 540 × 960 and checks what it
 * points at, how a tap moves it on and where it resumes. Start opens a scene by name, the test
 * advances the host's time and reads the live tutorial objects, and Close runs in a finally block.
 * Close must run even after a failed assert, because it also clears a static flag that outlives
 * the host.
 */
using Core;
using Data.Repository;
using Engine.Hosting.Headless;
using Engine.UI;
using Game.Tests.Support;
using Scenes.Checks;
using Tutorial;

namespace Game.Tests.Tutorial;

/// <summary>The sample lesson of the check scene, in the real game scene: what it shows, a tap through its opening, and a restart from its save.</summary>
public sealed class TutorialCheckTests
{
    private static HeadlessHost Start(string scene)
    {
        var headless = new HeadlessHost(540, 960);
        CheckScenes.Start(headless.Host, scene);
        return headless;
    }

    private static void Close(HeadlessHost headless)
    {
        HostTeardown.Close(headless);
        // Static, so a value left by one scene would still be there for the next test's host.
        Repository.IsStartLaunch = false;
    }

    /// <summary>
    /// Searches anew on each call, so after a scene load it gives the block of the current
    /// controller. It needs a scene that already holds a controller with a block under it.
    /// </summary>
    private static TutorialBlock Sample() => TutorialController.Instance!.SceneObject.GetComponentInChildren<TutorialBlock>()!;

    [Fact]
    public void The_sample_lesson_darkens_all_but_the_buy_button_points_at_it_and_a_tap_through_its_opening_buys_and_moves_the_lesson_on()
    {
        var headless = Start(TutorialCheckScene.Name);
        try
        {
            headless.Advance(1.5);
            var hud = headless.World.FindObjectOfType<global::Level.Hud.ManagerInterface>()!;
            var buy = hud.m_ButtonSpawn;
            var step = Sample().SceneObject.GetComponentInChildren<TutorialState>()!;
            Assert.Same(buy.SceneObject, step.SceneObject.GetComponentInChildren<TutorialArrowClicker>()!.Arrow!.Target);
            Assert.Equal("tutor_check_buy".Localize(), step.SceneObject.GetComponentInChildren<TutorialHinter>()!.Hint!.label!.Text);
            var shadow = headless.World.FindObjectOfType<TutorialShadow>()!;
            Assert.Same(buy, shadow.TargetButton);

            // A press away from the buy button has to land on the shadow, which keeps it from what
            // lies below. It is released before the click on the button, so the two pointer
            // actions stay apart.
            headless.PointerDown(new System.Numerics.Vector2(270f, 300f));
            Assert.Same(shadow.SceneObject, EventSystem.Of(headless.World).Hit);
            headless.PointerUp();
            headless.Click(buy);

            Assert.Equal("1/10", hud.m_ThiefCountText.Text);
            Assert.Equal(1, Sample().IdActiveState);
            // The controller's data has to agree with the live block: step 1 is active and is also
            // the checkpoint a restart would use.
            Assert.Equal((1, 1), (TutorialController.Instance!.Data.GetBlock(TutorialCheckScene.SampleBlock)!.ActiveState, TutorialController.Instance.Data.GetBlock(TutorialCheckScene.SampleBlock)!.Checkpoint));
        }
        finally
        {
            Close(headless);
        }
    }

    [Fact]
    public void After_a_restart_from_its_save_the_sample_lesson_resumes_at_its_checkpoint()
    {
        var headless = Start(TutorialCheckScene.Restart);
        try
        {
            // Counting begins after Start has returned, so the wait is for two further scene
            // loads, with 600 steps as the limit.
            var loads = 0;
            headless.World.SceneLoaded += _ => loads++;
            Assert.True(headless.StepUntil(() => loads == 2, 600));
            headless.Advance(1);

            Assert.Equal((BlockState.InProgress, 1), (Sample().BlockState, Sample().IdActiveState));
            Assert.StartsWith(TutorialState.RunningMark + "State1", Sample().SceneObject.GetComponentsInChildren<TutorialState>()[1].SceneObject.Name);
            Assert.Null(headless.World.FindObjectOfType<TutorialShadow>());
        }
        finally
        {
            Close(headless);
        }
    }
}
