/*
 * Checks, on a level's board, when a tutorial listener ends its step and what it puts back
 * afterwards. A test writes a short lesson as JSON text, builds a LessonBoard from it and prepares
 * the level. It then lets time run, or ends a plain step 0 with Complete so that the listener's
 * step starts. Thieves, pickups or damage the listener looks for must be in place before that
 * start. Results are read from the active step index, the completed flag, the board's state and
 * the log.
 */
using System.Numerics;
using Board.Map;
using Board.Thieves;
using Engine.Physics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Tutorial;
using Tutorial.Listeners;
using UI.Windows;
using Game.Tests.Level;
using static Game.Tests.Tutorial.LessonStage;

namespace Game.Tests.Tutorial;

/// <summary>The lesson listeners on the first vault's board: when each completes its step, and what it gives back.</summary>
public sealed class ListenerTests
{
    private const string Overlay = "\"Tutorial Overlay\"";

    /// <summary>A block "L" whose step 0 holds <paramref name="components"/> beside its plain listener, and a step 1 to move on to.</summary>
    private static string Watching(string components, string block = "L") => Lesson(block, "", "\"initDelay\": 0.2|" + components, "");

    /// <summary>
    /// Counts the cells whose m_IsActive is off. Tests take the number before a step and again
    /// after it, so a cell that a listener leaves shut shows as a difference.
    /// </summary>
    private static int Closed(LevelScene level) => level.Map.tileBlocks.Count(t => !t.m_IsActive);

    private static bool Draggable(ThiefView view) => view.SceneObject.GetComponent<BoxCollider2D>()!.Enabled;

    /// <summary>
    /// A missing group, a disabled one and one on another layer read as not lifted, so a listener
    /// may drop its group or just switch it off.
    /// </summary>
    private static bool Lifted(SceneObject target) => target.GetComponent<SortingGroup>() is { Enabled: true, SortingLayer: ListenerSteps.LiftLayer };

    /// <summary>
    /// Gives null for no group and for a disabled one alike, so a thief whose group was only
    /// switched off still compares equal to one that never had any.
    /// </summary>
    private static (bool, string, int)? Sorting(SceneObject target) =>
        target.GetComponent<SortingGroup>() is { Enabled: true } group ? (true, group.SortingLayer, group.SortingOrder) : null;

    /// <summary>
    /// Nothing is earned, tapped or raised during the test, so a true row is a condition the board
    /// meets from the start. The level rows stand on either side of the board's level: 1 is
    /// reached, 2 is not.
    /// </summary>
    public static TheoryData<string, bool> Waiting() => new()
    {
        { """{ "kind": "TutorialCurrencyListener", "m_Type": "Energy" }""", true },
        { """{ "kind": "TutorialCurrencyListener", "m_Type": "None" }""", true },
        { """{ "kind": "TutorialCurrencyListener", "m_Type": "Soft", "m_CountComplete": 1000000000 }""", false },
        { """{ "kind": "TutorialSoftListener", "m_CountComplete": 0 }""", true },
        { """{ "kind": "TutorialLevelListener", "m_Level": 1 }""", true },
        { """{ "kind": "TutorialLevelListener", "m_Level": 2 }""", false },
        { """{ "kind": "TutorialEventListener" }""", false },
        { """{ "kind": "TutorialCompliteListener" }""", true },
    };

    [Theory]
    [MemberData(nameof(Waiting))]
    public void A_waiting_listener_completes_its_step_only_when_its_condition_holds(string listener, bool completes)
    {
        using var board = new LessonBoard(Watching(listener));
        // Runs well past the 0.2 delay of step 0, so an index still at 0 means that the condition
        // held the step and not the delay.
        board.Level.Headless.Advance(1.0);

        Assert.Equal(completes ? 1 : 0, board.Entry("L").ActiveState);
    }

    [Fact]
    public void A_step_its_listener_completes_as_it_starts_leaves_no_hint_of_the_components_after_it()
    {
        // The order of the components matters: the currency listener stands first and ends the
        // step while it is starting, so a hint made after it would belong to a step already over.
        using var board = new LessonBoard(Watching("""{ "kind": "TutorialCurrencyListener", "m_Type": "None" }, { "kind": "TutorialHinter", "text": "tutor_buy" }"""));
        board.Level.Headless.Advance(1.0);

        Assert.Equal(1, board.Entry("L").ActiveState);
        Assert.Empty(board.Level.Headless.World.FindObjectsOfType<TutorialHint>());
    }

