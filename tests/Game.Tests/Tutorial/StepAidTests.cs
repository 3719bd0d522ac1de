/*
 * Checks the aids a lesson step can show or apply while it runs: hints, switched-off objects,
 * shades, tap proxies, pointers and glows. Each test writes a lesson as JSON text, builds a
 * LessonStage, creates the scene objects that the lesson links to by path, and only then calls
 * Start, because the links are resolved against the scene. Complete ends a step, after which the
 * test looks at what the aid removed or restored. Frames are stepped only where a result needs
 * them.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Tutorial;
using static Game.Tests.Tutorial.LessonStage;

namespace Game.Tests.Tutorial;

public sealed class StepAidTests
{
    /// <summary>
    /// With a delay of -1 a step begins as soon as its turn comes, so tests can look at its effects
    /// without letting time pass.
    /// </summary>
    private const string Now = "\"initDelay\": -1";

    /// <summary>
    /// An obstacle in the upper half (2) gets its hint below it, side -1; one in the lower half
    /// (-2) gets it above, side 1. For a hint 200 high the distance between centres would be 200 /
    /// 2 + 150 = 250. The first offset value, 40, is the hint's x on the canvas, whatever the x of
    /// the obstacle.
    /// </summary>
    [Theory]
    [InlineData(2f, -1)]
    [InlineData(-2f, 1)]
    public void A_hint_sits_beside_its_obstacle_half_its_height_and_150_away_toward_the_middle_of_the_screen(float obstacleY, int side)
    {
        using var stage = new LessonStage(Lesson("Start", "", $"{Now}|{{ \"kind\": \"TutorialHinter\", \"text\": \"x\", \"vericalObstacle\": \"Obstacle\", \"offset\": [40, 150] }}"));
        stage.Headless.World.ActiveScene.Create("Obstacle").Transform.Position = new Vector3(3f, obstacleY, 0f);
        stage.Start();

        var hint = stage.Named<TutorialHinter>("Start", "TutorialHinter").Hint!.RectTransform;
        var obstacle = stage.Canvas.ScreenToCanvas(stage.Camera.WorldToScreen(new Vector3(3f, obstacleY, 0f)));

        Assert.Equal(40f, hint.AnchoredPosition.X, 0.01f);
        Assert.Equal(obstacle.Y + side * (hint.Size.Y / 2f + 150f), hint.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_hint_without_an_obstacle_stands_at_its_offset_and_one_not_shown_at_start_is_never_made()
    {
        var hinters = "{ \"kind\": \"TutorialHinter\", \"name\": \"shown\", \"text\": \"x\", \"offset\": [10, 20] }, "
            + "{ \"kind\": \"TutorialHinter\", \"name\": \"later\", \"text\": \"x\", \"showAtStart\": false }";
        using var stage = new LessonStage(Lesson("Start", "", $"{Now}|{hinters}", Now)).Start();

        Assert.Equal(new Vector2(10f, 20f), stage.Named<TutorialHinter>("Start", "shown").Hint!.RectTransform.AnchoredPosition);
        Assert.Null(stage.Named<TutorialHinter>("Start", "later").Hint);
        // Ending the step must not make up for the hint that was held back, so the second hinter
        // is checked both during the step and after it.
        stage.Complete("Start", 0);
        Assert.Null(stage.Named<TutorialHinter>("Start", "later").Hint);
    }

    [Theory]
    // when the targets are switched off and on; whether they are active while the step runs, and after it
    [InlineData("Start", "End", false, true)]
    [InlineData("Start", "Start", true, true)]
    [InlineData("End", "None", true, false)]
    public void A_disabler_switches_its_targets_off_before_on_at_the_phases_it_names(string disableIn, string enableIn, bool during, bool after)
    {
        // The row with "Start" twice fixes the order: switching off comes first, so the target
        // ends up on. In the reverse order it would stay off for the whole step. With "None"
        // nothing switches the target on again.
        using var stage = new LessonStage(Lesson("Start", "",
            $"{Now}|{{ \"kind\": \"TutorialDisabler\", \"targets\": [\"Board Part\"], \"disableIn\": \"{disableIn}\", \"enableIn\": \"{enableIn}\" }}", Now));
        var part = stage.Headless.World.ActiveScene.Create("Board Part");
        stage.Start();
        // Has to be read before Complete, which runs the "End" phase and may change the target.
        var whileRunning = part.ActiveSelf;

        stage.Complete("Start", 0);

        Assert.Equal((during, after), (whileRunning, part.ActiveSelf));
    }

    [Fact]
    public void A_shadow_takes_every_tap_but_those_on_its_linked_control_which_it_leaves_in_place()
    {
        var lesson = Lesson("Start", "",
            $"{Now}|{{ \"kind\": \"TutorialDisablerAllExceptButton\", \"sercher\": \"Main Screen/Buy\", \"isButton\": true, \"blockDragGI\": true }}", Now);
        using var stage = new LessonStage(lesson);
        var taps = new List<string>();
        var screen = stage.Headless.World.ActiveScene.CreateCanvas("Main Screen");
        var buy = screen.Button("Buy", null, () => taps.Add("buy")).Size(300f, 120f).At(0f, -500f);
        var shop = screen.Button("Shop", null, () => taps.Add("shop")).Size(120f, 120f).At(-300f, -500f);
        stage.Start();
        stage.Headless.Step(2);
        Assert.True(stage.Tutorial.BlocksClick);

        // This click is aimed at a point on the screen, so the shade lying over the shop button
        // takes it and "shop" is not recorded.
        stage.Headless.Click(shop.SceneObject.GetComponent<RectTransform>()!.ScreenBounds().Center);
        stage.Headless.Click(buy);

        Assert.Equal(["buy"], taps);
        stage.Complete("Start", 0);
        Assert.False(stage.Tutorial.BlocksClick);
        // BlocksClick drops as soon as the step ends, but the shop is tapped only after another
        // 0.5, when the shade no longer takes the tap.
        stage.Headless.Advance(0.5);
        stage.Headless.Click(shop);
        Assert.Equal(["buy", "shop"], taps);
    }

    [Fact]
    public void A_lifting_shadow_draws_its_button_above_itself_where_it_was_and_puts_it_back_where_it_stood()
    {
        var lesson = Lesson("Start", "", $"{Now}|{{ \"kind\": \"TutorialDisablerAllExceptButtonNew\", \"sercher\": \"Main Screen/Group/Buy\", \"isButton\": true }}", Now);
        using var stage = new LessonStage(lesson);
        var screen = stage.Headless.World.ActiveScene.CreateCanvas("Main Screen");
        var group = screen.Rect("Group").Anchor(TextAnchor.LowerCenter).Size(500f, 200f).At(0f, 120f);
        // "Before" and "After" put the button at sibling index 1 of three. A button merely
        // appended on its return would land at index 2 and fail the last check.
        group.Rect("Before");
        var taps = 0;
        var buy = group.Button("Buy", null, () => taps++).Size(300f, 120f).At(20f, 10f);
        group.Rect("After");
        var rect = buy.SceneObject.GetComponent<RectTransform>()!;
        // One frame lays the canvas out, so the bounds taken next are the button's true place on
        // the screen before the step moves it.
        stage.Headless.Step();
        var onScreen = rect.ScreenBounds();
        stage.Start();
        stage.Headless.Step(2);

        Assert.Same(stage.Canvas.SceneObject, buy.SceneObject.Parent);
        // The last child of a canvas is drawn on top, so the lifted button shows above the shade
        // and can still be tapped.
        Assert.Equal(stage.Canvas.SceneObject.ChildCount - 1, buy.SceneObject.SiblingIndex);
        Assert.Equal(onScreen.Center.X, rect.ScreenBounds().Center.X, 0.5f);
        Assert.Equal(onScreen.Center.Y, rect.ScreenBounds().Center.Y, 0.5f);
        stage.Headless.Click(buy);
        Assert.Equal(1, taps);

        stage.Complete("Start", 0);

        Assert.Same(group.SceneObject, buy.SceneObject.Parent);
        // The anchored position is relative to the parent, so it has to be restored together with
        // the parent to bring the button back to the same place.
        Assert.Equal((1, new Vector2(20f, 10f)), (buy.SceneObject.SiblingIndex, rect.AnchoredPosition));
    }

    [Fact]
    public void A_tap_proxy_takes_off_only_its_own_handler_when_its_step_ends()
    {
        // The event completes "done0", the listener of step 0, so the first tap ends the step and
        // the proxy must unhook itself. The second tap then reaches only the test's own handler:
        // step 1, two counted taps, one handler left.
        var proxy = "{ \"kind\": \"TutorialRayClick\", \"m_Targets\": \"Main Screen/Buy\", \"m_Event\": [{ \"op\": \"ActionComplete\", \"target\": \"done0\" }] }";
        using var stage = new LessonStage(Lesson("Start", "", $"{Now}|{proxy}", Now));
        var button = stage.Headless.World.ActiveScene.CreateCanvas("Main Screen").Button("Buy", null).Size(200f, 100f);
        var others = 0;
        button.OnClick.AddListener(() => others++);
        stage.Start();

        button.OnClick.Invoke();
        button.OnClick.Invoke();

        Assert.Equal((1, 2, 1), (stage.Block("Start").IdActiveState, others, button.OnClick.RuntimeCount));
    }

    /// <summary>
    /// An inactive target still gets its pointer, since the link finds it all the same. A missing
    /// target gets none, and neither does one whose delay of 5 is far from over after two frames.
    /// </summary>
    public static TheoryData<string, bool, bool> Clickers() => new()
    {
        // the clicker's settings, the target made active or not; whether a pointer shows two frames after the start
        { "\"target\": \"Target\"", true, true },
        { "\"target\": \"Target\"", false, true },
        { "\"target\": \"Missing\"", true, false },
        { "\"target\": \"Target\", \"delay\": true, \"delayValue\": 5", true, false },
    };

    [Theory]
    [MemberData(nameof(Clickers))]
    public void A_tap_clicker_points_at_its_target_once_resolved_and_not_during_its_delay(string fields, bool active, bool shown)
    {
        using var stage = new LessonStage(Lesson("Start", "", $"{Now}|{{ \"kind\": \"TutorialArrowClicker\", {fields} }}", Now));
        stage.Headless.World.ActiveScene.Create("Target").SetActive(active);
        stage.Start();

        stage.Headless.Step(2);

        var clicker = stage.Named<TutorialArrowClicker>("Start", "TutorialArrowClicker");
        Assert.Equal(shown, clicker.Arrow is not null);
        Assert.Equal(shown, stage.Block("Start").ArrowISActive());
    }

    [Fact]
    public void A_tap_clicker_whose_step_ends_during_its_delay_shows_nothing_and_shows_its_pointer_when_the_step_runs_again()
    {
        // This listener sits in step 1 and, when completed, jumps to step 0 instead of the next
        // one, which lets the test run the clicker's step twice.
        var back = "{ \"kind\": \"TutorialListener\", \"name\": \"back\", \"completeInfo\": { \"justNextState\": false, \"certainStep\": 0 } }";
        using var stage = new LessonStage(Lesson("Start", "",
            $"{Now}|{{ \"kind\": \"TutorialArrowClicker\", \"target\": \"Target\", \"delay\": true, \"delayValue\": 0.5 }}", $"{Now}|{back}"));
        stage.Headless.World.ActiveScene.Create("Target");
        stage.Start();
        var clicker = stage.Named<TutorialArrowClicker>("Start", "TutorialArrowClicker");

        stage.Complete("Start", 0);
        // Waits longer than the 0.5 delay, so a delay left running after its step had ended would
        // show its pointer here.
        stage.Headless.Advance(1);
        Assert.Null(clicker.Arrow);

        stage.Named<TutorialListener>("Start", "back").ActionComplete();
        stage.Headless.Advance(1);
        Assert.NotNull(clicker.Arrow);
    }

    [Fact]
    public void A_glow_sorts_in_front_of_its_target_on_the_target_s_layer()
    {
        using var stage = new LessonStage(Lesson("Start", "", $"{Now}|{{ \"kind\": \"TutorialHighlighter\", \"target\": \"Safe\", \"scale\": 2 }}"));
        var safe = stage.Headless.World.ActiveScene.Create("Safe").AddComponent<SpriteRenderer>();
        safe.SortingLayer = "Objects";
        safe.SortingOrder = 10;
        safe.Transform.Position = new Vector3(1f, 2f, 0f);
        stage.Start();

        var glow = stage.Named<TutorialHighlighter>("Start", "TutorialHighlighter").Glow!;

        // The target sorts at 10, so each sprite of the glow must sort at 11. On another layer the
        // order alone would not place it in front of the target.
        Assert.All(glow.SceneObject.GetComponentsInChildren<SpriteRenderer>(), sprite => Assert.Equal(("Objects", 11), (sprite.SortingLayer, sprite.SortingOrder)));
        Assert.Equal((new Vector3(1f, 2f, 0f), new Vector3(2f)), (glow.Transform.Position, glow.Transform.LocalScale));
    }

    [Fact]
    public void A_link_that_finds_nothing_is_logged_once_and_skipped()
    {
        using var stage = new LessonStage(Lesson("Start", "", $"{Now}|{{ \"kind\": \"TutorialDisabler\", \"targets\": [\"Nowhere/Part\"], \"disableIn\": \"Start\", \"enableIn\": \"End\" }}", Now));
        stage.Start();
        stage.Complete("Start", 0);

        // The disabler uses its link both at the start and at the end of the step, and still only
        // one line may be logged.
        Assert.Single(stage.LogLines, line => line.Contains("\"Nowhere/Part\"", StringComparison.Ordinal) && line.Contains("finds nothing", StringComparison.Ordinal));
    }

    [Fact]
    public void An_operation_without_a_target_in_the_scene_is_logged_once_and_the_rest_of_its_list_still_runs()
    {
        // LockExitWindow has no target in this scene and stands first; the second operation
        // completes the step's own listener. Both steps can end only if the list goes on after the
        // failed operation, which takes the lesson to step 2. The failure happens in both steps
        // but is logged once.
        static string Actions(int id) => $$"""
            { "kind": "TutorialDisablerAction", "disableIn": "Start", "enableIn": "None",
              "m_EventDisable": [{ "op": "LockExitWindow" }, { "op": "ActionComplete", "target": "done{{id}}" }] }
            """;
        using var stage = new LessonStage(Lesson("Start", "", $"{Now}|{Actions(0)}", $"{Now}|{Actions(1)}", Now));
        stage.Start();

        Assert.Equal(2, stage.Entry("Start").ActiveState);
        Assert.Single(stage.LogLines, line => line.Contains("\"LockExitWindow\"", StringComparison.Ordinal));
    }
}
