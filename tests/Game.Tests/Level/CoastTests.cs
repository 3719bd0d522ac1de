/*
 * Runs the real game scene on a headless host, feeds it pointer input and compares the camera's
 * height over time. One test flings the camera, presses an object while it still moves, then
 * checks that lifting the finger neither moves the view nor acts on that object. The other presses
 * with no coast running. Both give the scene a second after the lift, so late movement would show.
 */
using System.Numerics;
using Board.CameraControl;
using Engine.Rendering;
using Engine.UI;
using LevelObjects.MiningBase;

namespace Game.Tests.Level;

/// <summary>The camera coasts on after a pan, and only then: a press during the coast stops it and reaches nothing that slid under it.</summary>
public sealed class CoastTests
{
    [Theory]
    [InlineData("upgrade button")]
    [InlineData("box")]
    public void A_press_while_the_camera_coasts_stops_it_and_is_not_a_tap(string target)
    {
        using var level = new LevelScene();
        var manager = level.Manager;
        var headless = level.Headless;
        headless.Advance(1.0);
        var camera = headless.World.MainCamera!;
        var movement = camera.SceneObject.GetComponent<CameraMovement>()!;
        var rig = headless.World.FindObjectOfType<BaseView>()!;
        var tile = manager.m_ManagerMap!.FindTileSpawn()!;
        // The box stands on a known tile, so its place on screen can be worked out later from that
        // tile.
        manager.m_BoxManager!.CreateBox(manager.m_ThiefManager!.CreateThief(tile, true, false)!);
        headless.Advance(1.0);
        var baseLevel = rig.m_TextLevel!.Text;

        // A short fling down the empty floor at the top of the screen: the camera coasts up.
        Fling(level, new Vector2(270f, 150f), new Vector2(270f, 260f));
        // Without a running coast the press below would be an ordinary tap and the test would
        // prove nothing.
        Assert.True(movement.IsCoasting);
        headless.Step();
        // Worked out after the step, because the coasting camera shifts everything on screen; no
        // frame is stepped between this and the press.
        var screen = target == "box"
            ? Screen(camera, tile.Vector())
            : rig.m_ButtonUpgrade!.SceneObject.GetComponent<RectTransform>()!.ScreenBounds().Center;
        headless.PointerDown(screen);
        // Proves the press landed on the target, so the unchanged level and the remaining box
        // cannot come from a miss.
        Assert.StartsWith(target == "box" ? "Box" : "Upgrade", EventSystem.Of(headless.World).Hit?.Name, StringComparison.Ordinal);
        Assert.False(movement.IsCoasting);
        var stopped = camera.Transform.Position.Y;
        headless.PointerUp();
        headless.Advance(1.0);

        Assert.Equal(stopped, camera.Transform.Position.Y, 3);
        Assert.Equal(baseLevel, rig.m_TextLevel.Text);
        Assert.Single(manager.m_BoxManager.Current!.BoxViews);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    public void A_tap_on_the_floor_leaves_the_camera_where_it_stands(float jitter)
    {
        using var level = new LevelScene();
        var headless = level.Headless;
        var camera = headless.World.MainCamera!;
        // Swiped and given a second first, so the height read next is not the starting one.
        camera.SceneObject.GetComponent<CameraMovement>()!.MoveSwipe(-6f);
        headless.Advance(1.0);
        var before = camera.Transform.Position.Y;

        var press = new Vector2(270f, 300f);
        headless.PointerDown(press);
        // Jitter is in world units: 0.2 becomes a fifth of PixelsPerUnit in pixels, and must still
        // not pan.
        headless.PointerMove(press + new Vector2(0f, jitter * camera.PixelsPerUnit));
        headless.PointerUp();
        headless.Advance(1.0);

        Assert.Equal(before, camera.Transform.Position.Y, 3);
    }

    private static void Fling(LevelScene level, Vector2 from, Vector2 to)
    {
        level.Headless.PointerDown(from);
        // Moves in thirds: from 150 to 260 the finger passes about 186.7 and 223.3.
        for (var i = 1; i <= 3; i++) level.Headless.PointerMove(Vector2.Lerp(from, to, i / 3f));
        level.Headless.PointerUp();
    }

    private static Vector2 Screen(Camera camera, Vector2 world)
    {
        var screen = camera.WorldToScreen(new Vector3(world, 0f));
        return new Vector2(screen.X, screen.Y);
    }
}