    [Fact]
    public void A_step_skipped_as_it_starts_takes_its_shade_away_and_leaves_the_board_to_the_player()
    {
        // The skipper finds its condition by the name "past", which holds because the board's
        // level is above 0. The shade is listed last, so it belongs to a step that is already
        // being skipped.
        using var board = new LessonBoard(Watching("""
            { "kind": "ConditionLevel", "name": "past", "m_AboveLevel": 0 },
            { "kind": "TutorialSkipper", "conditionSkip": "past" },
            { "kind": "TutorialDisablerAllExceptButton", "sercher": "Main Screen/Board Interface/Buy/Spawn Button", "isButton": true }
            """));
        board.Level.Headless.Advance(1.5);

        Assert.Equal(1, board.Entry("L").ActiveState);
        Assert.Empty(board.Level.Headless.World.FindObjectsOfType<TutorialShadowBase>());
    }

    [Fact]
    public void The_secret_box_tap_step_is_done_when_the_box_was_opened_before_it_started()
    {
        // The test opens no box and sends no tap, so the board as it starts has to count as
        // opened. A listener that only waited for a tap would leave the index at 0.
        using var board = new LessonBoard(Watching("""
            { "kind": "TutorialSecretBoxStep2Listener", "parent": "Tutorial Overlay", "m_ObjBase": { "searcher": "SearcherBox", "certainRoomObj": "SecretBox" }, "m_Btn": "Tutorial Canvas/Tap Button" }
            """));
        board.Level.Headless.Advance(1.0);

        Assert.Equal(1, board.Entry("L").ActiveState);
    }

    [Fact]
    public void The_drop_lock_reopens_every_candidate_on_the_target_also_at_exactly_a_hundredth_and_release_opens_them_all()
    {
        var target = new SceneObject("target");
        target.Transform.Position = new Vector3(2f, 3f, -5f);
        TileBlock Cell(float x, float y) => new("c", default, new Vector2(x, y), TileType.free) { m_IsActive = true };
        var cells = new[] { Cell(2f, 3f), Cell(2f, 3f), Cell(2.01f, 3f), Cell(2.02f, 3f), Cell(3f, 3f) };
        var drops = new DropLock();

        // Lock shuts the candidates that are not on the target, judged by x and y alone. The cells
        // lie 0, 0, 0.01, 0.02 and 1 away, so the first three stay open, both on the same spot
        // included, and the last two close.
        drops.Lock(cells, target);

        Assert.Equal([true, true, true, false, false], cells.Select(c => c.m_IsActive));
        drops.Release();
        Assert.All(cells, c => Assert.True(c.m_IsActive));
    }

    /// <summary>
    /// The window is already closed when the step starts. With the flag on, that is enough to end
    /// the step; with it off, the listener goes on waiting and the index stays at 0.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_close_window_listener_completes_at_once_on_a_closed_window_only_when_asked_to(bool checkFirstClose, bool completes)
    {
        // With two dollar signs, single braces belong to the JSON and doubled ones are C# holes.
        // The bool is spelled out because C# would print it as "True", which JSON does not accept.
        using var board = new LessonBoard(Watching($$"""{ "kind": "TutorialCloseWindowListener", "m_IsCheckFirstClose": {{(checkFirstClose ? "true" : "false")}}, "window": "Windows/Windows Root/SettingsWindow" }"""));
        board.Level.Headless.Advance(0.5);

        Assert.Equal(completes ? 1 : 0, board.Entry("L").ActiveState);
    }

