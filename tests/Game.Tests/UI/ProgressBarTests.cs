/*
 * Checks what ProgressBar keeps of a written value and what it passes on to a filled image, and
 * that a bar with no image still works as a store.
 */
using Engine.Hosting.Headless;
using Engine.UI;
using Engine.UI.Build;
using UI.Widgets;

namespace Game.Tests.UI;

public class ProgressBarTests
{
    [Theory]
    [InlineData(1.7f, 1f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(-0.3f, -0.3f)]
    public void The_value_is_capped_at_Max_only_and_is_the_fill_fraction(float written, float stored)
    {
        using var headless = new HeadlessHost();
        var fill = headless.World.ActiveScene.CreateCanvasRoot().Image("Fill", null);
        fill.Type = ImageType.Filled;
        var bar = fill.SceneObject.AddComponent<ProgressBar>();
        bar.m_FillArea = fill;

        bar.Value = written;

        Assert.Equal(stored, bar.Value);
        // The image has its own limits: a stored -0.3 gives a fill of 0, while the bar still reads
        // -0.3.
        Assert.Equal(Math.Clamp(stored, 0f, 1f), fill.FillAmount);
    }

    [Fact]
    public void Without_a_fill_image_each_write_is_logged_and_the_value_still_stored()
    {
        using var headless = new HeadlessHost();
        var bar = headless.World.ActiveScene.Create("Bar").AddComponent<ProgressBar>();
        // Starts before the first write, so two writes must give two entries.
        using var log = Engine.Diagnostics.Log.Capture();

        bar.Value = 0.5f;
        bar.Value = 0.75f;

        Assert.Equal(0.75f, bar.Value);
        Assert.Equal(["m_FillArea == null IN ProgressBar", "m_FillArea == null IN ProgressBar"], log.Errors);
    }
}
