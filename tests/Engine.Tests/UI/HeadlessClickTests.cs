/*
 * Checks clicks that are aimed at an element's RectTransform: they land on its laid-out centre, or
 * throw InvalidOperationException with a message naming the cover or the hidden element. Each test
 * builds buttons on the fixture's canvas, runs one Step so that layout has placed them, and then
 * clicks.
 */
using Engine.UI;
using Engine.UI.Build;

namespace Engine.Tests.UI;

public sealed class HeadlessClickTests
{
    [Fact]
    public void A_click_on_an_element_taps_its_laid_out_centre()
    {
        using var ui = new UIFixture();
        var clicks = new List<string>();
        ui.Canvas.Button("Left", null, () => clicks.Add("left")).Anchor(TextAnchor.UpperLeft).At(40f, -40f).Size(120f, 90f);
        // Opposite corners keep the two buttons apart, so a click at the wrong place cannot add
        // "right" to the list.
        var right = ui.Canvas.Button("Right", null, () => clicks.Add("right")).Anchor(TextAnchor.LowerRight).At(-40f, 40f).Size(120f, 90f);
        ui.Headless.Step();

        ui.Headless.Click(right.TargetGraphic!.RectTransform);

        Assert.Equal(["right"], clicks);
    }

    [Fact]
    public void A_click_on_a_covered_element_throws_and_names_the_cover()
    {
        using var ui = new UIFixture();
        var clicks = new List<string>();
        var under = ui.Canvas.Button("Under", null, () => clicks.Add("under")).Size(200f, 200f);
        // Created after the button and stretched over the canvas, the image lies on top of the
        // button's centre.
        ui.Canvas.Image("Cover", null).Stretch();
        ui.Headless.Step();

        var error = Assert.Throws<InvalidOperationException>(() => ui.Headless.Click(under.TargetGraphic!.RectTransform));

        Assert.Contains("'Cover'", error.Message);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_click_on_a_hidden_element_throws()
    {
        using var ui = new UIFixture();
        var hidden = ui.Canvas.Button("Hidden", null).Size(200f, 200f);
        hidden.SceneObject.SetActive(false);
        ui.Headless.Step();

        var error = Assert.Throws<InvalidOperationException>(() => ui.Headless.Click(hidden.TargetGraphic!.RectTransform));

        Assert.Contains("'Hidden'", error.Message);
    }
}