    [Fact]
    public void Window_listeners_complete_once_every_window_is_shown_and_once_the_last_open_one_has_hidden()
    {
        const string settings = "\"Windows/Windows Root/SettingsWindow\"";
        const string next = "\"Windows/Windows Root/NextLevelWindow\"";
        // Step 0 waits for one window to open, step 1 for two to be closed. The test shows only
        // the settings window, so the other one must not hold up step 1.
        using var board = new LessonBoard(Lesson("W", "",
            "\"initDelay\": -1|" + $$"""{ "kind": "TutorialOpenWindowsListner", "windows": [{{settings}}] }""",
            "\"initDelay\": -1|" + $$"""{ "kind": "TutorialCloseWindowsListner", "windows": [{{settings}}, {{next}}] }""",
            ""));
        var headless = board.Level.Headless;
        var window = WindowsController.Instance!.allWindows.Single(w => w.SceneObject.Name == "SettingsWindow");
        headless.Advance(0.5);
        Assert.Equal(0, board.Block("W").IdActiveState);

        window.Show(true);
        headless.Advance(1.5);
        Assert.Equal(1, board.Block("W").IdActiveState);

        window.Hide();
        headless.Step();
        // One frame after Hide the step has not moved on: calling Hide is not enough, the window
        // must have finished hiding, and the 1.5 that follows gives it the time.
        Assert.Equal(1, board.Block("W").IdActiveState);
        headless.Advance(1.5);
        Assert.Equal(2, board.Block("W").IdActiveState);
    }

    /// <summary>
    /// In the third row the searcher finds no tile for card type None, so the step has nothing to
    /// lay the touch button over and must stay at 0 with the button off.
    /// </summary>
    [Theory]
    [InlineData("BusBronze", "touch button", true)]
    [InlineData("BusBronze", "tile", true)]
    [InlineData("None", "", false)]
    public void The_card_step_completes_on_a_tap_of_its_tile_itself_or_through_the_touch_button_over_it_and_hides_the_button_again(string card, string tap, bool completes)
    {
        using var board = new LessonBoard(Lesson("L", "", "\"initDelay\": 1.0|" + $$"""{ "kind": "TutorialInventoriCardListener", "m_ObjBase": { "searcher": "SearcherCardView", "m_CardType": "{{card}}" }, "m_Btn": "Tutorial Canvas/Tap Button" }""", ""));
        var headless = board.Level.Headless;
        var cards = board.Level.Manager.m_CardsManager;
        // The window is opened while the step's 1.0 delay still runs, so the card tiles exist by
        // the time the searcher looks for one.
        cards.m_CardWindow!.OpenWindow([.. cards.Collection!.Cards]);
        headless.Advance(1.5);
        var touch = headless.World.ActiveScene.FindRoot("Tutorial Canvas")!.Find("Tap Button")!;
        var tile = cards.m_CardWindow.GetObject(global::Rewards.CardType.BusBronze)!.SceneObject;
        Assert.Equal(completes, touch.ActiveSelf);

        if (tap == "touch button")
        {
            Assert.True(touch.GetComponent<RectTransform>()!.ScreenBounds().Contains(tile.GetComponent<RectTransform>()!.ScreenBounds().Center));
            headless.Click(touch.GetComponent<Button>()!);
        }
        // Invoking the tile's own handler goes past the touch button that lies over it, which
        // covers the second way to end the step.
        if (tap == "tile") tile.GetComponent<Button>()!.OnClick.Invoke();
        headless.Advance(1.0);

        Assert.Equal(completes ? 1 : 0, board.Entry("L").ActiveState);
        Assert.Equal(completes, headless.World.FindObjectOfType<global::Rewards.Cards.CardPopupWindow>(includeInactive: true)!.FullVisible);
        Assert.False(touch.ActiveSelf);
    }

    [Theory]
    [InlineData("lesson pickup", true)]
    [InlineData("touch button", true)]
    [InlineData("other pickup", false)]
    public void The_pickup_step_completes_once_its_own_pickup_is_collected_not_when_another_is(string collected, bool completes)
    {
        using var board = new LessonBoard(Watching("""{ "kind": "TutorialCreateCurrencyListener", "parent": "Tutorial Overlay Gold", "m_ObjCurrency": { "searcher": "SearcherCurrency", "m_IDCurrency": 100 }, "m_Size": [130, 130], "m_Btn": "Tutorial Canvas/Tap Button" }"""));
        var level = board.Level;
        var pickups = level.Manager.m_CurrencyManager.Current!;
        foreach (var cell in level.Map.tileBlocks.Where(t => t.IsFree && t.IsActive).Take(2))
            pickups.CreateCurrency(new global::Rewards.Lootbox { m_Reward = new global::Currency.RewardCurrency(global::Currency.CurrencyType.Soft, "40") }, new Vector3(cell.Vector(), 0f), cell.GetIndex());
        // Must come after both pickups are created and before the step starts. The cases rely on
        // the searcher's id leading to ListView[1] and not to ListView[0].
        pickups.CurrencyTutorialID();
        var (other, lesson) = (pickups.ListView[0], pickups.ListView[1]);
        level.Headless.Advance(1.0);

        // A tap on the lifted pickup itself, or on the touch button over it, collects it.
        if (collected == "lesson pickup") level.Manager.OnClick(lesson.SceneObject);
        // The other pickup is collected by a direct call, without a tap, so this case tests only
        // whether the listener tells the two apart.
        if (collected == "other pickup") pickups.AddCurrencyIndex(other, 0);
        if (collected == "touch button") level.Headless.Click(level.Headless.World.ActiveScene.FindRoot("Tutorial Canvas")!.Find("Tap Button")!.GetComponent<RectTransform>()!.ScreenBounds().Center);
        level.Headless.Advance(0.5);

        Assert.Equal(completes ? 1 : 0, board.Entry("L").ActiveState);
        Assert.Equal(completes, !pickups.ListView.Contains(lesson));
    }

