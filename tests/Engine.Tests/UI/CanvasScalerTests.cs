using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class CanvasScalerTests
{
    [Theory]
    [InlineData(540, 960, 0f, 0.675f)] // portrait: matched on the width
    [InlineData(540, 960, 1000f, 0.675f)] // tall enough already
    [InlineData(960, 540, 0f, 1.2f)]
    [InlineData(960, 540, 1000f, 0.54f)] // short and wide: the height decides
    [InlineData(1280, 720, 1000f, 0.72f)]
    public void A_minimum_height_fits_the_height_only_when_the_width_match_would_leave_the_canvas_shorter(int width, int height, float minimum, float scale)
    {
        var scaler = new CanvasScaler { ReferenceResolution = new Vector2(800f, 600f), MinimumHeight = minimum };

        Assert.Equal(scale, scaler.ScaleFor(width, height), 4);
    }
}
