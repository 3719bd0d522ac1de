/*
 * Turns the engine's draw calls into raylib and rlgl calls between BeginFrame and EndFrame. A draw
 * whose native handle is not raylib's is dropped; the others are counted as asked for and, if they
 * have something to show, counted again as drawn when they are sent. Between BeginBackdrop and
 * EndBackdrop, textures and plain rectangles are held in the backdrop cache instead, and other
 * visible draws or a clip change release them first, so the order on screen stays the order of the
 * calls. The backdrop cache and the text pictures share this renderer's counter, so their draws
 * join the same statistics.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Raylib_cs;
using Font = Engine.Rendering.Font;
using RL = Raylib_cs.Raylib;
using Color = Engine.Mathematics.Color;
using Texture = Engine.Rendering.Texture;

namespace Engine.Raylib;

/// <summary>Draws the frame into the window. Text and textures arrive as engine types and are unwrapped here.</summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    private readonly Utf8Text m_text = new();
    /// <summary>
    /// Each entry is already cut by the one below it, so the top alone is the clip in force.
    /// </summary>
    private readonly Stack<RectF> m_clips = new();
    private readonly DrawCounter m_counter = new();
    private readonly BackdropCache m_backdrop;
    private readonly TextPictures m_textPictures;
    /// <summary>
    /// Kept from BeginFrame for BeginBackdrop: a kept backdrop picture has the clear colour in it
    /// and can only be reused on the same one.
    /// </summary>
    private Color m_clear;
    private string? m_capturePath;

    internal RaylibRenderer()
    {
        m_backdrop = new BackdropCache(m_counter);
        m_textPictures = new TextPictures(m_counter);
    }

    public int ScreenWidth => RL.GetScreenWidth();
    public int ScreenHeight => RL.GetScreenHeight();

    public long PixelsCovered => m_counter.Pixels;

    /// <summary>The last whole frame's draw calls, texture binds and batch flushes, counted as raylib's batch sends them.</summary>
    public DrawStatistics Statistics => m_counter.Last;

    /// <summary>Whether the last requested capture was written.</summary>
    internal bool CaptureSucceeded { get; private set; }

    /// <summary>The next frame is also written as a PNG to <paramref name="path"/>, before it is shown.</summary>
    internal void CaptureNextFrame(string path)
    {
        // Resolved now, so a later change of the working directory does not move the capture.
        m_capturePath = Path.GetFullPath(path);
        CaptureSucceeded = false;
    }

    public void BeginFrame(Color clear)
    {
        m_clips.Clear();
        m_clear = clear;
        m_textPictures.BeginFrame();
        RL.BeginDrawing();
        m_counter.BeginFrame(RL.GetScreenWidth(), RL.GetScreenHeight());
        RL.ClearBackground(clear.ToRaylib());
    }

    public void BeginBackdrop() => m_backdrop.Begin(m_clear);

    public void EndBackdrop() => m_backdrop.End(RL.GetScreenWidth(), RL.GetScreenHeight());

    public void DrawTexture(Texture texture, RectF source, RectF destination, Vector2 origin, float rotationDegrees, Color tint)
    {
        if (texture.Native is not Texture2D native) return;
        // Asked comes before the tests below, so a draw dropped as transparent or out of reach
        // still shows up as asked for.
        m_counter.Ask();
        if (tint.AByte == 0) return;
        var box = ScreenBox.OfTexture(destination, origin, rotationDegrees);
        if (!m_counter.Reaches(box)) return;
        if (m_backdrop.IsHolding)
        {
            // Not counted as drawn here: the cache counts it when it sends the held draws, or
            // counts one copy for all of them.
            m_backdrop.Hold(BackdropDraw.Texture(texture, native, source, destination, origin, rotationDegrees, tint));
            return;
        }
        m_counter.Draw(texture, box);
        RL.DrawTexturePro(native, source.ToRaylib(), destination.ToRaylib(), origin, rotationDegrees, tint.ToRaylib());
    }

    public void DrawRectangle(RectF rectangle, Color color)
    {
        m_counter.Ask();
        if (color.AByte == 0 || !m_counter.Reaches(rectangle)) return;
        if (m_backdrop.IsHolding)
        {
            m_backdrop.Hold(BackdropDraw.Rectangle(rectangle, color));
            return;
        }
        m_counter.Draw(DrawCounter.Plain, rectangle);
        RL.DrawRectangleRec(rectangle.ToRaylib(), color.ToRaylib());
    }

    public void DrawQuad(Texture? texture, in QuadVertex topLeft, in QuadVertex topRight, in QuadVertex bottomRight, in QuadVertex bottomLeft)
    {
        if (texture is not null && texture.Native is not Texture2D) return;
        m_counter.Ask();
        if (ScreenBox.IsClear(topLeft, topRight, bottomRight, bottomLeft)) return;
        var box = ScreenBox.OfQuad(topLeft, topRight, bottomRight, bottomLeft);
        if (!m_counter.Reaches(box)) return;
        // Released only after the early returns, so a quad that shows nothing does not end the
        // backdrop's holding.
        m_backdrop.Release();
        uint id;
        Vector2 size;
        if (texture is null)
        {
            // The default texture is one white pixel: every point of it samples white.
            id = Rlgl.GetTextureIdDefault();
            size = Vector2.One;
        }
        else if (texture.Native is Texture2D native)
        {
            id = native.Id;
            size = new Vector2(native.Width, native.Height);
        }
        else return;
        m_counter.Draw(texture ?? DrawCounter.Plain, box);
        Rlgl.SetTexture(id);
        Rlgl.Begin(DrawMode.Quads);
        // Counter-clockwise on screen, the winding raylib's culling keeps.
        Vertex(topLeft, size, texture is null);
        Vertex(bottomLeft, size, texture is null);
        Vertex(bottomRight, size, texture is null);
        Vertex(topRight, size, texture is null);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void DrawRectangleLines(RectF rectangle, float thickness, Color color)
    {
        m_counter.Ask();
        if (color.AByte == 0) return;
        m_backdrop.Release();
        // An outline is sent as four thin rectangles, one for each edge.
        m_counter.Draw(DrawCounter.Plain, rectangle, quads: 4);
        RL.DrawRectangleLinesEx(rectangle.ToRaylib(), thickness, color.ToRaylib());
    }

    public unsafe void DrawText(Font font, ReadOnlySpan<char> text, Vector2 position, float size, float spacing, Color color)
    {
        if (font.Native is not Raylib_cs.Font native) return;
        m_counter.Ask();
        if (color.AByte == 0) return;
        m_backdrop.Release();
        // The encoded bytes stay pinned while raylib reads them through the raw pointer.
        fixed (byte* utf8 = m_text.Encode(text))
        {
            var measured = RL.MeasureTextEx(native, (sbyte*)utf8, size, spacing);
            m_counter.Text(font, text, new RectF(position.X, position.Y, measured.X, measured.Y));
            RL.DrawTextEx(native, (sbyte*)utf8, position, size, spacing, color.ToRaylib());
        }
    }

    public unsafe void DrawTextWithCopies(Font font, ReadOnlySpan<char> text, Vector2 position, float size, Color color, ReadOnlySpan<TextCopy> copies)
    {
        if (font.Native is not Raylib_cs.Font native) return;
        if (!AnyColored(color, copies))
        {
            // Nothing is visible, so the held backdrop is left alone and only the asking is
            // counted.
            AskFor(copies);
            return;
        }
        m_backdrop.Release();
        fixed (byte* utf8 = m_text.Encode(text))
        {
            // On success the text and its copies are already on screen, so only their asks are
            // left to count. Otherwise they are drawn one by one below, where DrawText counts each
            // ask itself.
            if (m_textPictures.TryShow(native, font, text, (sbyte*)utf8, position, size, color, copies, Scissor()))
            {
                AskFor(copies);
                return;
            }
        }
        // Copies go first so that the text itself lands on top of them.
        for (var i = 0; i < copies.Length; i++) DrawText(font, text, copies[i].Position, size, 0f, copies[i].Color);
        DrawText(font, text, position, size, 0f, color);
    }

    /// <summary>Counts the draws of a text and its copies as asked for, when none of them is sent.</summary>
    private void AskFor(ReadOnlySpan<TextCopy> copies)
    {
        // The bound is inclusive to count the text as well: two copies make three asks.
        for (var i = 0; i <= copies.Length; i++) m_counter.Ask();
    }

    private static bool AnyColored(Color color, ReadOnlySpan<TextCopy> copies)
    {
        if (color.AByte > 0) return true;
        for (var i = 0; i < copies.Length; i++)
            if (copies[i].Color.AByte > 0) return true;
        return false;
    }

    public unsafe Vector2 MeasureText(Font font, ReadOnlySpan<char> text, float size, float spacing)
    {
        if (font.Native is not Raylib_cs.Font native) return Vector2.Zero;
        fixed (byte* utf8 = m_text.Encode(text))
            return RL.MeasureTextEx(native, (sbyte*)utf8, size, spacing);
    }

    public void PushClip(RectF rectangle)
    {
        // The held draws were made under no clip, so they must reach the screen before the scissor
        // changes.
        m_backdrop.Release();
        // A nested clip can only narrow: a clip from 50 to 150 inside one from 0 to 100 leaves 50
        // to 100.
        var clip = m_clips.Count > 0 ? m_clips.Peek().Intersect(rectangle) : rectangle;
        m_clips.Push(clip);
        BeginScissor(clip);
    }

    public void PopClip()
    {
        m_backdrop.Release();
        // A pop without a push changes no clip.
        if (m_clips.Count == 0) return;
        m_clips.Pop();
        // Raylib holds a single scissor and no stack, so the outer clip has to be set again.
        if (m_clips.Count > 0) BeginScissor(m_clips.Peek());
        else
        {
            m_counter.Clip(null);
            RL.EndScissorMode();
        }
    }

    public void EndFrame()
    {
        // A backdrop that was begun but not ended is sent here, so its draws are not lost with the
        // frame.
        m_backdrop.Release();
        // A scissor left on would also limit the next frame's clear.
        if (m_clips.Count > 0)
        {
            m_clips.Clear();
            RL.EndScissorMode();
        }
        m_textPictures.EndFrame();
        if (m_capturePath is not null)
        {
            CaptureSucceeded = ScreenCapture.Write(m_capturePath);
            // Cleared whether or not the write succeeded, so one request captures one frame.
            m_capturePath = null;
        }
        m_counter.EndFrame();
        RL.EndDrawing();
    }

    /// <summary>
    /// Must run while the window is still open: unloading the backdrop's render texture needs its
    /// graphics context.
    /// </summary>
    public void Dispose()
    {
        m_backdrop.Dispose();
        m_textPictures.Dispose();
    }

    private static void Vertex(in QuadVertex vertex, Vector2 textureSize, bool plain)
    {
        // Rlgl stores the colour and texture point as current state and Vertex2f takes them, so
        // the position must come last.
        Rlgl.Color4ub(vertex.Color.RByte, vertex.Color.GByte, vertex.Color.BByte, vertex.Color.AByte);
        // Texture points come in pixels and rlgl wants fractions: 32 on a texture 64 wide becomes
        // 0.5. A plain quad samples the middle of the white pixel instead.
        if (plain) Rlgl.TexCoord2f(0.5f, 0.5f);
        else Rlgl.TexCoord2f(vertex.TexturePoint.X / textureSize.X, vertex.TexturePoint.Y / textureSize.Y);
        Rlgl.Vertex2f(vertex.Position.X, vertex.Position.Y);
    }

    private void BeginScissor(RectF clip)
    {
        var (x, y, width, height) = PixelsOf(clip);
        // The counter gets the same whole pixels as the scissor, so both work with one clip.
        m_counter.Clip(new RectF(x, y, width, height));
        RL.BeginScissorMode(x, y, width, height);
    }

    /// <summary>The scissor in force, null when no clip is.</summary>
    private (int X, int Y, int Width, int Height)? Scissor() => m_clips.Count > 0 ? PixelsOf(m_clips.Peek()) : null;

    /// <summary>Whole pixels that cover the clip, so an edge at x.5 still shows its half pixel.</summary>
    private static (int X, int Y, int Width, int Height) PixelsOf(RectF clip)
    {
        var x = (int)MathF.Floor(clip.X);
        var y = (int)MathF.Floor(clip.Y);
        // The far edge is rounded, not the width: from 10.5 to 20.5 gives x 10 and width 21 - 10 =
        // 11, where rounding the width of 10 would lose the last half pixel. An inverted clip
        // becomes empty, not negative.
        return (x, y, Math.Max(0, (int)MathF.Ceiling(clip.XMax) - x), Math.Max(0, (int)MathF.Ceiling(clip.YMax) - y));
    }
}