    [Fact]
    public void The_free_lot_step_runs_its_own_actions_on_the_free_tap_then_completes_and_gives_the_lot_its_look_back()
    {
        const string lot = "Windows/Windows Root/ShopWindow/Panel/Page/Viewport/Content/Time Jumps/Lots/Jump small_time_jump";
        using var board = new LessonBoard(Watching($$"""{ "kind": "TutorialFreeLot", "m_ShopLot": "{{lot}}", "m_OnClikcLot": [{ "op": "Tutorial_SpeedUp" }] }"""));
        var headless = board.Level.Headless;
        headless.Advance(0.5);
        // FindRoot has already consumed "Windows", so the first eight characters are cut off and
        // the search below the root begins at "Windows Root".
        var view = headless.World.ActiveScene.FindRoot("Windows")!.Find(lot["Windows/".Length..])!.GetComponent<global::Shop.Views.ShopWindowLot>()!;
        var popup = headless.World.FindObjectOfType<global::Shop.Views.ShopWindowPopupReward>(includeInactive: true)!;
        // One runtime handler shows that the running step has hooked itself to the free button;
        // the count of 0 at the end shows that it let go again.
        Assert.Equal(1, view.m_FreeButtonTutorial!.OnClick.RuntimeCount);

        view.m_FreeButtonTutorial.OnClick.Invoke();
        headless.Advance(1.0);

        Assert.True(popup.FullVisible);
        Assert.Equal(1, board.Entry("L").ActiveState);
        Assert.Equal(0, view.m_FreeButtonTutorial.OnClick.RuntimeCount);
    }

    [Fact]
    public void The_bus_attack_completes_on_a_finger_lifted_off_its_cell_and_gives_the_frozen_board_back()
    {
        // The attack is step 1, between two empty steps. Its listener refers to the second
        // component by the name "arrow", and the first free floor of the two named is the target.
        using var board = new LessonBoard(Lesson("Bus", "", "",
            "\"initDelay\": -1|" + """
            { "kind": "TutorialMoveThiefFreeTileListener", "name": "attack", "m_Parent": "Tutorial Overlay", "m_GoldParent": "Tutorial Overlay Gold",
              "m_SearcherSmartTiles": { "searcher": "SearcherSmartTile", "m_NameTiles": ["Floor 0,3", "Floor 0,2"] },
              "m_SearcherMaxLevelThief": { "searcher": "SearcherMaxThief" },
              "m_SearcherSchoolBus": { "searcher": "SearcherBussID", "m_Id": 7 }, "m_IdSafeTakeDamge": 7, "m_Arrow": "arrow" },
            { "kind": "TutorialArrowDraggerThiefSafe", "name": "arrow", "m_ObjThief": { "searcher": "SearcherMaxThief" }, "m_ObjTile": { "searcher": "SearcherPole", "certainRoomObj": "Floor 0,3" } }
            """, ""));
        var level = board.Level;
        var other = level.Put(level.Map.FindTile(new Engine.Mathematics.Vector3Int(-2, 2, 0))!);
        // The higher level makes SearcherMaxThief choose this thief. The weaker one is there to
        // show that the step locks the thieves it does not use.
        var strong = level.Put(level.Map.FindTile(new Engine.Mathematics.Vector3Int(-3, 2, 0))!, level: 1);
        // This count and the parent of the bus are read before step 1 starts, because they are the
        // state the listener has to return to.
        var closed = Closed(level);
        var bus = level.Safes.FindView(7)!;
        var busParent = bus.SceneObject.Parent;
        // Ending the plain step 0 starts the attack only now, when both thieves are on the board
        // for its searchers to find.
        board.Complete("Bus", 0);
        level.Headless.Step(2);

        Assert.Equal(1, board.Block("Bus").IdActiveState);
        Assert.Equal((false, true), (Draggable(other), Draggable(strong)));
        // The comparison checks two things at once: the flag is on for every safe other than 7,
        // and off for 7 itself.
        Assert.True(level.Safes.Data.m_Safe.TrueForAll(s => s.IsTutorial() == (s.ID != 7)));
        Assert.Single(level.Map.tileBlocks, t => t.IsFree && t.m_IsActive);
        Assert.True(Lifted(strong.SceneObject));

        level.FingerDrag(strong, new Vector2(-1f, 3f));

        Assert.Equal(2, board.Entry("Bus").ActiveState);
        Assert.True(Draggable(other) && Draggable(strong));
        Assert.DoesNotContain(level.Safes.Data.m_Safe, s => s.IsTutorial());
        Assert.Equal(closed, Closed(level));
        Assert.False(Lifted(strong.SceneObject));
        Assert.Same(busParent, bus.SceneObject.Parent);
    }

