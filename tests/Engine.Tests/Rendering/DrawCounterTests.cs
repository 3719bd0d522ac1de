using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

/// <summary>The pixels a draw covers on a 100×50 screen: its box within the open clip and the screen, nothing when outside both.</summary>
public sealed class DrawCounterTests
{
    public static TheoryData<RectF, RectF?, long> Boxes() => new()
    {
        // the draw's screen box; the clip open while it is drawn; the pixels it covers
        { new RectF(10, 10, 20, 10), null, 200 },
        { new RectF(90, 40, 20, 20), null, 100 },
        { new RectF(-30, 0, 20, 20), null, 0 },
        { new RectF(10, 10, 20, 10), new RectF(20, 0, 50, 50), 100 },
        { new RectF(10, 10, 20, 10), new RectF(60, 0, 10, 10), 0 },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void A_draw_covers_its_box_within_the_clip_and_the_screen(RectF box, RectF? clip, long pixels)
    {
        var counter = new DrawCounter();
        counter.BeginFrame(100, 50);
        if (clip is { } open) counter.Clip(open);

        Assert.Equal(pixels > 0, counter.Reaches(box));
        counter.Ask();
        if (counter.Reaches(box)) counter.Draw(DrawCounter.Plain, box);
        // The clip lifted, a copy of a kept picture is sent that the frame did not ask for.
        counter.Clip(null);
        counter.Draw(DrawCounter.Plain, new RectF(0, 0, 10, 10));
        counter.EndFrame();

        Assert.Equal(pixels + 100, counter.Last.Pixels);
        Assert.Equal(1, counter.Last.Calls);
        Assert.Equal(pixels > 0 ? 2 : 1, counter.Last.Sent);
    }
}
