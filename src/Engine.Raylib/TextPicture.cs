using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// A text and its copies drawn into a render texture: its top-left corner lies <see cref="Left"/>, <see cref="Top"/>
/// whole pixels from the text's position rounded down. Also the page its draws are counted under.
/// </summary>
internal sealed class TextPicture(RenderTexture2D target, int left, int top)
{
    public RenderTexture2D Target { get; } = target;

    public int Left { get; } = left;

    public int Top { get; } = top;

    public int Width => Target.Texture.Width;

    public int Height => Target.Texture.Height;
}