    /// <summary>
    /// The rows stand on either side of the threshold: 0.0005 of lost health does not count as a
    /// hit, 0.001 does.
    /// </summary>
    [Theory]
    [InlineData(0.0005, false)]
    [InlineData(0.001, true)]
    public void A_hit_on_the_big_safe_closes_its_lesson_from_a_thousandth_on(double damage, bool closes)
    {
        using var board = new LessonBoard(Lesson("Big", "", "",
            "\"initDelay\": -1|" + """{ "kind": "TutorialBigSafeListner", "m_Block": "Big", "m_IDSafe": 6 }""", ""));
        var finish = board.Level.Safes.Data.Find(6)!;
        // The damage is done before step 1 starts, so the listener has to read the safe's state
        // and cannot rely on seeing the hit happen.
        finish.Health = finish.MaxHealth - damage;

        board.Complete("Big", 0);
        board.Level.Headless.Advance(0.5);

        // The lesson named in m_Block is closed as a whole, which the step index alone would not
        // show.
        Assert.Equal(closes, board.Entry("Big").IsCompleted);
    }

    /// <summary>
    /// The board's level is 1. A lesson for level 0 is past and gets recorded as done, one for
    /// level 1 asks for dynamite, and one for level 2 does neither.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    public void The_dynamite_lesson_below_at_and_above_its_level(int lessonLevel, bool recordedDone, bool asksForDynamite)
    {
        using var board = new LessonBoard(Watching($$"""{ "kind": "TutorialDynamiteListener", "m_Level": {{lessonLevel}}, "m_IsActivated": true }""", TutorialController.KEY_DYNAMITE));
        board.Level.Headless.Advance(0.5);

        Assert.Equal(recordedDone, board.Entry(TutorialController.KEY_DYNAMITE).IsCompleted);
        // A true value here stands for a lesson that is asking for dynamite, not for one that is
        // over: the row recorded as done expects false.
        Assert.Equal(asksForDynamite, TutorialController.IsCompletedDynamite);
        Assert.Equal(0, board.Block(TutorialController.KEY_DYNAMITE).IdActiveState);
    }

