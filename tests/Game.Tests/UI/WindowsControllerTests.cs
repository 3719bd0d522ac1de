/*
 * Tests the windows manager as a whole: which window is active, which are stacked behind it, and
 * where and how strongly the dim background is drawn. The main theory plays a short text script
 * through Run and compares the final state with the row's values. The other tests cover what an
 * end state cannot show, such as timing, callbacks, taps and focus. Requests go through the
 * windows or the manager, and time passes through the scene's headless host.
 */
using System.Globalization;
using Engine.UI.Build;
using UI.Views;
using UI.Windows;

namespace Game.Tests.UI;

public class WindowsControllerTests
{
    /// <summary>
    /// Steps: "A+" A.Show, "A-" A.Hide, "A!" A.FastHide, "Ax" destroy A, "last" GetLastWindow,
    /// "clear" RemoveAllWindowFromStack, "t0.5" half a second. Background alpha -1 means hidden.
    /// </summary>
    [Theory]
    [InlineData("A+ t0.5", "A", "", 0.7f, 0, "A")]
    [InlineData("A+ t0.5 B+ t0.5", "B", "A", 0.7f, 1, "A,B")]
    [InlineData("A+ t0.5 B+ t0.5 B- t0.6", "A", "", 0.7f, 0, "A")]
    [InlineData("A+ t0.5 A- t0.6", "-", "", -1f, 0, "")]
    [InlineData("A+ t0.1 A- t0.5", "A", "", 0.7f, 0, "A")] // a hide while the background fades in is dropped
    [InlineData("A+ t0.5 A+ t0.5", "A", "", 0.7f, 0, "A")] // the active window again: nothing is pushed
    [InlineData("A+ t0.5 B+ t0.5 C+ t0.5", "C", "A,B", 0.7f, 2, "A,B,C")]
    [InlineData("A+ t0.5 B+ t0.5 C+ t0.5 C- t0.6 B- t0.6", "A", "", 0.7f, 0, "A")]
    [InlineData("A+ t0.5 B+ t0.5 clear", "B", "", 0.7f, 1, "B")]
    [InlineData("A+ t0.5 B+ t0.5 B! t0.5", "A", "", 0.7f, 0, "A")]
    [InlineData("A+ t0.5 B+ t0.5 C+ t0.5 last t0.5", "A", "", 0.7f, 0, "A")] // only the bottom window stays, in front
    [InlineData("A+ t0.5 B+ t0.5 A! t0.5", "B", "", 0.7f, 1, "B")] // a stacked window's hide only takes it off the stack
    [InlineData("A+ t0.5 A- t0.1 A+ t0.5", "A", "", 0.7f, 0, "A")] // shown while closing: the hide ends first
    [InlineData("A+ t0.5 A- t0.1 B+ t0.6", "B", "", 0.7f, 1, "B")] // a closing window is not pushed
    [InlineData("A+ t0.5 B+ t0.5 Ax B- t0.6", "-", "", -1f, 0, "")] // the window behind was destroyed
    public void A_script_of_requests_ends_in_the_expected_state(string script, string active, string stack, float alpha, int index, string onScreen)
    {
        using var scene = new WindowScene();
        // For "A+ t0.5 B+ t0.5" this shows A, waits, shows B and waits: B is active, A is stacked,
        // and the background sits at index 1, between the two.
        foreach (var step in script.Split(' ')) Run(scene, step);

        Assert.Equal(active, scene.Active);
        Assert.Equal(stack, scene.Stack);
        Assert.Equal(alpha, scene.BackgroundAlpha);
        // A hidden background's place does not matter, so the 0 in rows with alpha -1 is not
        // compared.
        if (alpha >= 0f) Assert.Equal(index, scene.BackgroundIndex);
        Assert.Equal(onScreen, scene.OnScreen);
        // The stack must count as free exactly when the row expects no window on screen, so an
        // active window with nothing stacked behind it still makes it not free.
        Assert.Equal(onScreen.Length == 0, WindowsController.IsStackFree());
    }

    [Fact]
    public void The_background_fades_in_from_transparent_and_a_new_window_takes_it_over_from_where_it_is()
    {
        using var scene = new WindowScene();
        scene["A"].Show(true);
        scene.Headless.Step();
        // One frame into the fade the value must be near 0. A background still hidden would read
        // -1 and fail too.
        Assert.InRange(scene.BackgroundAlpha, 0f, 0.2f);

        scene.Headless.Advance(0.5);
        scene["A"].Hide();
        scene.Headless.Advance(0.3);
        var fading = scene.BackgroundAlpha;
        // Makes sure the fade-out was caught half way, below the full 0.7 and above 0; otherwise
        // the check after B's show would prove nothing.
        Assert.InRange(fading, 0.1f, 0.65f);
        scene["B"].Show(true);
        scene.Headless.Step();
        // If the fade stood at 0.4, the next frame must lie between 0.35 and 0.5, which rules out
        // a restart from 0 and a jump to 0.7.
        Assert.InRange(scene.BackgroundAlpha, fading - 0.05f, fading + 0.1f);
    }

