/*
 * Checks how the pixels of a texture page and its smaller levels are counted, and how the alphas
 * of grey-and-alpha byte pairs are packed in place.
 */
using Engine.Raylib;

namespace Desktop.Tests;

public sealed class AlphaPageTests
{
    /// <summary>
    /// Each side halves per level but stays at least 1: 4×2, 2×1, 1×1.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 1, 8)]
    [InlineData(4, 2, 3, 8 + 2 + 1)]
    [InlineData(1024, 1024, 11, 1398101)]
    public void Counts_the_pixels_of_every_level(int width, int height, int levels, int expected) =>
        Assert.Equal(expected, AlphaPage.PixelCount(width, height, levels));

    [Fact]
    public void Keeps_each_alpha_in_order_at_the_front()
    {
        // A 2×2 page and its 1×1 level: white grey bytes, alphas 10, 20, 30, 40, then 50.
        byte[] pairs = [255, 10, 255, 20, 255, 30, 255, 40, 255, 50];

        AlphaPage.PackAlphas(pairs, AlphaPage.PixelCount(2, 2, 2));

        Assert.Equal([10, 20, 30, 40, 50], pairs[..5]);
    }
}
