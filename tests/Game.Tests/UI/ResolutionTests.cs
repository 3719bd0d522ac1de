/*
 * Checks that ResolutionAdapterMaster classifies the window by height over width and that canvas
 * and rectangle adapters follow. The class is held in a static property, so it outlives a host and
 * is put back to Old around each test. Adding the master classifies at once; a later change of
 * window size takes a frame to be noticed.
 */
using System.Numerics;
using Engine.Hosting.Headless;
using Engine.UI;
using Engine.UI.Build;
using MISC.Resolution;

namespace Game.Tests.UI;

public sealed class ResolutionTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so this runs before each one.
    /// </summary>
    public ResolutionTests() => ResolutionAdapterMaster.Resolution = ResolutionType.Old;

    /// <summary>
    /// The ratios are 1.78, 2.17, 1.33, 1.9, 1.6 and 0.56. Both edges are pinned: 1.9 is still Old,
    /// and 1.6 is already IPad.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, ResolutionType.Old, 800f)]
    [InlineData(1080, 2340, ResolutionType.Wide, 800f)]
    [InlineData(1536, 2048, ResolutionType.IPad, 1200f)]
    [InlineData(1000, 1900, ResolutionType.Old, 800f)] // exactly 1.9
    [InlineData(1000, 1600, ResolutionType.IPad, 1200f)] // exactly 1.6
    [InlineData(960, 540, ResolutionType.IPad, 1200f)] // landscape
    public void The_window_s_ratio_picks_the_class_and_the_canvas_width(int width, int height, ResolutionType type, float canvasWidth)
    {
        using var headless = new HeadlessHost(width, height);
        var scaler = Canvas(headless);

        headless.World.ActiveScene.Create("Master").AddComponent<ResolutionAdapterMaster>();

        Assert.Equal(type, ResolutionAdapterMaster.Resolution);
        Assert.Equal(canvasWidth, scaler.ReferenceResolution.X);
    }

    [Fact]
    public void Before_any_classification_an_adapter_uses_Old_and_a_later_one_applies_itself_when_first_updated()
    {
        using var headless = new HeadlessHost(1536, 2048);
        var rect = headless.World.ActiveScene.CreateCanvasRoot().Rect("Panel");
        var adapter = rect.SceneObject.AddComponent<RectTransformResolutionAdapter>();
        // Preset 1 is applied under Old and preset 2 under IPad, so the sizes 10 and 20 tell which
        // class was used.
        adapter.presets[1].sizeDelta = new Vector2(10f, 10f);
        adapter.presets[2].sizeDelta = new Vector2(20f, 20f);
        headless.Step();
        Assert.Equal(new Vector2(10f, 10f), rect.SizeDelta);

        var master = headless.World.ActiveScene.Create("Master").AddComponent<ResolutionAdapterMaster>();
        // No frame has run since the master was added, so its arrival alone must resize the
        // adapter that was there first.
        Assert.Equal(new Vector2(20f, 20f), rect.SizeDelta);
        Assert.False(adapter.Enabled);

        var late = headless.World.ActiveScene.CreateCanvasRoot().Rect("Late");
        late.SceneObject.AddComponent<RectTransformResolutionAdapter>().presets[2].sizeDelta = new Vector2(30f, 30f);
        headless.Step();
        Assert.Equal(new Vector2(30f, 30f), late.SizeDelta);
        // Not being in the master's list, the late adapter got its 30 from its own first update.
        Assert.DoesNotContain(late.SceneObject.GetComponent<RectTransformResolutionAdapter>()!, master.earlyInitAdapters);
    }

    [Fact]
    public void A_resized_window_is_classified_again_and_the_canvases_follow()
    {
        using var headless = new HeadlessHost(540, 960);
        var scaler = Canvas(headless);
        headless.World.ActiveScene.Create("Master").AddComponent<ResolutionAdapterMaster>();
        Assert.Equal(800f, scaler.ReferenceResolution.X);

        // The ratio goes from 1.78 to 0.56, from Old to IPad.
        headless.Renderer.ScreenWidth = 960;
        headless.Renderer.ScreenHeight = 540;
        headless.Step();

        Assert.Equal(ResolutionType.IPad, ResolutionAdapterMaster.Resolution);
        Assert.Equal(1200f, scaler.ReferenceResolution.X);
    }

    public void Dispose() => ResolutionAdapterMaster.Resolution = ResolutionType.Old;

    private static CanvasScaler Canvas(HeadlessHost headless)
    {
        var canvas = headless.World.ActiveScene.CreateCanvas("Canvas");
        canvas.SceneObject.AddComponent<CanvasResolutionAdapter>();
        return canvas.SceneObject.GetComponent<CanvasScaler>()!;
    }
}
