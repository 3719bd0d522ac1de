using System.Numerics;
using Board.Input;
using Engine.Hosting.Headless;
using Engine.Physics;
using Engine.Rendering;
using Engine.SceneGraph;
using UI.Windows;

namespace Game.Tests.Board.Input;

public class GestureTests
{
    /// <summary>A draggable probe that records where the drag put it.</summary>
    private sealed class Draggable : Component, IDragView
    {
        public readonly List<Vector2> Dragged = [];

        public void SetPosition(Vector2 value, bool fast) => Transform.Position = new Vector3(value, 0f);

        public void SetPositionDrag(Vector2 value) => Dragged.Add(value);

        public Vector2 Position() => new(Transform.Position.X, Transform.Position.Y);
    }

    private sealed class Board : IDisposable
    {
        public readonly HeadlessHost Headless = new();
        public readonly DragController Drag;
        public readonly Camera Camera;
        public readonly Draggable Thief;
        public readonly List<string> Events = [];

        public Board()
        {
            var scene = Headless.World.ActiveScene;
            Camera = scene.Create("Camera").AddComponent<Camera>();
            Thief = scene.Create("Thief").AddComponent<Draggable>();
            Thief.Transform.Position = new Vector3(1f, 1f, 0f);
            Thief.SceneObject.AddComponent<CircleCollider2D>().Radius = 0.4f;
            foreach (var x in new[] { -1f, -1.1f })
            {
                var floor = scene.Create("Floor " + x);
                floor.Transform.Position = new Vector3(x, 0f, 0f);
                floor.AddComponent<BoxCollider2D>();
            }
            Drag = scene.Create("DragController").AddComponent<DragController>();
            Drag.m_Camera = Camera;
            Drag.m_WindowController = scene.Create("Windows").AddComponent<WindowsController>();
            Drag.OnStartDrag += _ => Events.Add("start");
            Drag.OnDrag += () => Events.Add("drag");
            Drag.OnEndDrag += () => Events.Add("end");
            Drag.OnClick += o => Events.Add("click " + o.Name);
            Drag.Init(0f, 20f);
            Headless.Step();
        }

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

    [Theory]
    [InlineData(0.15f, false)]
    [InlineData(0.16f, true)]
    public void A_thief_follows_once_the_pointer_moved_past_the_drag_distance(float moved, bool drags)
    {
        using var board = new Board();
        board.Press(1.1f, 1f);
        board.MoveTo(1.1f + moved, 1f);

        Assert.Equal(drags ? ["start", "drag"] : [], board.Events);
        if (drags) Assert.Equal(1f + moved, board.Thief.Dragged[0].X, 4);

        board.MoveTo(2.1f, 3f);
        board.Headless.PointerUp();
        Assert.Equal(drags ? ["start", "drag", "drag", "end"] : ["start", "drag", "end"], board.Events);
        // The press point's offset from the thief is kept.
        Assert.Equal(2f, board.Thief.Dragged[^1].X, 4);
        Assert.Equal(3f, board.Thief.Dragged[^1].Y, 4);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.32f, false)]
    public void A_release_near_the_press_on_the_map_taps_every_object_under_the_pointer(float moved, bool taps)
    {
        using var board = new Board();
        board.Press(-1.4f, 0f);
        board.MoveTo(-0.5f, 2f);
        board.MoveTo(-1.4f + moved, 0f);
        board.Headless.PointerUp();

        Assert.Equal(taps ? ["click Floor -1", "click Floor -1.1"] : [], board.Events);
    }
}
