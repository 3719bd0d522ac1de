/*
 * Runs the box check scene for four seconds on a headless host and inspects what its script has
 * left behind. The scenes are installed and registered before Load asks for one by name; after
 * that the managers are looked up in the world and read through their current controllers.
 */
using Board.Thieves;
using Engine.Hosting.Headless;
using LevelObjects.Boxes;
using LevelObjects.DynamiteSticks;
using LevelObjects.MiningBase;
using Scenes.Checks;

namespace Game.Tests.LevelObjects.Boxes;

/// <summary>The box check on the headless host: boxes drop near the base and open, and the drill counts down.</summary>
public class BoxCheckTests
{
    [Fact]
    public void Opened_boxes_let_their_thief_step_out_and_leave_a_stick_while_the_rest_wait_and_the_drill_counts_down()
    {
        using var headless = new HeadlessHost();
        global::Scenes.GameScenes.Install(headless.Host);
        BoxCheckScene.Register(headless.Host);
        headless.Host.Scenes.Load(BoxCheckScene.Name);
        headless.Advance(4.0);

        var boxes = headless.World.FindObjectOfType<BoxManager>()!.Current!;
        var thieves = headless.World.FindObjectOfType<ThiefManager>()!.Current!;
        var dynamite = headless.World.FindObjectOfType<DynamiteManager>()!.Controller!;
        var drill = headless.World.FindObjectOfType<DrillView>()!;

        Assert.Equal([typeof(BoxThief), typeof(BoxSecret)], boxes.Data.m_Boxs.Select(b => b.GetType()));
        Assert.Equal(2, boxes.m_BoxViews.Count);
        var thief = Assert.Single(thieves.m_ListThiefView);
        Assert.True(thief.Thief.m_Tile!.IsThief);
        Assert.Single(dynamite.Data.m_Dynamite);
        // Started 75 s before the free box, a few ticks ago.
        var left = boxes.m_RemainingTimeToTheif;
        Assert.InRange(left, 70, 74);
        // With 70 to 74 s left the minute is fixed at 1 and the rest is cut to whole seconds: 73.6
        // gives "1m 13s". The bar shows the share already elapsed, so it fills as the time left
        // shrinks.
        Assert.Equal($"1m {(int)left - 60:D2}s", drill.m_TextTime!.Text);
        Assert.Equal((BoxController.TIME_THIEF_BASE - (float)left) / BoxController.TIME_THIEF_BASE, drill.m_ProgressBar!.FillAmount, 4);
    }
}
