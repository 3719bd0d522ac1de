/*
 * Checks when the help arrow appears, what it points at and what holds it back. Most tests build a
 * level scene, add a second help controller with a known record through one helper, give the
 * player coins and advance the time past the delay. The change of the coins is what sets the delay
 * going, so the controller has to be initialised before the coins are added. The last two tests
 * look at the scene's own arrow instead.
 */
using Board.Decor;
using Data.Repository;
using Engine.UI;
using Game.Tests.Level;
using Tutorial;
using Tutorial.Help;
using UI.Views;

namespace Game.Tests.Tutorial;

public sealed class HelpArrowTests
{
    /// <summary>
    /// Simulated seconds; the tests advance by fractions of it, so none of them waits in real time.
    /// </summary>
    private const float Delay = 2f;

    /// <summary>A help arrow of levels 3 to 10 with a delay of <see cref="Delay"/> s beside the scene's own, started at <paramref name="playerLevel"/>.</summary>
    private static InformationTutorialController Help(LevelScene level, int playerLevel, bool upgrades = true)
    {
        // Set before Init, so the controller starts with the level under test already in the
        // player's record.
        Repository.Info.m_Level = playerLevel;
        var manager = level.Manager;
        var scene = level.Headless.World.ActiveScene;
        var help = scene.Create("Help Under Test").AddComponent<InformationTutorialController>();
        help.m_Config = new HelpTutorial { m_StartLevel = 3, m_EndLevel = 10, m_TimeStartDelay = Delay };
        // Without the base and bus managers the buy button is the one target left, which lets a
        // test take away everything the arrow could point at.
        if (upgrades)
        {
            help.m_BaseManager = manager.m_BaseManager;
            help.m_BusManager = manager.m_BusManager;
        }
        help.m_BoxManager = manager.m_BoxManager;
        help.m_Interface = manager.m_Interface;
        help.m_Arrow = scene.Create("Arrow Under Test").AddComponent<Arrow>();
        help.Init();
        return help;
    }

    /// <summary>
    /// Adds a sum large enough for the upgrades; calling it again still counts as a change of the
    /// coins, which tests use to set off another show.
    /// </summary>
    private static void Rich() => global::Currency.Currency.Soft!.AddValue("1000000000", 0f);

    /// <summary>
    /// Both ends of the record's range 3 to 10 are inclusive: 3 and 10 show the arrow, their
    /// neighbours 2 and 11 do not.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void The_arrow_points_at_the_base_s_upgrade_on_the_levels_of_its_record_once_its_delay_has_passed(int playerLevel, bool shown)
    {
        using var level = new LevelScene();
        var help = Help(level, playerLevel);

        Rich();
        // 1.5 s is short of the 2 s delay; one more second makes 2.5 s, past it.
        level.Headless.Advance(Delay - 0.5);
        Assert.False(help.m_Arrow!.IsShowing);
        level.Headless.Advance(1);

        Assert.Equal(shown, help.m_Arrow.IsShowing);
        if (shown) Assert.Same(level.Manager.m_BaseManager.GetControllerTransform()!.SceneObject, help.m_Arrow.Target);
    }

    [Fact]
    public void A_lesson_holding_the_board_holds_the_arrow_back_and_sends_a_shown_one_away()
    {
        using var level = new LevelScene();
        var help = Help(level, 3);
        var tutorial = TutorialController.Instance!;

        // The delay runs out while the board is held. After the release 0.5 s is enough, with no
        // new coins, so the show was kept waiting rather than dropped.
        tutorial.BlocksClick = true;
        Rich();
        level.Headless.Advance(Delay + 1);
        Assert.False(help.m_Arrow!.IsShowing);
        tutorial.BlocksClick = false;
        level.Headless.Advance(0.5);
        Assert.True(help.m_Arrow.IsShowing);

        tutorial.BlocksClick = true;
        // A single frame must do: the shown arrow goes at once, and its show is not left pending
        // either.
        level.Headless.Step();
        Assert.False(help.m_Arrow.IsShowing);
        Assert.False(help.IsShowArrow);
    }

