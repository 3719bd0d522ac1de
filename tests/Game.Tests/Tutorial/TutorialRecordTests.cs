/*
 * Checks the tutorial's saved record and the static questions that TutorialController answers from
 * it. The record tests build a TutorData by hand through Record, change it and read it back, one
 * of them by way of JSON. The controller tests put a TutorialController in the scene, or leave it
 * out, and read its static properties. The test class is constructed anew for each case, so every
 * case gets its own host with a freshly created repository, and Dispose closes that host.
 */
using Core;
using Data.Repository;
using Engine.Hosting.Headless;
using Engine.SceneGraph;
using Game.Tests.Support;
using JsonDataManager;
using JsonDataManager.Internal;
using Newtonsoft.Json.Linq;
using Tutorial;

namespace Game.Tests.Tutorial;

public sealed class TutorialRecordTests : IDisposable
{
    private readonly HeadlessHost m_headless = new();

    public TutorialRecordTests()
    {
        var repository = m_headless.World.ActiveScene.Create("Repository").AddComponent<Repository>();
        repository.CreateNewData();
        repository.Preload();
    }

    public void Dispose() => HostTeardown.Close(m_headless);

    /// <summary>
    /// Each block starts at step 4 with checkpoint 2, so a reset to 0 and an untouched entry can be
    /// told apart. Two gates start open to show which calls leave them alone.
    /// </summary>
    private static TutorData Record(params (string Block, bool Started, bool Completed)[] blocks) => new()
    {
        Nodes = [.. blocks.Select(b => new TutorialBlockData(b.Block) { IsStarted = b.Started, IsCompleted = b.Completed, ActiveState = 4, Checkpoint = 2 })],
        IsCompletedEventBase = true,
        IsCompletedDynamite = true,
    };

    [Fact]
    public void Hiding_the_tutorial_opens_four_gates_and_completes_every_block_but_the_one_named()
    {
        var record = Record(("Start", true, false), (TutorialController.KEY_EVENT, true, false), ("Base", false, false), (TutorialController.KEY_DYNAMITE, false, true));

        record.HideTutor(TutorialController.KEY_EVENT);

        // The block named in the call stays open. The others end completed whatever their state
        // was: Start was under way, Base had not begun and the dynamite block was already done.
        Assert.Equal([true, false, true, true], record.Nodes.Select(n => n.IsCompleted));
        var welcome = record.GetBlock(TutorialController.KEY_EVENT)!;
        Assert.Equal((true, 4, 2), (welcome.IsStarted, welcome.ActiveState, welcome.Checkpoint));
        Assert.Equal((true, true, true, true), (record.IsCompletedBase, record.IsCompletedSecretBox, record.IsCompletedBuss, record.IsCompletedInventory));
        // These five gates keep what Record gave them: the event base and dynamite gates were open
        // before the call, the other three closed.
        Assert.Equal((false, true, false, false, true), (record.IsCompletedPreloadBase, record.IsCompletedEventBase, record.IsCompletedFirstEventBase, record.IsCompletedStart, record.IsCompletedDynamite));
        // One open block is enough to keep the whole record incomplete. The gates do not decide
        // this, since a new record with closed gates and no blocks counts as complete.
        Assert.False(record.IsCompleted);
    }

    [Fact]
    public void A_restart_begins_a_block_again_as_started_and_a_name_without_an_entry_changes_nothing()
    {
        var record = Record(("Dynamite", true, true));

        record.RestartTutor("Dynamite");
        record.RestartTutor("Nothing");
        record.CompliteTutor("Nothing");

        var block = Assert.Single(record.Nodes);
        // The step falls from 4 to 0 and the checkpoint from 2 to 0. That there is still a single
        // node shows the calls for an unknown name added no entry.
        Assert.Equal((true, false, 0, 0), (block.IsStarted, block.IsCompleted, block.ActiveState, block.Checkpoint));
        Assert.True(new TutorData().IsCompleted);
        Assert.Null(record.GetBlock("Nothing"));
    }