    [Fact]
    public void A_merge_step_ended_without_a_merge_leaves_both_thieves_draggable_and_sorted_as_they_were()
    {
        // Thief_1 is dragged from Floor -2,2 onto Thief_0 on Floor 0,2. Both are looked up by
        // object name, so they must be renamed before step 1 starts.
        using var board = new LessonBoard(Lesson("Merge", "", "",
            "\"initDelay\": -1|" + """
            { "kind": "TutorialCompliteMergeListener", "parent": "Tutorial Overlay",
              "m_ObjTile": { "searcher": "SearcherPole", "certainRoomObj": "Floor 0,2" }, "m_ObjTileStay": { "searcher": "SearcherPole", "certainRoomObj": "Floor -2,2" },
              "m_ObjThief": { "searcher": "SearcherThief", "certainRoomObj": "Thief_1" }, "m_ObjThiefOld": { "searcher": "SearcherThief", "certainRoomObj": "Thief_0" } }
            """, ""));
        var level = board.Level;
        var old = level.Put(level.Map.FindTile(new Engine.Mathematics.Vector3Int(0, 2, 0))!);
        var dragged = level.Put(level.Map.FindTile(new Engine.Mathematics.Vector3Int(-2, 2, 0))!);
        old.SceneObject.Name = "Thief_0";
        dragged.SceneObject.Name = "Thief_1";
        var tile = level.Map.FindTile("Floor 0,2")!.Instance!;
        var floor = tile.Parent;
        // One reading serves both thieves: they are placed in the same way, so the dragged one is
        // expected to return to the same sorting.
        var sorted = Sorting(old.SceneObject);
        var closed = Closed(level);
        board.Complete("Merge", 0);

        Assert.False(Draggable(old));
        Assert.True(Lifted(old.SceneObject) && Lifted(dragged.SceneObject) && Lifted(tile));

        // The step is ended from outside while both thieves still exist, so the listener has to
        // undo its locks and lifts without a merge.
        board.Complete("Merge", 1);

        Assert.True(Draggable(old) && Draggable(dragged));
        Assert.Equal(sorted, Sorting(old.SceneObject));
        Assert.Equal(sorted, Sorting(dragged.SceneObject));
        Assert.False(Lifted(tile));
        Assert.Same(floor, tile.Parent);
        Assert.Equal(closed, Closed(level));
    }

    [Fact]
    public void A_lesson_link_that_finds_nothing_holds_its_step_and_a_safe_id_that_names_no_safe_closes_the_lesson()
    {
        // The two mistakes end differently. Links that find nothing leave "Drag" waiting at step
        // 0, while the unknown safe id 99 closes "Safe", so that the lesson does not wait for a
        // safe that is not there.
        using var board = new LessonBoard(
            Watching("""{ "kind": "TutorialCompliteDragListener", "parent": "Tutorial Overlay", "m_ObjTile": "Nowhere", "m_ObjThief": { "searcher": "SearcherThief", "certainRoomObj": "nobody" }, "m_ObjSafe": "No safe" }""", "Drag"),
            Watching("""{ "kind": "TutorialSafeFinishListner", "m_Block": "Safe", "m_IDSafe": 99 }""", "Safe"));
        var closed = Closed(board.Level);
        board.Level.Headless.Advance(0.5);

        Assert.Equal((false, 0), (board.Entry("Drag").IsCompleted, board.Block("Drag").IdActiveState));
        // Single also forbids repeats: the broken link is reported once, although the step stays
        // open for the rest of the 0.5.
        Assert.Single(board.LogLines, l => l.Contains("\"Nowhere\"", StringComparison.Ordinal));
        Assert.True(board.Entry("Safe").IsCompleted);
        Assert.Contains(board.LogLines, l => l.Contains("safe 99", StringComparison.Ordinal));
        Assert.Equal(closed, Closed(board.Level));
    }

    /// <summary>
    /// The second value is text the log line must contain, such as the name of the field that is
    /// empty or missing.
    /// </summary>
    public static TheoryData<string, string> BadEntries() => new()
    {
        { """{ "kind": "TutorialRemoveSafeListner", "m_Pairs": [] }""", "m_Pairs" },
        { """{ "kind": "TutorialBussAutoListener", "m_ObjBase": { "searcher": "SearcherBuss" } }""", "m_Parent" },
        { """{ "kind": "TutorialFinishListener", "m_ObjBase": "Nowhere" }""", "ever completes" },
    };

    [Theory]
    [MemberData(nameof(BadEntries))]
    public void A_lesson_entry_that_could_never_work_is_refused_with_its_file_and_line(string entry, string said)
    {
        using var board = new LessonBoard(Watching(entry));

        var line = Assert.Single(board.LogLines, l => l.Contains("the lessons cannot be used", StringComparison.Ordinal));
        Assert.Contains("Tutorial/Lesson0.json:2:", line, StringComparison.Ordinal);
        Assert.Contains(said, line, StringComparison.Ordinal);
        Assert.Equal(0, board.Tutorial.SceneObject.ChildCount);
    }
}