    [Fact]
    public void An_open_window_holds_the_arrow_back_until_it_closes()
    {
        using var level = new LevelScene();
        var help = Help(level, 3);
        var window = level.Headless.World.FindObjectOfType<SettingsWindow>(includeInactive: true)!;
        window.Show(false);
        level.Headless.Step();

        Rich();
        level.Headless.Advance(Delay + 1);
        Assert.False(help.m_Arrow!.IsShowing);
        // As with a lesson, closing the window lets the waiting show through without another
        // change of the coins.
        window.FastHide();
        level.Headless.Advance(0.5);

        Assert.True(help.m_Arrow.IsShowing);
    }

    [Fact]
    public void An_upgrade_during_the_delay_drops_the_show_until_the_next_change_of_the_coins()
    {
        using var level = new LevelScene();
        var help = Help(level, 3);
        Rich();
        level.Headless.Advance(Delay / 2);

        // Raised 1 s into the 2 s delay. By 3 s the arrow would have appeared had the show
        // survived, so its absence proves the drop.
        level.Manager.m_BaseManager.OnUpgradeBaseController!();
        level.Headless.Advance(Delay);
        Assert.False(help.m_Arrow!.IsShowing);
        Rich();
        level.Headless.Advance(Delay + 0.5);

        Assert.True(help.m_Arrow.IsShowing);
    }

    [Fact]
    public void With_nothing_to_point_at_when_the_delay_is_over_the_arrow_is_not_shown_and_the_next_change_can_show_it()
    {
        using var level = new LevelScene();
        var help = Help(level, 3, upgrades: false);
        var buy = level.Manager.m_Interface.m_ButtonSpawn;
        Rich();
        // The flag is already true during the delay, before the arrow is visible. It has to fall
        // back to false when no target is found, or the show would remain marked as pending.
        Assert.True(help.IsShowArrow);

        buy.Interactable = false;
        level.Headless.Advance(Delay + 0.5);
        Assert.False(help.m_Arrow!.IsShowing);
        Assert.False(help.IsShowArrow);
        buy.Interactable = true;
        Rich();
        level.Headless.Advance(Delay + 0.5);

        Assert.Same(buy.SceneObject, help.m_Arrow.Target);
    }

    [Fact]
    public void The_scene_s_arrow_stands_just_above_the_base_s_upgrade_button_on_the_map()
    {
        using var level = new LevelScene();
        var own = level.Headless.World.FindObjectOfType<InformationTutorialController>()!;
        var help = Help(level, 3);
        // The scene's arrow replaces the one the helper made, because its own layout is what is
        // measured here.
        help.m_Arrow = own.m_Arrow;
        Rich();
        level.Headless.Advance(Delay + 1);

        var button = level.Manager.m_BaseManager.GetControllerTransform()!.SceneObject.GetComponent<RectTransform>()!.ScreenBounds();
        var arrow = help.m_Arrow!.m_Arrow!.ScreenBounds();
        Assert.Equal(button.Center.X, arrow.Center.X, 1);
        // Y grows downwards, so the arrow's lower edge is its YMax. With the button's top at 500
        // it may lie from 460 to 501: a gap of up to 40, or an overlap of 1.
        Assert.InRange(arrow.YMax, button.Y - 40f, button.Y + 1f);
    }

    [Fact]
    public void Beyond_the_levels_of_its_record_the_scene_s_arrow_is_never_seen()
    {
        // A record of levels 3 to 10, so the new player's level 1 is beyond it.
        using var level = new LevelScene(built: scene => scene.World.FindObjectOfType<InformationTutorialController>()!.m_Config =
            new HelpTutorial { m_StartLevel = 3, m_EndLevel = 10, m_TimeStartDelay = Delay });
        // Coins and time are both sufficient here, which leaves the level as the reason the arrow
        // remains hidden.
        Rich();
        level.Headless.Advance(Delay + 1);

        var own = level.Headless.World.FindObjectOfType<InformationTutorialController>()!;
        Assert.Equal(0f, own.m_Arrow!.m_Group!.Alpha);
    }
}
