using Board.CameraControl;
using Engine.Hosting.Headless;
using Engine.Rendering;

namespace Game.Tests.Board.CameraControl;

public sealed class CameraFitTests
{
    [Theory]
    [InlineData(540, 960, 8f, 14.22f)] // a tall window: the map's width fills it
    [InlineData(1080, 1920, 8f, 14.22f)]
    [InlineData(960, 540, 16f, 9f)] // a wide one: at least nine rows, the sides show past the map
    [InlineData(800, 800, 9f, 9f)]
    public void The_view_is_the_map_wide_and_at_least_nine_units_tall(int width, int height, float viewWidth, float viewHeight)
    {
        using var headless = new HeadlessHost(width, height);
        var camera = headless.World.ActiveScene.Create("Camera").AddComponent<Camera>();
        camera.SceneObject.AddComponent<CameraFit>();
        headless.Advance(0.1);

        Assert.Equal(viewHeight, camera.OrthographicSize * 2f, 2);
        Assert.Equal(viewWidth, camera.HalfWidth * 2f, 2);
    }
}
