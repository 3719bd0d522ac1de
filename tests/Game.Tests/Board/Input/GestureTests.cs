/*
 * Drives DragController with simulated pointer input and checks which gesture it is in and which
 * events it raises. The nested Board builds a scene with a camera, a draggable thief, two
 * overlapping floor boxes and an interface button, and writes the controller's events to one list
 * in the order they come. Tests press, move and release at world points, which Board turns into
 * screen points through the camera, then compare the event list, the current gesture or the
 * positions the thief was given. A press on the thief leads to a drag, one on the floor to a tap
 * or a pan, and one on the button to neither.
 */
using System.Numerics;
using Board.Input;
using Engine.Hosting.Headless;
using Engine.Physics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using UI.Windows;

namespace Game.Tests.Board.Input;

public class GestureTests
{
    /// <summary>A draggable probe that records where the drag put it.</summary>
    private sealed class Draggable : Component, IDragView
    {
        public readonly List<Vector2> Dragged = [];

        public void SetPosition(Vector2 value, bool fast) => Transform.Position = new Vector3(value, 0f);

        /// <summary>
        /// Only records the position and leaves the transform alone, so the thief's collider stays
        /// at (1, 1) through a drag and the list shows exactly what the controller asked for.
        /// </summary>
        public void SetPositionDrag(Vector2 value) => Dragged.Add(value);

        public Vector2 Position() => new(Transform.Position.X, Transform.Position.Y);
    }

    private sealed class Board : IDisposable
    {
        public readonly HeadlessHost Headless = new();
        public readonly DragController Drag;
        public readonly Camera Camera;
        public readonly Draggable Thief;
        public readonly RectTransform Interface;
        public readonly List<string> Events = [];

        public Board()
        {
            var scene = Headless.World.ActiveScene;
            Camera = scene.Create("Camera").AddComponent<Camera>();
            Thief = scene.Create("Thief").AddComponent<Draggable>();
            Thief.Transform.Position = new Vector3(1f, 1f, 0f);
            Thief.SceneObject.AddComponent<CircleCollider2D>().Radius = 0.4f;
            // The boxes are a tenth apart and overlap, so a press at x -1.4 lies over both and a
            // tap there must report two objects.
            foreach (var x in new[] { -1f, -1.1f })
            {
                var floor = scene.Create("Floor " + x);
                floor.Transform.Position = new Vector3(x, 0f, 0f);
                floor.AddComponent<BoxCollider2D>();
            }
            Drag = scene.Create("DragController").AddComponent<DragController>();
            Drag.m_Camera = Camera;
            Drag.m_WindowController = scene.Create("Windows").AddComponent<WindowsController>();
            // The handlers share one list, so a test can compare the order between different
            // events as well as their number.
            Drag.OnStartDrag += _ => Events.Add("start");
            Drag.OnDrag += () => Events.Add("drag");
            Drag.OnEndDrag += () => Events.Add("end");
            Drag.OnClick += o => Events.Add("click " + o.Name);
            Drag.Init(0f, 20f);
            var canvas = scene.CreateCanvas("Interface");
            // The button sits in the screen's upper left corner, out of the way of the world
            // points pressed by the tests. Only a press aimed at its own centre lands on it.
            Interface = canvas.Image("Button", null).Anchor(TextAnchor.UpperLeft).Size(100f, 100f).SceneObject.GetComponent<RectTransform>()!;
            Headless.Step();
        }

        /// <summary>
        /// Lets tests speak in world units, in which the drag and tap distances are given, whatever
        /// the camera's scale.
        /// </summary>
        public Vector2 Screen(float x, float y) => Camera.WorldToScreen(new Vector3(x, y, 0f));

        public void Press(float x, float y) => Headless.PointerDown(Screen(x, y));

        public void MoveTo(float x, float y) => Headless.PointerMove(Screen(x, y));

        public void Dispose() => Headless.Dispose();
    }

    [Fact]
    public void A_press_on_a_thief_released_where_it_was_raises_nothing()
    {
        using var board = new Board();
        board.Press(1f, 1f);
        board.Headless.PointerUp();

        Assert.Empty(board.Events);
    }

    /// <summary>
    /// The two rows stand on either side of the limit: a move of 0.15 is still a hold, 0.16 starts
    /// the drag. The start and the first drag event come from the same move.
    /// </summary>
    [Theory]
    [InlineData(0.15f, false)]
    [InlineData(0.16f, true)]
    public void A_thief_follows_once_the_pointer_moved_past_the_drag_distance(float moved, bool drags)
    {
        using var board = new Board();
        board.Press(1.1f, 1f);
        board.MoveTo(1.1f + moved, 1f);

        Assert.Equal(drags ? ["start", "drag"] : [], board.Events);
        // The press is 0.1 to the right of the thief's middle. With the pointer at 1.26 the thief
        // is therefore sent to 1.16, and does not jump to the pointer.
        if (drags) Assert.Equal(1f + moved, board.Thief.Dragged[0].X, 4);

        board.MoveTo(2.1f, 3f);
        board.Headless.PointerUp();
        // When the short move did not start the drag, this long one does, so the list holds one
        // "drag" fewer.
        Assert.Equal(drags ? ["start", "drag", "drag", "end"] : ["start", "drag", "end"], board.Events);
        // The press point's offset from the thief is kept.
        Assert.Equal(2f, board.Thief.Dragged[^1].X, 4);
        Assert.Equal(3f, board.Thief.Dragged[^1].Y, 4);
    }

