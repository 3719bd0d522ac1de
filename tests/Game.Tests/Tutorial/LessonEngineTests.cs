/*
 * Exercises the lesson engine with tiny lessons written as text: the order of steps, checkpoints,
 * suspension of one block by another, completion and the two game modes. A test builds a stage,
 * starts it, completes steps by hand and compares the live block with its entry in the saved
 * record, since the two can differ. Restart tests take the record from a first stage, dispose that
 * stage and hand the record to a second one.
 */
using Core;
using Data.Repository;
using Tutorial;
using static Game.Tests.Tutorial.LessonStage;

namespace Game.Tests.Tutorial;

public sealed class LessonEngineTests
{
    /// <summary>
    /// A negative delay starts a step in the frame the previous one ended, so tests can complete
    /// several steps in a row without advancing a frame.
    /// </summary>
    private const string Now = "\"initDelay\": -1";
    /// <summary>
    /// Reaching such a step moves the active state on but leaves the checkpoint where it was.
    /// </summary>
    private const string NotCheckpoint = "\"initDelay\": -1, \"checkpoint\": false";

    /// <summary>
    /// Of four steps, 0 and 1 are completed, so step 2 runs. It is no checkpoint, so the record
    /// holds active state 2 with checkpoint 1, and the second stage resumes at step 1, repeating
    /// it.
    /// </summary>
    [Fact]
    public void A_new_block_starts_at_step_0_and_a_restart_resumes_it_at_the_last_checkpoint_it_passed()
    {
        var lesson = Lesson("Start", "", Now, Now, NotCheckpoint, Now);
        TutorData saved;
        using (var first = new LessonStage(lesson).Start())
        {
            Assert.Equal((true, false, 0, 0), (first.Entry("Start").IsStarted, first.Entry("Start").IsCompleted, first.Entry("Start").ActiveState, first.Entry("Start").Checkpoint));
            first.Complete("Start", 0);
            first.Complete("Start", 1);
            Assert.Equal("Start (InProgress 2/4)", first.Block("Start").SceneObject.Name);
            Assert.Equal(">>>State2", first.Step("Start", 2).SceneObject.Name);
            saved = first.Saved();
        }

        using var again = new LessonStage(saved, lesson).Start();

        Assert.Equal((2, 1), (again.Entry("Start").ActiveState, again.Entry("Start").Checkpoint));
        Assert.Equal((BlockState.InProgress, 1), (again.Block("Start").BlockState, again.Block("Start").IdActiveState));
        Assert.StartsWith(TutorialState.RunningMark, again.Step("Start", 1).SceneObject.Name);
    }

    /// <summary>
    /// With delay -1 the report is there on the first look, frame 0. With 0 the first look finds
    /// nothing, one frame is stepped, and the second look finds it at frame 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    public void A_step_with_a_negative_delay_starts_in_the_frame_its_previous_one_ended_and_one_of_0_a_frame_later(int delay, int frames)
    {
        using var stage = new LessonStage(Lesson("Start", "", Now, $"\"initDelay\": {delay}|{{ \"kind\": \"TutorialAnalyticEvent\", \"atStart\": true, \"status\": \"step1\" }}")).Start();
        stage.Complete("Start", 0);
        var started = new List<int>();
        // Three looks at most: a step that never starts leaves the list empty and fails the
        // comparison instead of looping forever.
        for (var frame = 0; frame <= 2 && started.Count == 0; frame++)
        {
            if (stage.Reports.Count > 0) started.Add(frame);
            else stage.Headless.Step();
        }

        Assert.Equal([frames], started);
    }

