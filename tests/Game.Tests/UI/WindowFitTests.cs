/*
 * Measures window parts in screen pixels after the real layout has run on a headless host at
 * several resolutions. Each test opens its window in its own way (the whole game, a check scene
 * with the gate, or the interface check scene), waits until it can be measured, and passes the
 * root and child paths to AssertOnScreen. That helper resolves each path and compares the part's
 * bounds with the screen less a margin. The first test also carries the canvas scale from the
 * consent dialog over to the settings window.
 */
using Engine.Hosting.Headless;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI;
using Game.Tests.Support;
using Scenes.Checks;
using UI.Sound;

namespace Game.Tests.UI;

/// <summary>
/// Every window lies wholly on screen with a margin, header ribbon and close button included, at portrait and
/// landscape sizes, and every window is scaled by the same rule, the ad provider's consent question among them.
/// </summary>
public class WindowFitTests
{
    /// <summary>The room a window keeps from the screen's top and bottom edges, as a share of the screen's height.</summary>
    public const float Margin = 0.02f;

    /// <summary>
    /// Three portrait sizes and two landscape ones; each pair becomes one run of each theory, as
    /// width then height.
    /// </summary>
    public static TheoryData<int, int> Sizes => new() { { 540, 960 }, { 720, 1280 }, { 1080, 1920 }, { 960, 540 }, { 1280, 720 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_consent_question_and_the_settings_window_fit_the_screen(int width, int height)
    {
        using var game = new TestGame(width: width, height: height);
        // Steps the host until the dialog shows, and fails if 600 steps are not enough.
        Assert.True(game.Headless.StepUntil(() => game.Ads.IsConsentDialogShowing, 600));
        game.Headless.Step();
        // The dialog lives in the world's kept scene, not in the active scene, so it is looked up
        // there.
        var consent = game.Host.World.KeptScene.FindRoot("ConsentDialog")!;
        AssertOnScreen(game.Headless, consent, "Window", "Window/Accept", "Window/Decline");
        // Read while the dialog is still up, because the next step answers it; the value is
        // compared with the settings window's scale at the end.
        var consentScale = consent.GetComponent<Canvas>()!.ScaleFactor;

        game.Headless.Click(game.Ads.ConsentButton(accept: true).Center);
        game.BootToGame();
        SettingsController.Instance!.ShowWindow();
        game.Headless.Advance(1);
        var window = SettingsController.Instance.m_Window!;
        Assert.True(window.FullVisible);
        AssertOnScreen(game.Headless, window.SceneObject, "Panel", "Panel/Header", "Panel/Close");
        Assert.Equal(consentScale, Canvas.Of(window.SceneObject)!.ScaleFactor, 4);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_gate_window_the_tallest_fits_the_screen(int width, int height)
    {
        using var headless = new HeadlessHost(width, height);
        CheckScenes.Start(headless.Host, global::Scenes.Checks.RewardsCheckScene.Gate);
        // Gives the show animation time to end. A window still growing is smaller than its final
        // size and could pass the bounds check wrongly, hence the FullVisible check before
        // measuring.
        headless.Advance(1.5);
        var window = headless.World.FindObjectOfType<global::Rewards.Chests.GetChestWindow>()!;
        Assert.True(window.FullVisible);
        AssertOnScreen(headless, window.SceneObject, "Panel", "Panel/Header", "Panel/Close");
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_interface_check_window_fits_the_screen(int width, int height)
    {
        using var headless = new HeadlessHost(width, height);
        CheckScenes.Start(headless.Host, CheckScenes.Interface);
        headless.Step(3);
        AssertOnScreen(headless, headless.Host.World.ActiveScene.FindRoot("Canvas")!, "Window", "Window/Header", "Window/Close");
    }

    private static void AssertOnScreen(HeadlessHost headless, SceneObject root, params string[] paths)
    {
        // A path that finds nothing throws with the path and root in the message, so a renamed
        // part is not mistaken for one that fits.
        foreach (var path in paths) AssertOnScreen(headless, root.Find(path) ?? throw new InvalidOperationException($"No '{path}' under '{root.Name}'."));
    }

    private static void AssertOnScreen(HeadlessHost headless, SceneObject part)
    {
        var bounds = part.GetComponent<RectTransform>()!.ScreenBounds();
        var screen = new RectF(0f, 0f, headless.Renderer.ScreenWidth, headless.Renderer.ScreenHeight);
        // At 540x960 the margin is 960 * 0.02 = 19.2 px, so a part must lie between y = 19.2 and y
        // = 940.8.
        var margin = screen.Height * Margin;
        // The margin applies to the top and bottom; at the sides a part may touch the edge.
        Assert.True(bounds.X >= screen.X && bounds.Y >= screen.Y + margin
            && bounds.X + bounds.Width <= screen.Width && bounds.Y + bounds.Height <= screen.Height - margin,
            $"'{part.Name}' at {bounds} is not inside the {screen.Width}x{screen.Height} screen with {margin} px above and below.");
        // A rectangle of zero size inside the screen would pass the check above, so the size is
        // tested on its own.
        Assert.True(bounds.Width > 0f && bounds.Height > 0f, $"'{part.Name}' has no size.");
    }
}
