/*
 * Checks how CanvasFade changes the opacity of a canvas group, at once, over time and after a
 * delay. Fader puts the component on an object of a small window scene and sets the opacity to
 * start from; the test then asks for a change, advances the host and reads the result.
 */
using Engine.UI;
using UI.Hiders;

namespace Game.Tests.UI;

public class CanvasFadeTests
{
    [Theory]
    [InlineData(true, 1f, 1f)]
    [InlineData(true, 0.6f, 1f)]
    [InlineData(true, 0f, 1f)]
    [InlineData(false, 0.6f, 0.6f)]
    [InlineData(false, 1f, 0f)]
    public void A_fade_runs_on_real_time_and_any_opacity_below_one_counts_as_hidden(bool active, float start, float end)
    {
        using var scene = new WindowScene();
        var fade = Fader(scene, start);
        // Scaled time stands still from here on, so a fade that reaches its end must be using real
        // time.
        scene.Headless.Host.Time.TimeScale = 0f;

        fade.SetActive(active);
        scene.Headless.Advance(0.3);

        Assert.Equal(end, fade.m_CanvasGroup.Alpha);
    }

    [Theory]
    [InlineData(false, 0.9, 0f, 0)]
    [InlineData(false, 1.3, 1f, 1)]
    [InlineData(true, 0, 1f, 0)]
    [InlineData(true, 2, 1f, 0)]
    public void A_delayed_fade_waits_then_raises_its_callback_and_a_fast_one_shows_at_once_silently(bool fast, double after, float alpha, int shown)
    {
        using var scene = new WindowScene();
        var fade = Fader(scene, 0f);
        var raised = 0;
        fade.OnShow += () => raised++;

        // With a delay of 1 s nothing has changed at 0.9 s, and by 1.3 s the fade is over.
        fade.SetActiveWithDelay(true, 1f, fast);
        scene.Headless.Advance(after);

        Assert.Equal((alpha, shown), (fade.m_CanvasGroup.Alpha, raised));
    }

    private static CanvasFade Fader(WindowScene scene, float alpha)
    {
        var target = scene["A"].SceneObject;
        target.SetActive(true);
        var fade = target.AddComponent<CanvasFade>();
        fade.m_CanvasGroup = target.GetComponent<CanvasGroup>()!;
        fade.m_CanvasGroup.Alpha = alpha;
        return fade;
    }
}
