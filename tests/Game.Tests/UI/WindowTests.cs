/*
 * Exercises a single window's show and hide methods and the events they raise, with animations
 * moved along by the headless clock. Each test subscribes to the events it cares about before it
 * acts, advances by a time chosen to land inside or after an animation, and then compares state
 * and event counts. The tests share no state, as each builds its own WindowScene and uses window
 * A.
 */
using System.Numerics;

namespace Game.Tests.UI;

/// <summary>The window base driven directly, without the manager's requests.</summary>
public class WindowTests
{
    [Fact]
    public void A_show_in_the_middle_of_a_hide_completes_the_hide_first_then_starts_from_nothing()
    {
        using var scene = new WindowScene();
        var window = scene["A"];
        var events = new List<string>();
        // The three callbacks write to one list, so the assertion checks their order as well as
        // that each ran once.
        window.OnEndHide += _ => events.Add("end hide");
        window.OnHideComplete += () => events.Add("hide complete");
        window.ShowView();
        scene.Headless.Advance(0.3);
        window.HideView(() => events.Add("on complete"));
        // Stops part way through the hide, so the next ShowView finds it unfinished.
        scene.Headless.Advance(0.1);

        // No time is advanced after this call: the callbacks must have run inside it, and scale
        // and alpha are read at the very start of the new show.
        window.ShowView();

        Assert.Equal(["end hide", "hide complete", "on complete"], events);
        Assert.True(window.SceneObject.ActiveSelf);
        Assert.Equal(Vector3.Zero, window.Transform.LocalScale);
        Assert.Equal(0f, window.SceneObject.GetComponent<Engine.UI.CanvasGroup>()!.Alpha);
    }

    [Theory]
    [InlineData(0.7f, 0.7f)]
    [InlineData(1f, 1f)] // 1 or more: the window only shrinks
    public void The_hide_fades_to_the_window_s_own_alpha_while_it_shrinks(float selfStartAlpha, float alphaAtEnd)
    {
        using var scene = new WindowScene();
        var window = scene["A"];
        window.windowConfig.selfStartAlpha = selfStartAlpha;
        var group = window.SceneObject.GetComponent<Engine.UI.CanvasGroup>()!;
        // Both stay null unless the event fires, in which case reading Value below throws and the
        // test fails.
        float? alpha = null;
        Vector3? scale = null;
        // Samples the values at the moment of the event, before later code can change them.
        window.OnBeckomeHide += _ => (alpha, scale) = (group.Alpha, window.Transform.LocalScale);
        window.ShowView();
        scene.Headless.Advance(0.3);

        window.HideView(null);
        scene.Headless.Advance(0.3);

        Assert.Equal(alphaAtEnd, alpha!.Value, 3);
        // The end scale is 0.3 in both rows; selfStartAlpha affects the fade alone.
        Assert.Equal(0.3f, scale!.Value.X, 3);
        Assert.False(window.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_hide_request_while_the_show_plays_is_dropped()
    {
        using var scene = new WindowScene();
        var window = scene["A"];
        var asked = 0;
        window.OnHideView += _ => asked++;
        window.ShowView();
        // At 0.1 s the show is still playing, so Hide must not reach OnHideView. After 0.2 s more
        // it has ended and the same call gets through, which proves the first was dropped and not
        // delayed.
        scene.Headless.Advance(0.1);
        window.Hide();
        Assert.Equal(0, asked);
        scene.Headless.Advance(0.2);
        window.Hide();
        Assert.Equal(1, asked);
    }

    [Fact]
    public void FastShow_plays_without_hooks_and_TempUnhide_ends_fully_visible()
    {
        using var scene = new WindowScene();
        var window = scene["A"];
        var ends = 0;
        window.OnEndShow += _ => ends++;

        window.FastShow();
        scene.Headless.Advance(0.1);
        Assert.True(window.IsPlayingShowTween);
        scene.Headless.Advance(0.2);
        Assert.False(window.IsPlayingShowTween);
        // The animation has finished, yet OnEndShow was not raised: FastShow skips the hook that
        // TempUnhide raises below.
        Assert.Equal(0, ends);

        window.FastHideView();
        window.TempUnhide(null);
        scene.Headless.Advance(0.3);
        Assert.Equal(1, ends); // TempUnhide ends with AtEndShow
        Assert.True(window.FullVisible);
    }

    [Fact]
    public void FastHide_of_an_inactive_window_raises_nothing_and_disabling_a_window_clears_FullVisible()
    {
        using var scene = new WindowScene();
        var window = scene["A"];
        var raised = 0;
        window.OnBeckomeHide += _ => raised++;
        window.OnEndHide += _ => raised++;
        window.FastHide();
        Assert.Equal(0, raised);

        window.ShowNoTween();
        Assert.True(window.FullVisible);
        // Switches the object off directly, without a hide method, to show that FullVisible
        // follows the object's state.
        window.SceneObject.SetActive(false);
        Assert.False(window.FullVisible);
    }
}
