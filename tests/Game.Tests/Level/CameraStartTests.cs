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
        AssertLowestRowMeetsTheBottomInterface(level, movement);

        // A swipe further down stops there.
        movement.MoveSwipe(20f);
        level.Headless.Advance(1.0);
        Assert.Equal(movement.m_MinPositionY, camera.Transform.Position.Y, 3);
    }

    public static TheoryData<int, int, int, int> Resizes => new()
    {
        { 540, 960, 720, 1280 },
        { 720, 1280, 540, 960 },
        { 1080, 1920, 960, 540 },
        { 960, 540, 1280, 720 },
        { 1280, 720, 540, 960 },
        { 540, 960, 1080, 1920 },
    };

    [Theory]
    [MemberData(nameof(Resizes))]
    public void At_every_size_and_after_a_resize_the_highest_row_stands_whole_below_the_top_bar(int width, int height, int newWidth, int newHeight)
    {
        using var level = new LevelScene(width: width, height: height);
        level.Headless.Advance(1.0);
        var camera = level.Headless.World.MainCamera!;
        var movement = camera.SceneObject.GetComponent<CameraMovement>()!;

        movement.MoveSwipe(-200f);
        level.Headless.Advance(1.0);
        AssertHighestRowMeetsTheTopBar(level, movement);

        // Resized at the top, the camera stands in the new range without a drag (a shorter range brings it down); then swiped to either end.
        level.Headless.Renderer.ScreenWidth = newWidth;
        level.Headless.Renderer.ScreenHeight = newHeight;
        level.Headless.Step(3);
        Assert.InRange(camera.Transform.Position.Y, movement.m_MinPositionY - 0.001f, movement.m_MaxPositionY + 0.001f);
        movement.MoveSwipe(200f);
        level.Headless.Advance(1.0);
        AssertLowestRowMeetsTheBottomInterface(level, movement);
        movement.MoveSwipe(-200f);
        level.Headless.Advance(1.0);
        AssertHighestRowMeetsTheTopBar(level, movement);
    }

    // Screen y grows downward: the top row's upper edge meets the lower edge of the cog, the lowest of the top bar.
    private static void AssertHighestRowMeetsTheTopBar(LevelScene level, CameraMovement movement)
    {
        var camera = level.Headless.World.MainCamera!;
        var bounds = movement.m_TopCover!.ScreenBounds();
        var rowTop = camera.WorldToScreen(new Vector3(0f, level.Map.GetMaxVertical() + 0.5f, 0f)).Y;
        Assert.InRange(rowTop, bounds.Y + bounds.Height - 1f, bounds.Y + bounds.Height + 1f);
    }

    // The floor's lower edge meets the top of the buy button's tab.
    private static void AssertLowestRowMeetsTheBottomInterface(LevelScene level, CameraMovement movement)
    {
        var camera = level.Headless.World.MainCamera!;
        var coverTop = movement.m_BottomCover!.ScreenBounds().Y;
        var floorBottom = camera.WorldToScreen(new Vector3(0f, level.Map.GetMinVertical() - 0.5f, 0f)).Y;
        Assert.InRange(floorBottom, coverTop - 1f, coverTop + 1f);
    }
}
