/*
 * Checks how FonMove scrolls a material's texture offset, by stepping a headless world in
 * half-second frames and reading the offset back. The Background helper builds the host, an image
 * with its own material and the component, and the tests then step frames or change the component
 * or the clock. The caller owns the returned host and disposes it.
 */
using System.Numerics;
using Board.Decor;
using Engine.Hosting.Headless;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Build;
using Game.Tests.UI;

namespace Game.Tests.Board.Decor;

public class FonMoveTests
{
    private const double Step = 0.5;

    /// <summary>
    /// The object stays inactive until OffsetMove and m_Time are set, because the loop takes its
    /// values on enabling. The material starts at (0.3, 0.3), so a zero offset shows that enabling
    /// reset it.
    /// </summary>
    private static (HeadlessHost Headless, FonMove Fon, Image Image) Background(Vector2 offsetMove, float time = 10f)
    {
        var headless = new HeadlessHost();
        var image = headless.World.ActiveScene.CreateCanvasRoot().Image("Fon", null);
        image.Material = new Material("fon") { TextureOffset = new Vector2(0.3f, 0.3f) };
        image.SceneObject.SetActive(false);
        var fon = image.SceneObject.AddComponent<FonMove>();
        fon.OffsetMove = offsetMove;
        fon.m_Time = time;
        image.SceneObject.SetActive(true);
        return (headless, fon, image);
    }

    /// <summary>
    /// 25 frames are 12.5 s: one full loop and 2.5 s of the next, at 0.4 a second, which gives X 1
    /// as after 5 frames.
    /// </summary>
    [Theory]
    // From (0, 0) to (4, −2) in 10 s, steadily, then again from (0, 0).
    [InlineData(0, 0f, 0f)]
    [InlineData(5, 1f, -0.5f)]
    [InlineData(10, 2f, -1f)]
    [InlineData(25, 1f, -0.5f)]
    public void The_offset_runs_to_OffsetMove_and_starts_again(int frames, float x, float y)
    {
        var (headless, _, image) = Background(new Vector2(4f, -2f));
        using var _1 = headless;
        headless.Step(frames, Step);

        Assert.Equal(x, image.Material!.TextureOffset.X, 3);
        Assert.Equal(y, image.Material.TextureOffset.Y, 3);
    }

    [Fact]
    public void It_scrolls_on_while_game_time_is_stopped()
    {
        var (headless, _, image) = Background(new Vector2(4f, -2f));
        using var _1 = headless;
        headless.World.Time.TimeScale = 0f;
        headless.Step(5, Step);

        Assert.Equal(1f, image.Material!.TextureOffset.X, 3);
    }

    [Fact]
    public void Disabled_it_stops_and_a_new_OffsetMove_counts_from_the_next_enabling()
    {
        var (headless, fon, image) = Background(new Vector2(4f, -2f));
        using var _1 = headless;
        headless.Step(5, Step);
        fon.Enabled = false;
        headless.Step(5, Step);
        Assert.Equal(1f, image.Material!.TextureOffset.X, 3);

        fon.OffsetMove = new Vector2(-8f, 0f);
        fon.Enabled = true;
        Assert.Equal(Vector2.Zero, image.Material.TextureOffset);
        headless.Step(5, Step);
        Assert.Equal(-2f, image.Material.TextureOffset.X, 3);
    }

    [Fact]
    public void Restart_rebuilds_the_loop_at_once()
    {
        var (headless, fon, image) = Background(new Vector2(4f, -2f));
        using var _1 = headless;
        headless.Step(5, Step);
        fon.OffsetMove = new Vector2(0f, 8f);
        // The component stays enabled, so Restart alone brings in the new target: X drops from 1
        // to 0, and Y reaches 8 / 10 × 2.5 = 2.
        fon.Restart();
        headless.Step(5, Step);

        Assert.Equal(0f, image.Material!.TextureOffset.X, 3);
        Assert.Equal(2f, image.Material.TextureOffset.Y, 3);
    }
}
