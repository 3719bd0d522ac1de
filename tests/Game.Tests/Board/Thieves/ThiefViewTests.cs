/*
 * Checks a single thief's view, the landing marker and the ThiefManager facade on a headless host.
 * View makes a thief from the content templates with a chosen tool, and Marker builds the outline
 * objects by hand. Animations, slides and hits move only when the host is stepped or advanced, so
 * the tests choose times before and after the moment they check.
 */
using System.Numerics;
using Board.Input;
using Board.Map;
using Board.Thieves;
using Core;
using Data.Repository;
using Engine.Diagnostics;
using Engine.Hosting.Headless;
using Engine.SceneGraph;

namespace Game.Tests.Board.Thieves;

public class ThiefViewTests : IDisposable
{
    private readonly HeadlessHost m_headless = new();

    public void Dispose() => m_headless.Dispose();

    /// <summary>
    /// The idle key comes from the view's tool type, so SetTool has to run before it. Init comes
    /// last, once the tool, the key and the record's tile are ready.
    /// </summary>
    private ThiefView View(string tool, int level = 0)
    {
        var templates = ThiefTemplates.Create(m_headless.Host.Content);
        var view = m_headless.World.ActiveScene.Instantiate(templates["thief_l01"]).GetComponent<ThiefView>()!;
        view.SetTool(templates[tool]);
        view.IdleKey = ThiefView.IdleKeyOf(view.ToolType);
        var thief = new Thief(1, level, true, MoveType.none);
        thief.SetTile(new TileBlock("T", default, Vector2.Zero, TileType.thief) { IsActive = true });
        view.Init(thief);
        m_headless.Step();
        return view;
    }

    /// <summary>
    /// Single throws unless exactly one figure is active, so each use also checks that no two
    /// facings show at once.
    /// </summary>
    private static string State(ThiefView view) => view.m_Facings.Single(f => f.Model.ActiveSelf).Animator.CurrentState!;

    [Theory]
    [InlineData("tool_crowbar", ToolType.Crowbar, "Idle", "Crowbar")]
    [InlineData("tool_hammer", ToolType.Hammer, "Idle", "Hammer")]
    [InlineData("tool_grinder", ToolType.AngleGrinder, "Idle_AngleGrinder", "AngleGrinder")]
    [InlineData("tool_jackhammer", ToolType.Jackhammer, "Idle_Jackhammer", "Jackhammer")]
    public void A_thief_idles_and_attacks_in_the_states_of_its_tool(string tool, ToolType type, string idle, string attack)
    {
        var view = View(tool);
        Assert.Equal(type, view.ToolType);
        view.IdleAnim();
        Assert.Equal(idle, State(view));
        view.FireAnim();
        Assert.Equal(attack, State(view));
        // Every figure needs all the states, because a thief can turn or change its tool at any
        // time and the newly shown figure must be able to play the current one.
        foreach (var facing in view.m_Facings)
            foreach (var state in new[] { "Idle", "Idle_AngleGrinder", "Idle_Jackhammer", "Default", "Hammer", "Crowbar", "AngleGrinder", "Jackhammer" })
                Assert.True(facing.Animator.HasState(state), state);
    }

    [Fact]
    public void The_swing_hits_on_its_third_frame_with_sparks_and_the_tool_sound_at_a_varied_pitch()
    {
        var view = View("tool_hammer");
        view.FireAnim();
        var sound = view.m_Tool!.Sound!.m_Audio!;
        // Pitch 0 serves as a marker outside the range of 0.9 to 1.1. It is still there after 0.2
        // seconds, so the hit has not come; by 0.35 seconds the hit has replaced it.
        sound.Pitch = 0f;
        m_headless.Advance(0.2);
        Assert.Equal(0f, sound.Pitch);
        m_headless.Advance(0.15);
        Assert.InRange(sound.Pitch, 0.9f, 1.1f);
        Assert.True(view.m_Tool.Effect!.AliveCount > 0);
    }

    [Theory]
    [InlineData(MoveType.left, "left", 0f, -90f, 55f)]
    [InlineData(MoveType.right, "right", 0f, 90f, -55f)]
    [InlineData(MoveType.up, "up", -55f, 0f, 0f)]
    [InlineData(MoveType.down, "down", 55f, 180f, 0f)]
    [InlineData(MoveType.none, "down", 55f, 180f, 0f)]
    public void A_facing_shows_its_figure_and_keeps_its_angles_in_the_record(MoveType facing, string figure, float x, float y, float z)
    {
        var view = View("tool_crowbar");
        // The swing starts before the turn, so the last check proves that the newly shown figure
        // takes over the running state instead of going back to idle.
        view.FireAnim();
        view.Thief.TypeMove = facing;
        view.SetRotation();
        Assert.Equal(figure, view.m_Facings.Single(f => f.Model.ActiveSelf).Model.Name);
        Assert.Equal(new Vector3(x, y, z), view.Thief.Rotation);
        Assert.Equal("Crowbar", State(view));
    }

    /// <summary>
    /// The larger offset decides the axis, and a tie goes to the horizontal one: (0.5, 0.5) faces
    /// right, while (0.1, 0.6) faces up. With no offset at all the answer is right.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, MoveType.right)]
    [InlineData(-0.5f, 0.5f, MoveType.left)]
    [InlineData(0f, 0f, MoveType.right)]
    [InlineData(0.1f, 0.6f, MoveType.up)]
    [InlineData(0.1f, -0.6f, MoveType.down)]
    public void A_nudge_from_the_tile_centre_aims_the_thief(float x, float y, MoveType expected) =>
        Assert.Equal(expected, ThiefView.FacingOf(new Vector2(x, y)));

