/*
 * Plays two scripted scenes and checks a stick held over a safe and one dropped on it. Start
 * installs and registers the scenes before loading one by name, then advances the clock. The tests
 * read the managers' state at the moment reached, so they depend on the timing of the script.
 */
using Board.Safes;
using Engine.Hosting.Headless;
using LevelObjects.DynamiteSticks;
using Scenes.Checks;

namespace Game.Tests.LevelObjects.DynamiteSticks;

/// <summary>The box check's dynamite scripts on the headless host: a stick carried over a safe and dropped there.</summary>
public class DynamiteCheckTests
{
    private static HeadlessHost Start(string scene, double seconds = 3.0)
    {
        var headless = new HeadlessHost();
        global::Scenes.GameScenes.Install(headless.Host);
        BoxCheckScene.Register(headless.Host);
        headless.Host.Scenes.Load(scene);
        headless.Advance(seconds);
        return headless;
    }

    /// <summary>
    /// Dead safes are left out explicitly, so the count drops with a fall even if the record is
    /// still in the list.
    /// </summary>
    private static int Standing(HeadlessHost headless) =>
        headless.World.FindObjectOfType<SafeManager>()!.Controller!.Data.m_Safe.Count(s => s.GetType() == SafeType.Safe && !s.IsDead);

    [Fact]
    public void A_stick_held_over_a_safe_shows_the_blast_preview_on_it()
    {
        using var headless = Start(BoxCheckScene.Dynamite);
        var safes = headless.World.FindObjectOfType<SafeManager>()!.Controller!;
        Assert.Contains(safes.m_SafeViews, v => v.m_IsDynamite);
    }

    [Fact]
    public void A_stick_dropped_on_a_safe_blasts_it_and_is_gone()
    {
        // Stops at 0.5 s, before the drop, to count the safes; 2.5 s more bring the script to 3 s,
        // with the blast done.
        using var headless = Start(BoxCheckScene.Blast, seconds: 0.5);
        var before = Standing(headless);
        headless.Advance(2.5);
        var dynamite = headless.World.FindObjectOfType<DynamiteManager>()!.Controller!;
        var safes = headless.World.FindObjectOfType<SafeManager>()!.Controller!;

        Assert.Empty(dynamite.Data.m_Dynamite);
        Assert.DoesNotContain(safes.m_SafeViews, v => v.m_IsDynamite);
        Assert.Equal(before - 1, Standing(headless));
    }
}
