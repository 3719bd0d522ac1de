/*
 * Checks the way from a lesson's text to scene objects, and the refusal of faulty text. One helper
 * passes a text to the loader with the standard operations and a small set of searchers, so the
 * first tests need no game scene. Good text is compared object by object, while bad text has to
 * raise an exception carrying the file, line and column. The last test loads the shipped lessons
 * inside the game scene.
 */
using Engine.Hosting.Headless;
using Engine.SceneGraph;
using Tutorial;

namespace Game.Tests.Tutorial;

public sealed class LessonFileTests
{
    /// <summary>
    /// Given to the loader as the lesson's file and expected back in each fault.
    /// </summary>
    private const string File = "Tutorial/Start.json";

    private static List<SceneObject> Build(string text) => LessonLoader.Build([new LessonText(File, text)], StandardOperations.Create(), Searchers());

    /// <summary>
    /// Registers one name, which is why the case with "SearcherGhost" below is refused as unknown.
    /// </summary>
    private static TutorialSearchers Searchers()
    {
        var searchers = new TutorialSearchers();
        searchers.Add("SearcherThief", () => new NoSearcher());
        return searchers;
    }

    /// <summary>
    /// Finds nothing, as the tests build lessons without running them; its public field is there to
    /// be filled from the text.
    /// </summary>
    private sealed class NoSearcher : TutorialSercher
    {
        public string certainRoomObj = "";

        public override SceneObject? Serch() => null;
    }

    [Fact]
    public void A_lesson_file_becomes_its_block_its_numbered_steps_and_their_named_components()
    {
        var blocks = Build("""
            { "name": "Start", "canBeBlocked": true, "tutorialBlocks": ["Start"],
              "activators": [{ "kind": "TutorialBlockActivatorAfterState", "blocksMustBeCompleted": ["Intro"] }],
              "steps": [
                { "id": 0, "name": "Tap", "initDelay": 0.5, "checkpoint": false, "components": [
                  { "kind": "TutorialListener", "name": "tapped", "completeInfo": { "justNextState": false, "certainStep": 1 } },
                  { "kind": "TutorialArrowClicker", "target": { "searcher": "SearcherThief", "certainRoomObj": "Thief 3" }, "offset": [0, 0.5, 0] },
                  { "kind": "TutorialRayClick", "m_Targets": "Main Screen/Buy", "m_Event": [{ "op": "ActionComplete", "target": "tapped" }, { "op": "ActivatedBuss" }] } ] },
                { "id": 1, "components": [{ "kind": "TutorialSkipper", "conditionSkip": "never" }, { "kind": "ConditionSkip", "name": "never" }] } ] }
            """);

        var block = Assert.Single(blocks).GetComponent<TutorialBlock>()!;
        // A step's name is appended to its number; without one the object is plain "State1".
        Assert.Equal(["State0 -Tap", "State1"], block.SceneObject.Children.Select(c => c.Name));
        // The block lists itself, which shows that names are turned into references to the built
        // blocks.
        Assert.Equal((true, block), (block.canBeBlocked, block.tutorialBlocks.Single()));
        Assert.Equal(["Intro"], block.SceneObject.GetComponent<TutorialBlockActivatorAfterState>()!.blocksMustBeCompleted);
        var step = block.SceneObject.GetChild(0).GetComponent<TutorialState>()!;
        Assert.Equal((0, 0.5f, false), (step.id, step.initDelay, step.checkpoint));
        // A component without a name of its own takes its kind as its object's name.
        Assert.Equal(["tapped", "TutorialArrowClicker", "TutorialRayClick"], step.SceneObject.Children.Select(c => c.Name));
        var listener = step.SceneObject.GetComponentInChildren<TutorialListener>()!;
        Assert.Equal((false, 1), (listener.completeInfo.justNextState, listener.completeInfo.certainStep));
        var clicker = step.SceneObject.GetComponentInChildren<TutorialArrowClicker>()!;
        Assert.Equal(0.5f, clicker.offset.Y);
        // The searcher sits beneath the clicker's object, and the remaining field of "target" has
        // landed on it.
        Assert.Equal("Thief 3", clicker.SceneObject.GetComponentInChildren<NoSearcher>()!.certainRoomObj);
        Assert.Equal(2, step.SceneObject.GetComponentInChildren<TutorialRayClick>()!.m_Event.Count);
        var skip = block.SceneObject.GetChild(1).GetComponentInChildren<TutorialSkipper>()!;
        // The skipper stands before the condition it names, so names have to be resolved after the
        // step's components exist.
        Assert.Same(block.SceneObject.GetChild(1).GetComponentInChildren<ConditionSkip>(), skip.conditionSkip);
    }

