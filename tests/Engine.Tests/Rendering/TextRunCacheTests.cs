/*
 * Drives a TextRunCache through simulated frames, with plain strings standing for pictures, and
 * checks its answer to each look. Frame does what a renderer would: it opens a frame, looks up
 * each draw, keeps a picture when told to make one, and closes the frame. The history built up by
 * earlier Frame calls decides later answers, so the order and number of those calls matter.
 * Released pictures land in m_released, where the tests read which ones left and in what order.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

/// <summary>
/// Which outlined texts keep a picture: a text drawn the same way two frames running gets one made and then shown, a
/// change of any kind is drawn straight again, a text that changes every frame never gets one, and pictures leave by
/// age and by budget.
/// </summary>
public sealed class TextRunCacheTests
{
    private static readonly Font s_font = new("body", 32);
    private static readonly Font s_otherFont = new("title", 32);
    /// <summary>
    /// Filled by the cache's release callback. xUnit builds a new instance of the class for each
    /// test, so it starts empty every time.
    /// </summary>
    private readonly List<string> m_released = [];

    /// <summary>
    /// The inputs of one look. Being a record, it lets a test change a single input using "with"
    /// and leave the rest equal.
    /// </summary>
    public sealed record Draw(Font Font, string Text, float Size, Color Color, Vector2 Position, Color OutlineColor, float Reach)
    {
        /// <summary>
        /// Worked out anew on each read, so a changed Position, Reach or OutlineColor carries
        /// through to the copies. Each read also gives a new array, so a repeated draw matches by
        /// the contents of its copies and not by reference.
        /// </summary>
        public TextCopy[] Copies =>
        [
            new(Position + new Vector2(-Reach, -Reach), OutlineColor), new(Position + new Vector2(Reach, -Reach), OutlineColor),
            new(Position + new Vector2(-Reach, Reach), OutlineColor), new(Position + new Vector2(Reach, Reach), OutlineColor),
        ];
    }

    /// <summary>
    /// The x of 100.25 sits a quarter into a pixel on purpose: moving to 100.5 changes that
    /// fraction, while moving by 7 keeps it.
    /// </summary>
    private static readonly Draw s_score = new(s_font, "1,250", 24f, Color.White, new Vector2(100.25f, 40f), Color.Black, 1f);

    private TextRunCache<string> Cache(int maxPictures = 256, long maxBytes = 1 << 20) => new(maxPictures, maxBytes, m_released.Add);

    private static TextRunAnswer Look(TextRunCache<string> cache, Draw draw, out string? picture) =>
        cache.Look(draw.Font, draw.Text, draw.Size, draw.Color, draw.Position, draw.Copies, out picture);

    /// <summary>Runs a frame that draws <paramref name="draws"/>, making a picture named after the text wherever one is due.</summary>
    private static List<TextRunAnswer> Frame(TextRunCache<string> cache, params Draw[] draws)
    {
        cache.BeginFrame();
        var answers = new List<TextRunAnswer>();
        foreach (var draw in draws)
        {
            var answer = Look(cache, draw, out _);
            // Keep names no draw, so it has to follow the look that answered Make before another
            // look is done. The flat 1000 bytes keep the budget sums simple.
            if (answer == TextRunAnswer.Make) cache.Keep(draw.Text, 1000);
            answers.Add(answer);
        }
        cache.EndFrame();
        return answers;
    }

    [Fact]
    public void A_text_drawn_the_same_way_gets_its_picture_on_the_second_frame_and_is_shown_from_it_after()
    {
        var cache = Cache();

        Assert.Equal([TextRunAnswer.DrawStraight], Frame(cache, s_score));
        Assert.Equal([TextRunAnswer.Make], Frame(cache, s_score));
        // This frame is opened by hand because Frame throws the picture away, and here the picture
        // itself is checked.
        cache.BeginFrame();
        Assert.Equal(TextRunAnswer.Show, Look(cache, s_score, out var picture));
        Assert.Equal("1,250", picture);
        Assert.Equal(1, cache.PictureCount);
    }

    /// <summary>
    /// Each row changes one input of s_score. The first value only names the change in the failure
    /// message.
    /// </summary>
    public static TheoryData<string, Draw> Changes() => new()
    {
        { "text", s_score with { Text = "1,251" } },
        { "font", s_score with { Font = s_otherFont } },
        { "size", s_score with { Size = 25f } },
        { "colour", s_score with { Color = Color.White.WithAlpha(0.5f) } },
        { "outline colour", s_score with { OutlineColor = new Color(0.2f, 0f, 0f) } },
        { "outline width", s_score with { Reach = 2f } },
        { "place within a pixel", s_score with { Position = new Vector2(100.5f, 40f) } },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_kept_text_drawn_with_any_change_is_drawn_straight_and_not_shown_from_the_old_picture(string change, Draw changed)
    {
        var cache = Cache();
        Frame(cache, s_score);
        Frame(cache, s_score);

        // The changed draw starts its own count: straight on its first frame, and a picture on its
        // second, just like a new text.
        Assert.True(Frame(cache, changed) is [TextRunAnswer.DrawStraight], change);
        Assert.True(Frame(cache, changed) is [TextRunAnswer.Make], change);
    }

    [Fact]
    public void A_kept_text_moved_by_whole_pixels_is_shown_from_the_same_picture()
    {
        var cache = Cache();
        Frame(cache, s_score);
        Frame(cache, s_score);

        // The position becomes (107.25, 37), with the same fractions as before, so the kept
        // picture still fits.
        Assert.Equal([TextRunAnswer.Show], Frame(cache, s_score with { Position = s_score.Position + new Vector2(7f, -3f) }));
    }

    [Fact]
    public void A_text_whose_size_changes_every_frame_never_gets_a_picture_and_leaves_nothing_behind()
    {
        var cache = Cache();

        // Sizes run 24.0, 24.1 and so on up to 26.9, so no two frames running ask for the same
        // draw.
        for (var frame = 0; frame < 30; frame++)
            Assert.Equal([TextRunAnswer.DrawStraight], Frame(cache, s_score with { Size = 24f + frame * 0.1f }));
        Assert.Equal(0, cache.PictureCount);
        // Size 24 was drawn in the very first frame. Being drawn straight again shows that this
        // old sighting no longer counts.
        Assert.Equal([TextRunAnswer.DrawStraight], Frame(cache, s_score with { Size = 24f }));
    }

    [Fact]
    public void A_text_missing_a_frame_waits_for_two_frames_running_again()
    {
        var cache = Cache();
        Frame(cache, s_score);
        // A frame with no draws still opens and closes, which breaks the run of frames for the
        // score.
        Frame(cache);

        Assert.Equal([TextRunAnswer.DrawStraight], Frame(cache, s_score));
        Assert.Equal([TextRunAnswer.Make], Frame(cache, s_score));
    }

    [Theory]
    // budget of pictures, budget of bytes (each picture 1000) → the pictures released, in order, of three kept in turn
    [InlineData(2, 1_000_000, "second")]
    [InlineData(256, 2_500, "second")]
    [InlineData(256, 1_000_000, "")]
    public void Past_the_budget_the_least_recently_drawn_pictures_are_released(int maxPictures, long maxBytes, string released)
    {
        // Two pictures of 1000 bytes fit either tight budget, but a third makes 3 pictures against
        // 2, or 3000 bytes against 2500.
        var cache = Cache(maxPictures, maxBytes);
        var first = s_score with { Text = "first" };
        var second = s_score with { Text = "second" };
        var third = s_score with { Text = "third" };
        Frame(cache, first, second);
        Frame(cache, first, second);
        // The first is drawn again, so the second is the least recently drawn when the third is kept.
        Frame(cache, second, first, third);
        // The third text was first seen in the frame before, so its picture is made here. By then
        // the first has been shown in this frame and the second has not.
        Frame(cache, first, third);

        var gone = released.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(gone, m_released);
        // With one picture gone, 2 pictures and 2000 bytes must remain, so the count and the byte
        // total have to fall together.
        Assert.Equal(3 - gone.Length, cache.PictureCount);
        Assert.Equal((3 - gone.Length) * 1000L, cache.PictureBytes);
        Assert.Equal([TextRunAnswer.Show], Frame(cache, third));
    }

    [Fact]
    public void A_picture_not_drawn_for_a_while_is_released_and_one_still_drawn_is_kept()
    {
        var cache = Cache();
        var idle = s_score with { Text = "idle" };
        Frame(cache, s_score, idle);
        Frame(cache, s_score, idle);

        // The <= runs IdleFrames + 1 frames without the idle text, one more than the limit, while
        // the score is drawn in each.
        for (var frame = 0; frame <= TextRunCache<string>.IdleFrames; frame++) Frame(cache, s_score);

        Assert.Equal(["idle"], m_released);
        Assert.Equal([TextRunAnswer.Show, TextRunAnswer.DrawStraight], Frame(cache, s_score, idle));
    }

    [Fact]
    public void A_text_whose_picture_could_not_be_made_is_drawn_straight_without_asking_again()
    {
        var cache = Cache();
        Frame(cache, s_score);
        cache.BeginFrame();
        Assert.Equal(TextRunAnswer.Make, Look(cache, s_score, out _));
        // Refuse takes the place of Keep as the reply to Make. The refusal has to outlast the
        // frame, or the loop below would meet Make again.
        cache.Refuse();
        cache.EndFrame();

        for (var frame = 0; frame < 5; frame++) Assert.Equal([TextRunAnswer.DrawStraight], Frame(cache, s_score));
        Assert.Equal(0, cache.PictureCount);
    }

    [Fact]
    public void Clearing_releases_every_picture()
    {
        var cache = Cache();
        var other = s_score with { Text = "other" };
        Frame(cache, s_score, other);
        Frame(cache, s_score, other);

        cache.Clear();

        // Sorted first, so the test does not depend on the order in which Clear releases pictures.
        Assert.Equal(["1,250", "other"], m_released.Order());
        Assert.Equal(0, cache.PictureCount);
        // Clear also forgets that the text was seen, so it starts over with a straight draw.
        Assert.Equal([TextRunAnswer.DrawStraight], Frame(cache, s_score));
    }
}
