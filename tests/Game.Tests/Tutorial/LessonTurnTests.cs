using Currency;
using Newtonsoft.Json.Linq;
using Tutorial;
using Tutorial.Layout;
using UI.Windows;

namespace Game.Tests.Tutorial;

/// <summary>
/// Lessons take turns with the windows and with one another: a lesson due while a window is open (the away window at
/// a launch, a reward) waits for it to close, and of two lessons due at once the second waits for the first, since a
/// shade and pointer over a window or over another lesson's would leave the player nothing to tap.
/// </summary>
public sealed class LessonTurnTests
{
    [Fact]
    public void The_base_lesson_due_while_a_window_is_open_shades_the_board_only_once_the_window_has_closed()
    {
        using var board = new LessonBoard(ShippedAlone("Base.json"));
        var headless = board.Level.Headless;
        var window = WindowsController.Instance!.allWindows.Single(w => w.SceneObject.Name == "SettingsWindow");
        window.Show(true);
        Wallet.Value = "100";

        headless.Advance(3);
        // Step 1 waits for the window, step 2 shows the upgrade.
        Assert.Equal(1, board.Block("Base").IdActiveState);
        Assert.False(TapButtonShown(board));

        window.Hide();
        headless.Advance(2);
        Assert.Equal(2, board.Block("Base").IdActiveState);
        Assert.True(TapButtonShown(board));
        var shade = Assert.Single(headless.World.FindObjectsOfType<TutorialShadowBase>());
        Assert.Equal(shade.alpha, shade.shadow!.Color.A, 3);
    }

    [Fact]
    public void Of_two_lessons_due_at_once_the_second_waits_until_the_first_is_done()
    {
        using var board = new LessonBoard(ShippedAlone("Base.json", suspends: "Shop"), ShippedAlone("Shop.json", suspends: "Base", shopLevel: 1));
        var headless = board.Level.Headless;
        Wallet.Value = "100";

        headless.Advance(4);
        Assert.Equal((BlockState.InProgress, 2), (board.Block("Base").BlockState, board.Block("Base").IdActiveState));
        Assert.Equal(BlockState.Blocked, board.Block("Shop").BlockState);
        Assert.Single(headless.World.FindObjectsOfType<TutorialHint>());

        headless.Click(TapButton(board).GetComponent<Engine.UI.RectTransform>()!.ScreenBounds().Center);
        headless.Advance(4);
        Assert.Equal(BlockState.Complite, board.Block("Base").BlockState);
        // Step 2 of the shop lesson points at the shop button.
        Assert.Equal((BlockState.InProgress, 2), (board.Block("Shop").BlockState, board.Block("Shop").IdActiveState));
        Assert.Single(headless.World.FindObjectsOfType<TutorialHint>());
    }

    /// <summary>
    /// Two shipped lessons that can be due at once (neither waits for the other to be done, both of one game mode)
    /// take turns only when one of them takes part in the turns and names the other.
    /// </summary>
    [Fact]
    public void Every_two_shipped_lessons_that_can_run_together_take_turns()
    {
        var content = Support.TestGame.ShippedContent;
        var names = JObject.Parse(content.ReadText(LessonCatalog.ListFile)!)["blocks"]!.Values<string>();
        var lessons = names.Select(n => JObject.Parse(content.ReadText(LessonCatalog.Folder + "/" + n)!))
            .ToDictionary(l => (string)l["name"]!);
        IEnumerable<string> Before(string name) => lessons[name].SelectTokens("$.activators[*].blocksMustBeCompleted[*]")
            .Select(t => (string)t!).SelectMany(b => Before(b).Append(b));
        bool Names(string lister, string other) => (bool?)lessons[lister]["canBeBlocked"] == true
            && lessons[lister]["tutorialBlocks"]?.Values<string>().Contains(other) == true;

        var apart = from a in lessons.Keys
                    from b in lessons.Keys
                    where string.CompareOrdinal(a, b) < 0
                        && (bool?)lessons[a]["eventMap"] == (bool?)lessons[b]["eventMap"]
                        && !Before(a).Contains(b) && !Before(b).Contains(a)
                        && !Names(a, b) && !Names(b, a)
                    select a + " / " + b;

        Assert.Empty(apart);
    }

    private static INewCurrencyController Wallet => global::Currency.Currency.NewGetController(CurrencyType.Soft)!;

    private static Engine.SceneGraph.SceneObject TapButton(LessonBoard board) =>
        board.Level.Headless.World.ActiveScene.FindRoot(TutorialLessonsLayout.CanvasObject)!.Find(TutorialLessonsLayout.TapButtonObject)!;

    /// <summary>The touch button the upgrade step lays over the base.</summary>
    private static bool TapButtonShown(LessonBoard board) => TapButton(board).ActiveInHierarchy;

    /// <summary>
    /// A shipped lesson that starts at once instead of after the lessons before it, suspending only
    /// <paramref name="suspends"/>; the shop lesson at <paramref name="shopLevel"/> in place of its own.
    /// </summary>
    private static string ShippedAlone(string file, string? suspends = null, int? shopLevel = null)
    {
        var text = Support.TestGame.ShippedContent.ReadText(LessonCatalog.Folder + "/" + file)!;
        var lesson = JObject.Parse(text);
        lesson.Remove("activators");
        lesson.Remove("tutorialBlocks");
        if (suspends is not null) lesson["tutorialBlocks"] = new JArray(suspends);
        if (shopLevel is { } level)
            foreach (var component in lesson.SelectTokens("$.steps[*].components[?(@.kind == 'TutorialLevelListener' || @.kind == 'ConditionLevel')]"))
            {
                if (component["m_Level"] is not null) component["m_Level"] = level;
                if (component["m_AboveLevel"] is not null) component["m_AboveLevel"] = level;
            }
        return lesson.ToString();
    }
}
