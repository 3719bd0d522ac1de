using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// A text and its copies drawn into a texture (bottom row first, as a render texture leaves it): its top-left corner
/// lies <see cref="Left"/>, <see cref="Top"/> whole pixels from the text's position rounded down. Also the page its
/// draws are counted under.
/// </summary>
internal sealed class TextPicture(Texture2D texture, int left, int top)
{
    public Texture2D Texture { get; } = texture;

    public int Left { get; } = left;

    public int Top { get; } = top;

    public int Width => Texture.Width;

    public int Height => Texture.Height;
}
