/*
 * Checks the scale a CanvasScaler picks for a screen size, where the smaller of the width and
 * height ratios wins once a minimum height or a fitted box applies.
 */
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
        // At 960 × 540 the width match gives 1.2 and a canvas 450 units high; a minimum of 1000
        // lowers the scale to 540 / 1000.
        var scaler = new CanvasScaler { ReferenceResolution = new Vector2(800f, 600f), MinimumHeight = minimum };

        Assert.Equal(scale, scaler.ScaleFor(width, height), 4);
    }

    [Theory]
    [InlineData(540, 960, 0.675f)] // the width decides
    [InlineData(960, 540, 0.5094f)] // the height decides: 540 / 1060
    [InlineData(1080, 1920, 1.35f)]
    public void A_fitted_box_shows_whole_on_any_screen(int width, int height, float scale)
    {
        // Starts matched on the height, so FitBox must override it for portrait screens.
        var scaler = new CanvasScaler { Match = 1f };

        scaler.FitBox(new Vector2(800f, 1060f));

        Assert.Equal(scale, scaler.ScaleFor(width, height), 4);
    }
}