    /// <summary>
    /// Lead suspends Other on reaching its step 1 and releases it on completing. Done is also on
    /// Lead's list but is already completed in the record, so the release must leave it alone.
    /// </summary>
    [Fact]
    public void A_block_that_suspends_others_runs_its_step_1_itself_and_restarts_only_what_it_suspended_when_it_completes()
    {
        var lead = Lesson("Lead", "\"canBeBlocked\": true, \"tutorialBlocks\": [\"Other\", \"Done\"]", Now, Now);
        var other = Lesson("Other", "", Now, $"{Now}|{{ \"kind\": \"TutorialHinter\", \"text\": \"x\" }}", Now);
        var done = Lesson("Done", "", Now);
        var record = new TutorData { Nodes = [new TutorialBlockData("Done") { IsStarted = true, IsCompleted = true }] };
        using var stage = new LessonStage(record, lead, other, done).Start();
        stage.Complete("Other", 0);
        var hinter = stage.Named<TutorialHinter>("Other", "TutorialHinter");
        Assert.NotNull(hinter.Hint);

        stage.Complete("Lead", 0);

        // Suspension also cleans up what the running step had put on screen, here the hint.
        Assert.Equal((BlockState.Blocked, true, null), (stage.Block("Other").BlockState, stage.Entry("Other").isBlocked, hinter.Hint));
        // The live block is at step 1 while its entry still says 0: the suspending step is not
        // written to the record, so a restart would begin Lead at step 0.
        Assert.Equal((1, 0), (stage.Block("Lead").IdActiveState, stage.Entry("Lead").ActiveState));
        Assert.Equal([stage.Block("Lead")], stage.Tutorial.ActiveTutorialBlocks);
        // A completion inside a suspended block must not move it on.
        stage.Complete("Other", 1);
        Assert.Equal((BlockState.Blocked, 1), (stage.Block("Other").BlockState, stage.Block("Other").IdActiveState));

        // The listener would otherwise just go to the next step; switched to completing the block,
        // it triggers the release.
        stage.Named<TutorialListener>("Lead", "done1").completeInfo.SetCompleteBlock(true);
        stage.Complete("Lead", 1);

        // Other had reached step 1 before its suspension, yet it begins again at step 0.
        Assert.Equal((BlockState.InProgress, 0, false), (stage.Block("Other").BlockState, stage.Block("Other").IdActiveState, stage.Entry("Other").isBlocked));
        Assert.Equal(BlockState.Complite, stage.Block("Done").BlockState);
        Assert.Empty(stage.Tutorial.ActiveTutorialBlocks);
    }

    [Fact]
    public void A_block_reaching_its_step_1_twice_is_listed_once_and_once_completed_is_not_started_again()
    {
        // This listener sends the block from step 1 back to step 0, so that step 1 can be reached
        // a second time.
        var back = "\"initDelay\": -1|{ \"kind\": \"TutorialListener\", \"name\": \"back\", \"completeInfo\": { \"justNextState\": false, \"certainStep\": 0 } }";
        using var stage = new LessonStage(Lesson("Lead", "\"canBeBlocked\": true, \"tutorialBlocks\": [\"Other\"]", Now, back), Lesson("Other", "", Now)).Start();
        stage.Complete("Lead", 0);
        stage.Named<TutorialListener>("Lead", "back").ActionComplete();

        stage.Complete("Lead", 0);

        Assert.Equal([stage.Block("Lead")], stage.Tutorial.ActiveTutorialBlocks);
        Assert.Equal(1, stage.Block("Lead").IdActiveState);
        stage.Named<TutorialListener>("Lead", "done1").completeInfo.SetCompleteBlock(true);
        stage.Complete("Lead", 1);
        // Finishing a step of the released Other must neither wake the completed Lead nor list it
        // again.
        stage.Complete("Other", 0);
        Assert.Equal((BlockState.Complite, 1), (stage.Block("Lead").BlockState, stage.Block("Lead").IdActiveState));
        Assert.Empty(stage.Tutorial.ActiveTutorialBlocks);
    }

    /// <summary>
    /// Other is saved while suspended at step 1, but Lead's entry stays at 0. After the restart
    /// Lead is therefore back at step 0 and not listed as active, while Other still waits, although
    /// nothing is suspending it at that moment.
    /// </summary>
    [Fact]
    public void A_block_saved_while_suspended_resumes_suspended_at_its_checkpoint_and_waits_for_its_release()
    {
        var lead = Lesson("Lead", "\"canBeBlocked\": true, \"tutorialBlocks\": [\"Other\"]", Now, Now);
        var other = Lesson("Other", "", Now, Now, Now);
        TutorData saved;
        using (var first = new LessonStage(lead, other).Start())
        {
            first.Complete("Other", 0);
            first.Complete("Lead", 0);
            saved = first.Saved();
        }

        using var again = new LessonStage(saved, lead, other).Start();
        again.Complete("Other", 1);

        Assert.Equal((BlockState.Blocked, 1, 1), (again.Block("Other").BlockState, again.Block("Other").IdActiveState, again.Entry("Other").ActiveState));
        Assert.Equal(0, again.Block("Lead").IdActiveState);
        Assert.Empty(again.Tutorial.ActiveTutorialBlocks);
    }

