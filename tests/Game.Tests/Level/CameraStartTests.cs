using System.Numerics;
using Board.CameraControl;
using Engine.Rendering;

namespace Game.Tests.Level;

public class CameraStartTests
{
    [Fact]
    public void The_level_starts_at_the_lowest_scroll_with_the_lowest_row_whole_above_the_bottom_interface()
    {
        using var level = new LevelScene();
        level.Headless.Advance(1.0);
        var camera = level.Headless.World.MainCamera!;
        var movement = camera.SceneObject.GetComponent<CameraMovement>()!;

        Assert.Equal(movement.m_MinPositionY, camera.Transform.Position.Y, 3);
        // Screen y grows downward: the floor's lower edge meets the top of the buy button's tab.
        var coverTop = movement.m_BottomCover!.ScreenBounds().Y;
        var floorBottom = camera.WorldToScreen(new Vector3(0f, level.Map.GetMinVertical() - 0.5f, 0f)).Y;
        Assert.InRange(floorBottom, coverTop - 1f, coverTop + 1f);

        // A swipe further down stops there.
        movement.MoveSwipe(20f);
        level.Headless.Advance(1.0);
        Assert.Equal(movement.m_MinPositionY, camera.Transform.Position.Y, 3);
    }
}