    [Fact]
    public void The_record_is_written_under_its_field_names_without_what_it_computes()
    {
        var record = Record(("Start", true, false));

        var written = JObject.Parse(JsonText.Serialize(record, JsonSettings.RecordSettings()));
        var read = BaseData.DeserializeFromJson<TutorData>(written.ToString())!;

        // Sequences are compared, so the order of the properties is fixed here as well as their
        // names. The computed IsCompleted must not appear.
        Assert.Equal(["Nodes", "IsCompletedPreloadBase", "IsCompletedBase", "IsCompletedEventBase", "IsCompletedFirstEventBase", "IsCompletedSecretBox",
            "IsCompletedBuss", "IsCompletedInventory", "IsCompletedStart", "IsCompletedDynamite", "hasChanges", "savedVersion"], written.Properties().Select(p => p.Name));
        // ActiveKey is computed from the entry and so is missing from this list.
        Assert.Equal(["Block", "IsStarted", "IsCompleted", "ActiveState", "Checkpoint", "isBlocked"], ((JObject)written["Nodes"]![0]!).Properties().Select(p => p.Name));
        Assert.Equal(("Start", 4, true), (read.Nodes[0].Block, read.Nodes[0].ActiveState, read.IsCompletedDynamite));
        // The key after the active one keeps the block's name and adds one to its step, 4 to 5.
        Assert.Equal(new TutorialKey(5, "Start"), read.Nodes[0].ActiveKey.Next);
        Assert.NotEqual(new TutorialKey(2, "Start"), new TutorialKey(2, "Base"));
    }

    public static TheoryData<bool, bool, int, bool, bool> Starts() => new()
    {
        // lessons in the scene, --no-tutorial, level; the base gate, the start gate after the start
        { false, false, 1, true, true },
        { true, false, 1, false, false },
        { true, false, 2, false, true },
        { true, true, 1, true, true },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_new_record_counts_the_lessons_taught_while_none_ship_and_the_start_lesson_is_done_past_the_first_vault(
        bool lessons, bool noTutorial, int level, bool baseTaught, bool started)
    {
        Repository.Info.m_Level = level;
        var root = m_headless.World.ActiveScene.Create(TutorialLayout.TutorialObject);
        // An empty child object is enough to count as a lesson. It is in place before the
        // controller creates its data, because the new record depends on whether lessons exist.
        if (lessons) new SceneObject("Lesson").SetParent(root, keepWorld: false);
        var tutorial = root.AddComponent<TutorialController>();
        tutorial.m_NoTutorial = noTutorial;

        // The record has to exist before it is preloaded, and Init comes last; the level and the
        // no-tutorial switch are set before all three.
        tutorial.CreateNewData();
        tutorial.Preload();
        tutorial.Init();

        Assert.Equal((baseTaught, started), (TutorialController.IsCompliteBase, TutorialController.IsCompletedStart));
        Assert.Equal(baseTaught, TutorialController.IsCompliteInventory);
        // These two gates start closed in every row, even where the missing lessons count as
        // taught.
        Assert.False(TutorialController.IsCompliteEventBase);
        Assert.False(TutorialController.IsCompletedDynamite);
        TutorialController.ActivatedDynamite();
        Assert.True(tutorial.Data.IsCompletedDynamite);
        TutorialController.DeActivatedDynamite();
        Assert.False(TutorialController.IsCompletedDynamite);
    }

    [Fact]
    public void Without_a_tutorial_in_the_scene_every_lesson_counts_as_taught_and_no_dynamite_box_is_asked_for()
    {
        // With no controller there is no record to change, so the call has to pass quietly and
        // leave the dynamite answer at false.
        TutorialController.ActivatedDynamite();

        Assert.Equal((true, true, true, true), (TutorialController.IsCompliteBase, TutorialController.IsCompliteBuss, TutorialController.IsCompletedStart, TutorialController.IsCompliteClick));
        Assert.False(TutorialController.IsCompletedDynamite);
        Assert.False(TutorialController.IsBlockStarted(TutorialController.KEY_EVENT));
    }
}