    /// <summary>
    /// Two steps are completed, so the active state becomes 2, one past the last index. The block
    /// remains in progress for the session, and the next start recognises that state and completes
    /// it.
    /// </summary>
    [Fact]
    public void A_last_step_done_with_just_next_state_leaves_the_block_as_it_is_until_the_next_start_completes_it()
    {
        var lesson = Lesson("Start", "", Now, Now);
        TutorData saved;
        using (var first = new LessonStage(lesson).Start())
        {
            first.Complete("Start", 0);
            first.Complete("Start", 1);
            Assert.Equal((2, false), (first.Entry("Start").ActiveState, first.Entry("Start").IsCompleted));
            Assert.Equal(BlockState.InProgress, first.Block("Start").BlockState);
            saved = first.Saved();
        }

        using var again = new LessonStage(saved, lesson).Start();

        Assert.True(again.Entry("Start").IsCompleted);
        Assert.Contains("Tutorial: Block Start Force completed", again.LogLines);
        Assert.Equal("Start", again.Block("Start").SceneObject.Name);
    }

    /// <summary>
    /// Completing the block from outside also ends its running step 0, which moves the block on to
    /// step 1. The entry is completed at once, while the live block still reads as in progress at
    /// step 1, whose delay of 0 puts its start one frame later.
    /// </summary>
    [Fact]
    public void Completing_a_block_completes_its_running_step_whose_next_step_then_starts_at_the_frame_end_and_the_block_completes_once()
    {
        using var stage = new LessonStage(Lesson("Start", "", Now, "\"initDelay\": 0|{ \"kind\": \"TutorialAnalyticEvent\", \"atStart\": true, \"status\": \"step1\" }")).Start();
        var completions = 0;
        stage.Block("Start").OnComplete += _ => completions++;
        var endings = 0;
        stage.Tutorial.OnEndTutor += () => endings++;

        stage.Block("Start").CompliteBlock();

        Assert.Equal((1, 1, true), (completions, endings, stage.Entry("Start").IsCompleted));
        Assert.Equal((BlockState.InProgress, 1), (stage.Block("Start").BlockState, stage.Block("Start").IdActiveState));
        Assert.Empty(stage.Reports);
        stage.Headless.Step();
        Assert.Equal(["step1"], stage.Reports);
    }

    /// <summary>
    /// Had the second listener been obeyed, it would have sent the block back to step 0. The
    /// analytic event without atStart reports as its step ends, so a single "ended" shows that the
    /// step ended once.
    /// </summary>
    [Fact]
    public void Of_two_listeners_of_a_step_the_first_to_complete_moves_the_block_and_the_second_changes_nothing_and_both_end()
    {
        var fork = "\"initDelay\": -1|{ \"kind\": \"TutorialListener\", \"name\": \"other\", \"completeInfo\": { \"justNextState\": false, \"certainStep\": 0 } }, "
            + "{ \"kind\": \"TutorialAnalyticEvent\", \"status\": \"ended\" }";
        using var stage = new LessonStage(Lesson("Start", "", fork, Now, Now)).Start();

        stage.Complete("Start", 0);
        stage.Named<TutorialListener>("Start", "other").ActionComplete();

        Assert.Equal((1, 1), (stage.Block("Start").IdActiveState, stage.Entry("Start").ActiveState));
        Assert.Equal(["ended"], stage.Reports);
        Assert.Equal("State0", stage.Step("Start", 0).SceneObject.Name);
    }

    /// <summary>
    /// The end listener also names step 5, which a block of two steps does not have: completing the
    /// block takes precedence over the step.
    /// </summary>
    [Fact]
    public void A_listener_sending_the_block_back_to_step_0_runs_step_0_again_and_one_completing_the_block_ends_it_whatever_its_step()
    {
        var back = "\"initDelay\": -1|{ \"kind\": \"TutorialListener\", \"name\": \"back\", \"completeInfo\": { \"justNextState\": false, \"certainStep\": 0 } }, "
            + "{ \"kind\": \"TutorialListener\", \"name\": \"end\", \"completeInfo\": { \"completeBlock\": true, \"certainStep\": 5 } }";
        using var stage = new LessonStage(Lesson("Start", "", Now, back)).Start();
        stage.Complete("Start", 0);

        stage.Named<TutorialListener>("Start", "back").ActionComplete();
        Assert.Equal((0, 0), (stage.Block("Start").IdActiveState, stage.Entry("Start").ActiveState));
        stage.Complete("Start", 0);
        stage.Named<TutorialListener>("Start", "end").ActionComplete();

        Assert.Equal((BlockState.Complite, true), (stage.Block("Start").BlockState, stage.Entry("Start").IsCompleted));
        Assert.Equal("Start (Complite)", stage.Block("Start").SceneObject.Name);
    }

