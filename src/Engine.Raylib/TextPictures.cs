using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using Color = Engine.Mathematics.Color;
using Font = Engine.Rendering.Font;

namespace Engine.Raylib;

/// <summary>
/// Outlined and shadowed texts kept as pictures: once one has been drawn the same way for two frames, its copies and
/// the text are drawn into a render texture, which is then shown as one quad instead of the nine glyph draws each
/// frame. They are drawn with premultiplied colour, which layers them as the screen would, and read back with the
/// colour divided out again: the texture then blends over the scene with the usual blending, as the straight draws did,
/// and showing it switches no blend mode.
/// </summary>
internal sealed class TextPictures(DrawCounter counter) : IDisposable
{
    private const int MaxPictures = 256;
    private const long MaxBytes = 8L << 20;

    /// <summary>A side no picture goes past: a text that long is drawn straight.</summary>
    private const int MaxSide = 2048;

    private const int BytesPerPixel = 4;

    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private readonly TextRunCache<TextPicture> m_cache = new(MaxPictures, MaxBytes, picture => RL.UnloadTexture(picture.Texture));

    public void BeginFrame() => m_cache.BeginFrame();

    public void EndFrame() => m_cache.EndFrame();

    /// <summary>
    /// Shows the text from its picture, making it first where it is due; false when it is to be drawn straight.
    /// <paramref name="utf8"/> is the text as raylib reads it; <paramref name="scissor"/> the clip in force, lifted while a picture is drawn.
    /// </summary>
    public unsafe bool TryShow(Raylib_cs.Font native, Font font, ReadOnlySpan<char> text, sbyte* utf8, Vector2 position, float size, Color color,
        ReadOnlySpan<TextCopy> copies, (int X, int Y, int Width, int Height)? scissor)
    {
        var answer = m_cache.Look(font, text, size, color, position, copies, out var picture);
        if (answer == TextRunAnswer.DrawStraight) return false;
        if (answer == TextRunAnswer.Make)
        {
            picture = Make(native, utf8, position, size, color, copies, scissor);
            if (picture is null)
            {
                m_cache.Refuse();
                return false;
            }
            m_cache.Keep(picture, (long)picture.Width * picture.Height * BytesPerPixel);
        }
        Show(picture!, position);
        return true;
    }

    private unsafe TextPicture? Make(Raylib_cs.Font native, sbyte* utf8, Vector2 position, float size, Color color, ReadOnlySpan<TextCopy> copies,
        (int X, int Y, int Width, int Height)? scissor)
    {
        var measured = RL.MeasureTextEx(native, utf8, size, 0f);
        var low = Vector2.Zero;
        var high = Vector2.Zero;
        for (var i = 0; i < copies.Length; i++)
        {
            low = Vector2.Min(low, copies[i].Position - position);
            high = Vector2.Max(high, copies[i].Position - position);
        }
        // Glyph quads reach past the measured box by the page's padding, and some glyphs overhang their advance.
        var pad = (int)MathF.Ceiling(native.GlyphPadding * size / Math.Max(1, native.BaseSize) + size * 0.1f) + 1;
        var floor = new Vector2(MathF.Floor(position.X), MathF.Floor(position.Y));
        var left = (int)MathF.Floor(low.X) - pad;
        var top = (int)MathF.Floor(low.Y) - pad;
        var right = (int)MathF.Ceiling(position.X - floor.X + high.X + measured.X) + pad;
        var bottom = (int)MathF.Ceiling(position.Y - floor.Y + high.Y + measured.Y) + pad;
        var width = right - left;
        var height = bottom - top;
        if (width <= 0 || height <= 0 || width > MaxSide || height > MaxSide) return null;
        var target = RL.LoadRenderTexture(width, height);
        if (!RL.IsRenderTextureValid(target)) return null;

        var corner = floor + new Vector2(left, top);
        Rlgl.DrawRenderBatchActive();
        if (scissor is not null) RL.EndScissorMode();
        RL.BeginTextureMode(target);
        RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        // Colour blends as on screen but is left premultiplied; alpha gathers as coverage.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        RL.BeginBlendMode(BlendMode.CustomSeparate);
        for (var i = 0; i < copies.Length; i++)
            if (copies[i].Color.AByte > 0) RL.DrawTextEx(native, utf8, copies[i].Position - corner, size, 0f, copies[i].Color.ToRaylib());
        if (color.AByte > 0) RL.DrawTextEx(native, utf8, position - corner, size, 0f, color.ToRaylib());
        RL.EndBlendMode();
        RL.EndTextureMode();
        if (scissor is { } clip) RL.BeginScissorMode(clip.X, clip.Y, clip.Width, clip.Height);
        var texture = Straighten(target);
        return texture is { } made ? new TextPicture(made, left, top) : null;
    }

    /// <summary>The render texture's pixels as a texture of straight colour; null when it cannot be read or made.</summary>
    private static unsafe Texture2D? Straighten(RenderTexture2D target)
    {
        var image = RL.LoadImageFromTexture(target.Texture);
        RL.UnloadRenderTexture(target);
        if (image.Data is null) return null;
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) return null;
            Unpremultiply(new Span<byte>(image.Data, 4 * image.Width * image.Height));
            var texture = RL.LoadTextureFromImage(image);
            return RL.IsTextureValid(texture) ? texture : null;
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>Divides each pixel's colour by its alpha, in place: premultiplied RGBA bytes to straight ones.</summary>
    internal static void Unpremultiply(Span<byte> pixels)
    {
        for (var i = 0; i + 3 < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            if (alpha == 255) continue;
            for (var channel = 0; channel < 3; channel++)
                pixels[i + channel] = alpha == 0 ? (byte)0 : (byte)Math.Min(255, (pixels[i + channel] * 255 + alpha / 2) / alpha);
        }
    }

    private void Show(TextPicture picture, Vector2 position)
    {
        var box = new RectF(MathF.Floor(position.X) + picture.Left, MathF.Floor(position.Y) + picture.Top, picture.Width, picture.Height);
        if (!counter.Reaches(box)) return;
        counter.Draw(picture, box);
        RL.DrawTexturePro(picture.Texture, new Rectangle(0, 0, picture.Width, -picture.Height), box.ToRaylib(), Vector2.Zero, 0f,
            Raylib_cs.Color.White);
    }

    public void Dispose() => m_cache.Clear();
}
