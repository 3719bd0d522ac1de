/*
 * Checks how several input reads made between two frames fold into the one frame that Take
 * returns. Add and AddTyped gather, and Take hands over the result and clears it for the next
 * frame, except for the pointer's position.
 */
using System.Numerics;
using Engine.Input;

namespace Engine.Tests.Input;

public sealed class InputAccumulatorTests
{
    [Fact]
    public void A_frame_keeps_what_each_of_its_reads_saw()
    {
        var reads = new InputAccumulator();
        reads.Add(new Vector2(10f, 20f), held: true, backPressed: true, scroll: 1f, keysReleased: 0b01);
        reads.AddTyped('a');
        reads.Add(new Vector2(30f, 40f), held: false, backPressed: false, scroll: 0.5f, keysReleased: 0b10);
        // This code point needs more than 16 bits, so it must arrive in the text as a surrogate
        // pair.
        reads.AddTyped(0x1F600);

        // Scroll adds up, 1 + 0.5 = 1.5, and the key bits are joined, 0b01 | 0b10 = 0b11.
        var frame = reads.Take();

        // A press and release between two frames still shows as held once; the pointer is where the last read saw it.
        Assert.Equal(new InputFrame(new Vector2(30f, 40f), true, true, 1.5f, "a\U0001F600", 0b11), frame);
        Assert.Equal(new InputFrame(new Vector2(30f, 40f), false, false), reads.Take());
    }

    [Fact]
    public void A_held_pointer_stays_held_and_its_release_shows_on_the_next_frame()
    {
        var reads = new InputAccumulator();
        reads.Add(Vector2.Zero, held: true, backPressed: false, scroll: 0f, keysReleased: 0);
        Assert.True(reads.Take().PointerHeld);
        reads.Add(Vector2.Zero, held: true, backPressed: false, scroll: 0f, keysReleased: 0);
        // Held and released within one frame still counts as held; the release shows once a frame
        // has no held read.
        reads.Add(Vector2.Zero, held: false, backPressed: false, scroll: 0f, keysReleased: 0);
        Assert.True(reads.Take().PointerHeld);
        reads.Add(Vector2.Zero, held: false, backPressed: false, scroll: 0f, keysReleased: 0);
        Assert.False(reads.Take().PointerHeld);
    }
}