    [Fact]
    public void A_block_waiting_on_another_starts_in_the_same_scene_when_that_one_completes()
    {
        var first = Lesson("First", "", Now);
        var after = Lesson("After", "\"activators\": [{ \"kind\": \"TutorialBlockActivatorAfterState\", \"blocksMustBeCompleted\": [\"First\"] }]", Now);
        using var stage = new LessonStage(first, after).Start();
        Assert.Equal(("After (Waiting)", false), (stage.Block("After").SceneObject.Name, stage.Entry("After").IsStarted));
        var completed = new List<string>();
        // Subscribed after the start, so the list holds the completions from this point on.
        stage.Tutorial.OnBlockCompleted += completed.Add;

        stage.Named<TutorialListener>("First", "done0").completeInfo.SetCompleteBlock(true);
        stage.Complete("First", 0);

        Assert.Equal(["First"], completed);
        Assert.Equal((BlockState.InProgress, true), (stage.Block("After").BlockState, stage.Entry("After").IsStarted));
    }

    /// <summary>
    /// Entries are kept even without a block, so progress is not lost from the record. The orphan
    /// is completed with its active state 1 untouched, and the whole record remains incomplete
    /// because Start is still open.
    /// </summary>
    [Fact]
    public void An_entry_whose_block_the_lessons_no_longer_hold_counts_as_completed_and_stays_in_the_record()
    {
        var record = new TutorData { Nodes = [new TutorialBlockData("Renamed") { IsStarted = true, ActiveState = 1 }] };

        using var stage = new LessonStage(record, Lesson("Start", "", Now)).Start();

        Assert.Equal(["Renamed", "Start"], stage.Record.Nodes.Select(n => n.Block));
        Assert.Equal((true, 1), (stage.Entry("Renamed").IsCompleted, stage.Entry("Renamed").ActiveState));
        Assert.False(stage.Record.IsCompleted);
    }

    /// <summary>
    /// The block has steps 0 and 1, so checkpoint 7 matches neither. The resume falls back to step
    /// 0, not to the saved active state 1.
    /// </summary>
    [Fact]
    public void A_saved_checkpoint_past_the_block_s_steps_resumes_at_step_0()
    {
        var record = new TutorData { Nodes = [new TutorialBlockData("Start") { IsStarted = true, ActiveState = 1, Checkpoint = 7 }] };

        using var stage = new LessonStage(record, Lesson("Start", "", Now, Now)).Start();

        Assert.Equal((BlockState.InProgress, 0), (stage.Block("Start").BlockState, stage.Block("Start").IdActiveState));
    }

    [Fact]
    public void A_lesson_runs_only_in_its_own_game_mode_and_one_left_open_in_the_other_mode_waits_there_as_saved()
    {
        var vault = Lesson("Vault", "", Now, Now, Now);
        var welcome = Lesson("Welcome", "\"eventMap\": true", Now, Now);
        TutorData saved;
        using (var main = new LessonStage(vault, welcome).Start())
        {
            main.Complete("Vault", 0);
            Assert.Equal((true, false), (main.Entry("Vault").IsStarted, main.Entry("Welcome").IsStarted));
            saved = main.Saved();
        }
        // The mode is static and outlives a stage, so it is put back even when an assertion fails;
        // otherwise later tests would run in the event mode. The stage declared inside the try is
        // disposed before the mode changes back.
        try
        {
            Repository.GetEvent = StateType.Museum;
            using var onEvent = new LessonStage(saved, vault, welcome).Start();

            Assert.Equal((BlockState.InProgress, true), (onEvent.Block("Welcome").BlockState, onEvent.Named<TutorialListener>("Welcome", "done0").IsConnected));
            // Vault's entry is left exactly as saved, and the unconnected listener shows that its
            // step is not running in this mode.
            Assert.False(onEvent.Named<TutorialListener>("Vault", "done1").IsConnected);
            Assert.Equal((true, false, 1, 1), (onEvent.Entry("Vault").IsStarted, onEvent.Entry("Vault").IsCompleted, onEvent.Entry("Vault").ActiveState, onEvent.Entry("Vault").Checkpoint));
            onEvent.Complete("Welcome", 0);
            saved = onEvent.Saved();
        }
        finally
        {
            Repository.GetEvent = StateType.Default;
        }

        using var back = new LessonStage(saved, vault, welcome).Start();

        // Back in the first mode the roles swap: Vault resumes at its checkpoint 1, and Welcome
        // rests with the progress made in the event.
        Assert.True(back.Named<TutorialListener>("Vault", "done1").IsConnected);
        Assert.False(back.Named<TutorialListener>("Welcome", "done1").IsConnected);
        Assert.Equal(1, back.Entry("Welcome").ActiveState);
    }
}
