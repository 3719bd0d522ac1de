/*
 * Checks how the arrow that shows a drag from the thief to a tile behaves around the player's own
 * drags. A hand-driven board raises the drag events, a small lesson runs the dragger, and the
 * arrow's end points are read after stretches of simulated time. The board and both scene objects
 * are in place before the stage starts the lesson.
 */
using System.Numerics;
using Engine.SceneGraph;
using Tutorial;
using static Game.Tests.Tutorial.LessonStage;

namespace Game.Tests.Tutorial;

public sealed class DragPointerTests
{
    private sealed class Board : IBoardDrag
    {
        public event Action? Dragged;

        public event Action? DragEnded;

        public void Drag() => Dragged?.Invoke();

        public void End() => DragEnded?.Invoke();
    }

    [Fact]
    public void The_drag_pointer_goes_while_the_player_drags_comes_back_from_the_thief_s_new_place_and_keeps_one_watcher_for_its_tile()
    {
        using var stage = new LessonStage(Lesson("Start", "",
            "\"initDelay\": -1|{ \"kind\": \"TutorialArrowDraggerThiefSafe\", \"m_ObjThief\": \"Thief\", \"m_ObjTile\": \"Tile\" }", "\"initDelay\": -1"));
        var board = new Board();
        stage.Tutorial.m_Drag = board;
        var scene = stage.Headless.World.ActiveScene;
        var thief = scene.Create("Thief");
        thief.Transform.Position = new Vector3(1f, 2f, 0f);
        scene.Create("Tile").Transform.Position = new Vector3(-1f, 3f, 0f);
        stage.Start();
        var dragger = stage.Named<TutorialArrowDraggerThiefSafe>("Start", "TutorialArrowDraggerThiefSafe");
        stage.Headless.Advance(0.6);
        Assert.Equal(new Vector3(1f, 2f, TutorialArrowDrag.Depth), dragger.Arrow!.From);
        var routines = stage.Headless.World.RoutineCount;

        board.Drag();
        Assert.Null(dragger.Arrow);
        thief.Transform.Position = new Vector3(2f, 0f, 0f);
        // One drag is ended three times on purpose: if each end added a watcher, the routine count
        // compared below would exceed the one taken before the drag.
        board.End();
        board.End();
        board.End();
        stage.Headless.Advance(0.6);

        Assert.Equal(new Vector3(2f, 0f, TutorialArrowDrag.Depth), dragger.Arrow!.From);
        Assert.Equal(routines, stage.Headless.World.RoutineCount);
        // A new object takes over the tile's name, so an arrow still bound to the destroyed one
        // would not reach (0, 5).
        stage.Headless.World.Destroy(scene.FindRoot("Tile"));
        scene.Create("Tile").Transform.Position = new Vector3(0f, 5f, 0f);
        stage.Headless.Advance(0.9);
        Assert.Equal(new Vector3(0f, 5f, TutorialArrowDrag.Depth), dragger.Arrow!.To);

        // Once the step is over, a late end of a drag must not bring the arrow back.
        stage.Complete("Start", 0);
        board.End();
        stage.Headless.Advance(1);
        Assert.Null(dragger.Arrow);
    }
}