    [Fact]
    public void Timeline_of_one_window_with_the_default_settings()
    {
        using var scene = new WindowScene();
        var window = scene["A"];
        var shows = new List<bool>();
        // Collects each value the manager reports, for the comparison at the end of the timeline.
        scene.Manager.OnShowBack += shows.Add;

        window.Show(true);
        scene.Headless.Advance(0.05);
        Assert.False(window.SceneObject.ActiveSelf); // the show starts a quarter of the fade later
        // Times since the request: nothing shown at 0.05 s, the show playing at 0.1 s, fully
        // visible at 0.3 s with the background at its full 0.7.
        scene.Headless.Advance(0.05);
        Assert.True(window.IsPlayingShowTween);
        scene.Headless.Advance(0.2);
        Assert.True(window.FullVisible);
        Assert.Equal(0.7f, scene.BackgroundAlpha);

        window.Hide();
        // Times since the hide: at 0.1 s the window is still active but no longer fully visible,
        // at 0.22 s its object is off while the background is still fading, and at 0.52 s the
        // background is hidden as well.
        scene.Headless.Advance(0.1);
        Assert.True(window.SceneObject.ActiveSelf);
        Assert.False(window.FullVisible);
        scene.Headless.Advance(0.12);
        Assert.False(window.SceneObject.ActiveSelf);
        Assert.InRange(scene.BackgroundAlpha, 0.05f, 0.69f);
        scene.Headless.Advance(0.3);
        Assert.Equal(-1f, scene.BackgroundAlpha);
        // At the request no window is fully visible yet; then at the end of the hide animation and of the hide.
        Assert.Equal([true, true, true], shows);
    }

    [Fact]
    public void CloseAllWindows_runs_its_action_at_once_without_a_window_and_never_while_the_window_animates()
    {
        using var scene = new WindowScene();
        var runs = 0;
        // With no window open the action runs inside the call, so the count is checked without
        // advancing time.
        scene.Manager.CloseAllWindows(() => runs++);
        Assert.Equal(1, runs);

        scene["A"].Show(true);
        // At 0.15 s the show animation is under way. The full second that follows shows that the
        // action is dropped and not kept for later.
        scene.Headless.Advance(0.15);
        scene.Manager.CloseAllWindows(() => runs++);
        scene.Headless.Advance(1);
        Assert.Equal(1, runs);
        Assert.Equal("A", scene.Active);
    }

    [Fact]
    public void RemoveAllWindowFromStack_resets_each_stacked_window_after_deactivating_it_and_leaves_the_front_one()
    {
        using var scene = new WindowScene();
        scene["A"].Show(true);
        scene.Headless.Advance(0.5);
        scene["B"].Show(true);
        scene.Headless.Advance(0.5);

        scene.Manager.RemoveAllWindowFromStack();

        // A single entry means A was reset once. B, the active window, is not on the stack and so
        // gets no reset.
        Assert.Equal(["False inactive"], scene["A"].Resets);
        Assert.Empty(scene["B"].Resets);
        Assert.True(scene["B"].FullVisible);
    }

    [Fact]
    public void A_tap_on_the_dim_background_closes_nothing_and_reaches_nothing_under_it()
    {
        using var scene = new WindowScene();
        var taps = 0;
        // A button stretched over a canvas sorted below the windows; it would count the tap if the
        // dim background let it through.
        scene.Headless.World.ActiveScene.CreateCanvas("Under", sortingOrder: -1).Button("Under", null, () => taps++).Stretch();
        scene["A"].Show(true);
        scene.Headless.Advance(0.5);

        scene.Headless.Click(scene.Background.back.RectTransform);
        scene.Headless.Advance(0.5);

        Assert.Equal("A", scene.Active);
        Assert.True(scene["A"].FullVisible);
        Assert.Equal(0, taps);
    }

    [Fact]
    public void A_fully_visible_window_that_keeps_the_focus_forbids_the_cover()
    {
        using var scene = new WindowScene();
        // With no window open the answer is true; it turns false once a window with
        // m_IsFocusVisible set is fully visible.
        Assert.True(scene.Manager.IsFocusSave());
        scene["A"].m_IsFocusVisible = true;
        scene["A"].Show(true);
        scene.Headless.Advance(0.5);
        Assert.False(scene.Manager.IsFocusSave());
        // The lookup goes by type: this scene holds no SettingsWindow, while A can be found as a
        // PopupPanel.
        Assert.False(scene.Manager.TryGetWindow<SettingsWindow>(out _));
        Assert.True(scene.Manager.TryGetWindow<PopupPanel>(out var first));
        Assert.Same(scene["A"], first);
    }

    /// <summary>
    /// Plays one script step. The order of the tests matters: times and whole words are handled
    /// first, because the rest takes the first letter as a window name, and "last" or "clear" would
    /// then ask the scene for a window "l" or "c" and throw.
    /// </summary>
    private static void Run(WindowScene scene, string step)
    {
        if (step[0] == 't')
        {
            // The invariant culture keeps "0.5" readable as a half on machines whose decimal sign
            // is a comma.
            scene.Headless.Advance(double.Parse(step[1..], CultureInfo.InvariantCulture));
            return;
        }
        switch (step)
        {
            case "last": scene.Manager.GetLastWindow(); return;
            case "clear": scene.Manager.RemoveAllWindowFromStack(); return;
        }
        // "A+" splits into the window name "A" and the action '+'.
        var window = scene[step[..1]];
        switch (step[1])
        {
            case '+': window.Show(true); break;
            case '-': window.Hide(); break;
            case '!': window.FastHide(); break;
            case 'x':
                scene.Headless.World.Destroy(window.SceneObject);
                // Destruction is committed at the end of the frame, so a step is needed before the
                // script goes on.
                scene.Headless.Step();
                break;
        }
    }
}