    /// <summary>
    /// The distance is measured from the press to the release. Both release points, x -1.1 and x
    /// -1.08, still lie over the two floors, so it is the distance that decides and not what is
    /// under the pointer.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.32f, false)]
    public void A_release_near_the_press_on_the_map_taps_every_object_under_the_pointer(float moved, bool taps)
    {
        using var board = new Board();
        board.Press(-1.4f, 0f);
        // The pointer goes far off first: leaving the tap range does not lose the tap for good if
        // the pointer comes back before the release.
        board.MoveTo(-0.5f, 2f);
        board.MoveTo(-1.4f + moved, 0f);
        board.Headless.PointerUp();

        Assert.Equal(taps ? ["click Floor -1", "click Floor -1.1"] : [], board.Events);
    }

    /// <summary>
    /// Pointer scripts and the gesture after each step: "down x,y" presses at a world point ("down ui" on the
    /// interface), "move x,y" moves there, "up" releases, "stop" ends the press from outside.
    /// </summary>
    [Theory]
    [InlineData("down 1.1,1|move 1.2,1|move 2.1,3|move 2.2,3|up", "Holding Holding Dragging Dragging Idle", "start drag drag end")]
    [InlineData("down 1.1,1|up", "Holding Idle", "")]
    [InlineData("down -1.4,0|move -0.5,2|move -1.2,0|up", "Tapping Panning Tapping Idle", "click Floor -1 click Floor -1.1")]
    [InlineData("down -1.4,0|move -0.5,2|up", "Tapping Panning Idle", "")]
    [InlineData("down ui|move 1.1,1|up|move 2.1,3", "OnInterface OnInterface Idle Idle", "")]
    [InlineData("down 1.1,1|move 2.1,3|stop|move 1,1|up", "Holding Dragging Idle Idle Idle", "start drag end")]
    [InlineData("down -1.4,0|stop", "Tapping Idle", "click Floor -1 click Floor -1.1")]
    [InlineData("stop|down 1.1,1|stop", "Idle Holding Idle", "")]
    public void Each_pointer_step_moves_the_gesture_as_the_table_says(string script, string gestures, string events)
    {
        using var board = new Board();
        var seen = new List<string>();
        foreach (var step in script.Split('|'))
        {
            var parts = step.Split(' ');
            switch (parts[0])
            {
                // Has to come before the plain "down" case, which would try to read "ui" as
                // coordinates and fail.
                case "down" when parts[1] == "ui": board.Headless.PointerDown(board.Interface.ScreenBounds().Center); break;
                case "down": board.Press(X(parts[1]), Y(parts[1])); break;
                case "move": board.MoveTo(X(parts[1]), Y(parts[1])); break;
                case "up": board.Headless.PointerUp(); break;
                // Stopping acts like a release where the pointer is: it ends a running drag, taps
                // if the gesture is still a tap, and does nothing when idle or merely holding.
                case "stop": board.Drag.StopDrag(); break;
            }
            // Recorded after each step, so the expected text has one gesture for each part of the
            // script, and a wrong state in the middle shows even if the events agree.
            seen.Add(board.Drag.CurrentGesture.ToString());
        }

        Assert.Equal(gestures, string.Join(' ', seen));
        Assert.Equal(events, string.Join(' ', board.Events));
    }

    [Fact]
    public void A_drag_whose_release_the_board_missed_is_dropped_at_the_next_press()
    {
        using var board = new Board();
        board.Press(1.1f, 1f);
        board.MoveTo(2.1f, 3f);
        // With clicks switched off the controller does not see the release, so it is still
        // dragging when they are switched on again. The next press first raises "end" for the old
        // drag and then begins its own gesture, which keeps starts and ends paired.
        board.Drag.SetClick(false);
        board.Headless.PointerUp();
        board.Drag.SetClick(true);

        Assert.Equal(DragController.Gesture.Dragging, board.Drag.CurrentGesture);
        board.Press(-1.4f, 0f);
        Assert.Equal(["start", "drag", "end"], board.Events);
        Assert.Equal(DragController.Gesture.Tapping, board.Drag.CurrentGesture);
    }

    private sealed class Blocker : global::Tutorial.IInputBlocker
    {
        public bool BlocksClick { get; set; }
    }

    [Fact]
    public void While_an_input_blocker_blocks_clicks_the_board_neither_picks_up_nor_taps()
    {
        using var board = new Board();
        var lesson = new Blocker { BlocksClick = true };
        // One of the two blockers lets clicks through, so this also shows that a single blocking
        // one is enough.
        board.Drag.m_InputBlockers = [new Blocker(), lesson];

        board.Press(1.1f, 1f);
        board.MoveTo(2.1f, 3f);
        board.Headless.PointerUp();
        board.Press(-1.4f, 0f);
        board.Headless.PointerUp();
        Assert.Empty(board.Events);
        // The blocker is asked again at a later press: changing its flag is enough, without
        // setting the list anew.
        lesson.BlocksClick = false;
        board.Press(1.1f, 1f);
        board.MoveTo(2.1f, 3f);

        Assert.Equal(["start", "drag"], board.Events);
    }

    /// <summary>
    /// The invariant culture keeps "1.1" readable on machines whose decimal sign is a comma, which
    /// here separates x from y.
    /// </summary>
    private static float X(string point) => float.Parse(point.Split(',')[0], System.Globalization.CultureInfo.InvariantCulture);

    private static float Y(string point) => float.Parse(point.Split(',')[1], System.Globalization.CultureInfo.InvariantCulture);
}
