/*
 * Checks how a safe's on-board view shows level, health, countdown and blast preview, and how it
 * leaves the scene. The View helper builds a safe in the active scene of a headless host, and the
 * tests then call the view directly and read its parts. Time passes only through Step and Advance
 * on that host, so animated results have to be asserted after enough simulated time. xUnit makes a
 * new instance per test, which gives each one its own host.
 */
using System.Numerics;
using Board.Map;
using Board.Safes;
using Engine.Hosting.Headless;
using Engine.Rendering;
using Engine.SceneGraph;

namespace Game.Tests.Board.Safes;

public class SafeViewTests : IDisposable
{
    private readonly HeadlessHost m_headless = new();

    public void Dispose() => m_headless.Dispose();

    /// <summary>
    /// The info, model, canvas and optional emitter are in place before Init(5) runs, and the
    /// object joins the scene before that too. The closing step lets one frame pass before a test
    /// looks at the view.
    /// </summary>
    private SafeViewStandart View(float level = 1f, bool particles = false)
    {
        var safe = new SceneObject("Safe");
        var view = safe.AddComponent<SafeViewStandart>();
        view.m_ViewInfo = safe.AddComponent<SafeViewInfo>();
        view.m_ViewInfo.m_Level = level;
        view.m_Model = WorldUI.Child(safe, "Model");
        view.m_Canvas = SafeViewParts.Build(view, m_headless.Host.Content, new Vector2(0f, 0.16f));
        if (particles) view.m_ParticleOnDestroy = WorldUI.Child(safe, "Burst").AddComponent<ParticleEmitter>();
        m_headless.World.ActiveScene.Add(safe);
        view.Init(5);
        m_headless.Step();
        return view;
    }

    private static float Side(SafeViewDefault view) => view.m_Indicator!.SizeDelta.X;

    [Fact]
    public void An_untouched_object_shows_its_level_rounded_up_and_no_fill_or_countdown()
    {
        var view = View(level: 2.5f);

        Assert.Equal("3", view.m_LevelText!.Text);
        Assert.Equal(5, view.ID);
        Assert.Equal((0f, 0f), (view.m_TimerImage!.FillAmount, view.m_TimerImageRed!.FillAmount));
        Assert.False(view.m_TimerBack!.ActiveSelf);
        Assert.Equal(SafeViewDefault.SmallIndicator, Side(view));

        // A full fraction of 1 counts as undamaged: the fill stays 0 and the indicator small, even
        // though 9 seconds are passed in.
        view.UpdateViewLoad(0f);
        view.SetHealth(1f, 9);
        Assert.Equal((0f, SafeViewDefault.SmallIndicator), (view.m_TimerImage.FillAmount, Side(view)));
    }

    [Fact]
    public void The_first_hit_enlarges_the_indicator_and_shows_the_seconds_left()
    {
        var view = View();

        view.SetHealth(0.6f, 75);

        Assert.Equal(SafeViewParts.BigIndicator, Side(view));
        Assert.Equal((0.6f, 0.6f), (view.m_TimerImage!.FillAmount, view.m_TimerImageRed!.FillAmount));
        Assert.True(view.m_TimerBack!.ActiveSelf);
        Assert.Equal("1m 15s", view.m_TimeText!.Text);

        // Zero seconds hides the countdown's background but still writes the text, so the label
        // reads "0s" while out of sight.
        view.SetHealth(0.5f, 0);
        Assert.False(view.m_TimerBack.ActiveSelf);
        Assert.Equal("0s", view.m_TimeText.Text);
    }

    [Theory]
    [InlineData(false, SafeViewDefault.SmallIndicator)]
    [InlineData(true, SafeViewParts.BigIndicator)]
    public void A_blast_preview_shrinks_the_main_fill_to_what_the_blast_leaves_and_ends_at_the_size_before(bool damaged, float sideAfter)
    {
        var view = View();
        view.OnProgress = _ => 0.25f;
        if (damaged) view.SetHealth(0.8f, 10);
        // An undamaged safe has a main fill of 0, so the preview is handed 1 as its starting fill;
        // a damaged one starts from its 0.8.
        var fill = damaged ? 0.8f : 1f;

        view.ShowDynamite(fill);
        Assert.Equal(SafeViewParts.BigIndicator, Side(view));
        Assert.True(view.m_Dnt!.SceneObject.ActiveSelf && view.m_TimerImageRed!.SceneObject.ActiveSelf);
        Assert.Equal(view.m_DntOffset, view.m_Indicator!.AnchoredPosition);
        m_headless.Advance(0.1);
        // A second call during a running preview must not restart it. Its 0.1 is ignored: the main
        // fill still stands at the starting value here, and 0.7 seconds later it has reached the
        // 0.25 from OnProgress while the red one keeps the starting fill.
        view.ShowDynamite(0.1f);
        Assert.Equal(fill, view.m_TimerImage!.FillAmount);
        m_headless.Advance(0.7);
        Assert.Equal((0.25f, fill), (view.m_TimerImage.FillAmount, view.m_TimerImageRed!.FillAmount));

        view.HideDynamite();
        Assert.Equal(sideAfter, Side(view));
        Assert.Equal(view.m_DefPosition, view.m_Indicator.AnchoredPosition);
        Assert.False(view.m_Dnt.SceneObject.ActiveSelf || view.m_TimerImageRed.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_safe_without_a_burst_goes_at_once_and_with_one_hides_after_a_tenth_and_goes_after_a_second()
    {
        var plain = View();
        plain.Remove();
        m_headless.Step();
        Assert.True(plain.IsDestroyed);

        var bursting = View(particles: true);
        bursting.Remove();
        // The checks fall on either side of both delays: 0.05 seconds is before the hiding, 0.15
        // after it, and 1.05 after the removal.
        m_headless.Advance(0.05);
        Assert.True(bursting.m_Model!.ActiveSelf);
        m_headless.Advance(0.1);
        Assert.False(bursting.m_Model.ActiveSelf || bursting.m_Canvas!.ActiveSelf);
        Assert.False(bursting.IsDestroyed);
        m_headless.Advance(0.9);
        Assert.True(bursting.IsDestroyed);
    }
}