    [Fact]
    public void A_new_slide_stops_the_running_one_and_only_the_last_target_is_reached()
    {
        var view = View("tool_crowbar");
        view.SetPosition(new Vector2(3f, 0f), fast: false);
        // Three frames leave the first slide unfinished. If it kept running next to the second,
        // the two would pull the thief to different targets.
        m_headless.Step(3);
        view.SetPosition(new Vector2(0f, 2f), fast: false);
        m_headless.Advance(0.5);
        Assert.Equal(new Vector3(0f, 2f, Thief.Z), view.Transform.Position);
        view.SetPositionDrag(new Vector2(1f, 1f));
        // A drag moves the thief at once, without a slide, and puts it at depth ZMAX instead of
        // the resting depth Z.
        Assert.Equal(new Vector3(1f, 1f, Thief.ZMAX), view.Transform.Position);
    }

    [Fact]
    public void The_badge_shows_the_level_plus_one_and_a_view_without_a_collider_reports_the_switch()
    {
        var view = View("tool_crowbar", level: 0);
        Assert.Equal("1", view.txtLevel!.Text);
        view.SetActiveMove(false);
        Assert.False(view.SceneObject.GetComponent<Engine.Physics.BoxCollider2D>()!.Enabled);

        // A view without a collider must log an error that names its object, and the call must not
        // throw.
        var bare = new SceneObject("Bare").AddComponent<ThiefView>();
        using var log = Log.Capture();
        bare.SetActiveMove(true);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("Bare"));
    }

    /// <summary>
    /// The arrow points right at angle 0 and turns counter-clockwise, so up is 90 and left 180. A
    /// known side also selects the green outline over the blue one.
    /// </summary>
    [Theory]
    [InlineData(MoveType.left, 180f)]
    [InlineData(MoveType.right, 0f)]
    [InlineData(MoveType.up, 90f)]
    [InlineData(MoveType.down, -90f)]
    public void The_landing_marker_points_its_arrow_to_the_attacked_side(MoveType side, float angle)
    {
        var marker = Marker();
        marker.MarkTile(new TileBlock("T", default, new Vector2(2f, 3f), TileType.free), side);
        Assert.Equal((true, false, true), (marker.m_SelectionOutlineGreen!.ActiveSelf, marker.m_SelectionOutlineBlue!.ActiveSelf, marker.m_DirectionOutline!.ActiveSelf));
        Assert.Equal(angle, marker.m_DirectionOutline.Transform.LocalEulerAngles.Z, 3);
        Assert.Equal((2f, 3f), (marker.m_SelectionOutline!.Transform.Position.X, marker.m_SelectionOutline.Transform.Position.Y));
    }

    [Fact]
    public void The_landing_marker_without_a_side_is_blue_without_the_arrow_and_hides()
    {
        var marker = Marker();
        marker.MarkTile(new TileBlock("T", default, Vector2.Zero, TileType.free), MoveType.none);
        Assert.Equal((true, false, true, false), (marker.m_SelectionOutline!.ActiveSelf, marker.m_SelectionOutlineGreen!.ActiveSelf, marker.m_SelectionOutlineBlue!.ActiveSelf, marker.m_DirectionOutline!.ActiveSelf));
        // Only the parent outline is switched off; that is enough to hide the colours and the
        // arrow, which are its children.
        marker.OffMarkTile();
        Assert.False(marker.m_SelectionOutline.ActiveSelf);
    }

    [Fact]
    public void In_an_event_the_thief_facade_reaches_the_event_controller_and_relays_its_callbacks()
    {
        var scene = m_headless.World.ActiveScene;
        var facade = scene.Create("ThiefManager").AddComponent<ThiefManager>();
        facade.m_DefaultThiefController = ThiefFixture.Controller();
        facade.m_EventThiefController = ThiefFixture.Controller();
        var progress = new List<float>();
        facade.OnProgressThief += progress.Add;
        // The event type is static state, set before Init and restored in the finally block, so a
        // failure here cannot leave later tests in the event.
        Repository.GetEvent = StateType.Museum;
        try
        {
            facade.Init();
            facade.CreateForGold();
        }
        finally
        {
            Repository.GetEvent = StateType.Default;
        }
        // The purchase reaches the event controller alone, and its progress of 1 / 8 comes back
        // through the facade's own event.
        Assert.Equal((1, 0), (facade.m_EventThiefController.Data.m_CountBoughtThief, facade.m_DefaultThiefController.Data.m_CountBoughtThief));
        Assert.Equal([0.125f], progress);
        var ended = 0;
        facade.OnOffsetThiefEnd += () => ended++;
        // No thief has stepped aside and the search finds no tile, yet the end of the offset is
        // still announced once.
        facade.FindOffsetThiefEnd((_, _, _, _) => null);
        Assert.Equal(1, ended);
    }

    /// <summary>
    /// Green, blue and direction hang under the outline, so moving or hiding it takes them along
    /// while each keeps its own ActiveSelf flag.
    /// </summary>
    private ManagerMarkTile Marker()
    {
        var scene = m_headless.World.ActiveScene;
        var marker = scene.Create("Marker").AddComponent<ManagerMarkTile>();
        marker.m_SelectionOutline = WorldUI.Child(marker.SceneObject, "Outline");
        marker.m_SelectionOutlineGreen = WorldUI.Child(marker.m_SelectionOutline, "Green");
        marker.m_SelectionOutlineBlue = WorldUI.Child(marker.m_SelectionOutline, "Blue");
        marker.m_DirectionOutline = WorldUI.Child(marker.m_SelectionOutline, "Direction");
        return marker;
    }
}
