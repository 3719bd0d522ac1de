using Engine.Raylib;

namespace Desktop.Tests;

/// <summary>A kept text's pixels, drawn premultiplied, are turned back to straight colour before they are shown.</summary>
public sealed class TextPicturesTests
{
    [Theory]
    // a premultiplied pixel (r, g, b, a) → its straight colour
    [InlineData(new byte[] { 200, 100, 0, 255 }, new byte[] { 200, 100, 0, 255 })]
    [InlineData(new byte[] { 64, 32, 0, 128 }, new byte[] { 128, 64, 0, 128 })]
    [InlineData(new byte[] { 3, 1, 0, 3 }, new byte[] { 255, 85, 0, 3 })]
    [InlineData(new byte[] { 9, 9, 9, 0 }, new byte[] { 0, 0, 0, 0 })]
    [InlineData(new byte[] { 20, 0, 0, 10 }, new byte[] { 255, 0, 0, 10 })]
    public void Divides_each_colour_by_its_alpha(byte[] premultiplied, byte[] straight)
    {
        TextPictures.Unpremultiply(premultiplied);

        Assert.Equal(straight, premultiplied);
    }

    [Fact]
    public void Each_pixel_is_divided_by_its_own_alpha()
    {
        byte[] pixels = [255, 255, 255, 255, 50, 0, 25, 100];

        TextPictures.Unpremultiply(pixels);

        Assert.Equal([255, 255, 255, 255, 128, 0, 64, 100], pixels);
    }
}
