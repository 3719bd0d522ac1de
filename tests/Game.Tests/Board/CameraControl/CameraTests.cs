/*
 * Checks the camera's vertical movement over a map of known height: its range, panning, coasting
 * after a swipe, and gliding to a given height. Mover builds the same camera for each test, and
 * the tests then set its position directly and step the host. A positive finger movement lowers
 * the camera and a negative one raises it. Coasts and glides are given at least half a second to
 * end before their final height is compared.
 */
using System.Numerics;
using Board.CameraControl;
using Engine.Hosting.Headless;
using Engine.Rendering;

namespace Game.Tests.Board.CameraControl;

public class CameraTests
{
    // The camera shows 5 units above and below its centre: over tiles from y 0 to 30 it ranges over 5..25.
    private static (HeadlessHost, CameraMovement, Camera) Mover()
    {
        // The host is handed to the caller, who has to dispose it; the tests do so through the
        // variable _1.
        var headless = new HeadlessHost();
        var camera = headless.World.ActiveScene.Create("Camera").AddComponent<Camera>();
        var mover = camera.SceneObject.AddComponent<CameraMovement>();
        mover.Init(camera, 0f, 30f);
        headless.Step();
        return (headless, mover, camera);
    }

    [Fact]
    public void The_range_keeps_the_screen_over_the_map()
    {
        var (headless, mover, _) = Mover();
        using var _1 = headless;

        Assert.Equal((5f, 25f), (mover.m_MinPositionY, mover.m_MaxPositionY));
    }

    [Theory]
    [InlineData(-100f, 25f)]
    [InlineData(100f, 5f)]
    public void Panning_and_coasting_stop_at_the_ends(float fingerDelta, float end)
    {
        var (headless, mover, camera) = Mover();
        using var _1 = headless;
        // The follow speed is at most 10 units a second; the camera closes in on the end and never passes it.
        camera.Transform.Position = new Vector3(0f, 15f, 0f);
        var furthest = 0f;
        for (var i = 0; i < 400; i++)
        {
            mover.Move(new Vector2(0f, fingerDelta));
            headless.Step();
            // Measures how far the camera is past the end, whichever end it is. For -100 the sign
            // is 1 and a height above 25 counts; for 100 it is -1 and a height below 5 counts.
            furthest = Math.Max(furthest, Math.Sign(-fingerDelta) * (camera.Transform.Position.Y - end));
        }
        Assert.Equal(end, camera.Transform.Position.Y, 0.2f);
        Assert.True(furthest <= 0f);

        camera.Transform.Position = new Vector3(0f, 15f, 0f);
        mover.MoveSwipe(fingerDelta);
        headless.Advance(0.6);
        Assert.Equal(end, camera.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_second_coast_while_one_runs_is_ignored_and_a_press_stops_it()
    {
        var (headless, mover, camera) = Mover();
        using var _1 = headless;
        camera.Transform.Position = new Vector3(0f, 15f, 0f);
        mover.MoveSwipe(-4f);
        headless.Advance(0.1);
        // This opposite swipe comes during the first coast. The camera still ends at 15 + 4 = 19,
        // so the swipe was neither added nor put in its place.
        mover.MoveSwipe(8f);
        headless.Advance(0.6);
        Assert.Equal(19f, camera.Transform.Position.Y, 3);

        mover.MoveSwipe(-4f);
        headless.Advance(0.1);
        mover.StopMoveSwipe();
        var stopped = camera.Transform.Position.Y;
        headless.Advance(0.6);
        Assert.Equal(stopped, camera.Transform.Position.Y);
        // The stopped coast ran from 19 towards 23; a height strictly between them shows that it
        // had started and was cut short.
        Assert.InRange(stopped, 19.01f, 22.99f);
    }

    [Fact]
    public void The_first_glide_starts_from_the_centre_height_and_the_next_from_where_the_camera_is()
    {
        var (headless, mover, camera) = Mover();
        using var _1 = headless;
        camera.Transform.Position = new Vector3(0f, 24f, 0f);

        // Height 16 four units above the bottom edge: the camera centre at 16 − 4 + 5 = 17.
        mover.SetMove(16f);
        headless.Step();
        // The camera stood at 24, yet one frame later it is just above 10, so the first glide does
        // not begin at its position.
        Assert.InRange(camera.Transform.Position.Y, 10f, 11f);
        headless.Advance(0.5);
        Assert.Equal(17f, camera.Transform.Position.Y, 3);

        // Height 1 would put the centre at 1 − 4 + 5 = 2, below the range, so the glide ends at
        // the limit 5.
        mover.SetMove(1f);
        headless.Step();
        Assert.InRange(camera.Transform.Position.Y, 15f, 17f);
        headless.Advance(0.5);
        Assert.Equal(5f, camera.Transform.Position.Y, 3);
    }
}