    /// <summary>
    /// Lines and columns count from 1. In the case of the gap, the faulty id 2 is the tenth
    /// character of the third line, hence 3, 10. A missing block name has no value to point at and
    /// is reported at 1, 1. Changing the spacing of a text moves its expected column.
    /// </summary>
    public static TheoryData<string, int, int, string> Faults() => new()
    {
        // the file, and the line and column (where the faulty value ends) and part of the message it is refused with
        { """{ "steps": [] }""", 1, 1, "no \"name\"" },
        { "{ \"name\": \"Start\",\n  \"steps\": [{ \"id\": 0, \"components\": [{ \"kind\": \"TutorialWizard\" }] }] }", 2, 64, "unknown kind \"TutorialWizard\"" },
        { "{ \"name\": \"Start\",\n  \"steps\": [{ \"id\": 0, \"components\": [{ \"kind\": \"TutorialHinter\", \"txet\": \"a\" }] }] }", 2, 73, "unknown field \"txet\" of TutorialHinter" },
        { "{ \"name\": \"Start\", \"steps\": [\n { \"id\": 0 },\n { \"id\": 2 }] }", 3, 10, "without gaps; this step is 1" },
        { "{ \"name\": \"Start\", \"steps\": [{ \"id\": 0, \"components\": [\n { \"kind\": \"TutorialRayClick\", \"m_Event\": [{ \"op\": \"Explode\" }] }] }] }", 2, 60, "unknown operation \"Explode\"" },
        { "{ \"name\": \"Start\", \"steps\": [{ \"id\": 0, \"components\": [\n { \"kind\": \"TutorialRayClick\", \"m_Event\": [{ \"op\": \"ActionComplete\", \"target\": \"nobody\" }] }] }] }", 2, 87, "nothing in this block is named \"nobody\"" },
        { "{ \"name\": \"Start\", \"steps\": [{ \"id\": 0, \"components\": [\n { \"kind\": \"TutorialArrowClicker\", \"target\": { \"searcher\": \"SearcherGhost\" } }] }] }", 2, 74, "unknown searcher \"SearcherGhost\"" },
        { "{ \"name\": \"Start\", \"steps\": [{ \"id\": 0, \"components\": [\n { \"kind\": \"TutorialDisabler\", \"disableIn\": \"Sometimes\" }] }] }", 2, 55, "must be one of None, Start, End" },
        { "{ \"name\": \"Start\", \"steps\": [{ \"id\": 0, \"initDelay\": \"soon\" }] }", 1, 59, "\"initDelay\" must be a number" },
        { "{ \"name\": \"Start\", \"tutorialBlocks\": [\"Ghost\"], \"steps\": [{ \"id\": 0 }] }", 1, 45, "there is no block \"Ghost\"" },
        { "{ \"name\": \"Start\", \"steps\": [{ \"id\": 0 }, ]", 1, 43, "does not parse" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_bad_lesson_file_is_refused_with_its_file_line_and_column(string text, int line, int column, string problem)
    {
        var fault = Assert.Throws<LessonFileException>(() => Build(text));

        // The message is matched in part, so its wording may grow, but the position has to match
        // exactly.
        Assert.Contains(problem, fault.Problem, StringComparison.Ordinal);
        Assert.Equal((File, line, column), (fault.File, fault.Line, fault.Column));
    }

    [Fact]
    public void The_shipped_lessons_build_in_the_game_scene_without_a_fault_with_the_blocks_the_game_names()
    {
        // Capturing starts before the scene is built, because faults in the lessons show up there
        // as a log line, which the first assertion looks for.
        using var log = Engine.Diagnostics.Log.Capture();
        using var level = new Game.Tests.Level.LevelScene(tutorial: new TutorialOptions());

        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("the lessons cannot be used", StringComparison.Ordinal));
        var blocks = TutorialController.Instance!.SceneObject.GetComponentsInChildren<TutorialBlock>().Select(b => b.BlockName).ToList();
        // The order counts as well as the names. The last two come from the game's constants, so
        // changing a constant without its lesson fails here.
        Assert.Equal(["Start", "Base", "SecretBox", "Bus", "BusAuto", "BigSafe", "Inventory", "Shop", TutorialController.KEY_DYNAMITE, TutorialController.KEY_EVENT], blocks);
    }
}
