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
public sealed class RaylibRenderer : IRenderer
{
    private readonly Utf8Text m_text = new();
    private readonly Stack<RectF> m_clips = new();
    private readonly DrawCounter m_counter = new();
    private string? m_capturePath;

    internal RaylibRenderer()
    {
    }

    public int ScreenWidth => RL.GetScreenWidth();
    public int ScreenHeight => RL.GetScreenHeight();

    /// <summary>The last whole frame's draw calls, texture binds and batch flushes, counted as raylib's batch sends them.</summary>
    public DrawStatistics Statistics => m_counter.Last;

    /// <summary>Whether the last requested capture was written.</summary>
    internal bool CaptureSucceeded { get; private set; }

    /// <summary>The next frame is also written as a PNG to <paramref name="path"/>, before it is shown.</summary>
    internal void CaptureNextFrame(string path)
    {
        m_capturePath = Path.GetFullPath(path);
        CaptureSucceeded = false;
    }

    public void BeginFrame(Color clear)
    {
        m_clips.Clear();
        m_counter.BeginFrame();
        RL.BeginDrawing();
        RL.ClearBackground(clear.ToRaylib());
    }

    public void DrawTexture(Texture texture, RectF source, RectF destination, Vector2 origin, float rotationDegrees, Color tint)
    {
        if (texture.Native is not Texture2D native) return;
        m_counter.Draw(texture);
        RL.DrawTexturePro(native, source.ToRaylib(), destination.ToRaylib(), origin, rotationDegrees, tint.ToRaylib());
    }

    public void DrawRectangle(RectF rectangle, Color color)
    {
        m_counter.Draw(DrawCounter.Plain);
        RL.DrawRectangleRec(rectangle.ToRaylib(), color.ToRaylib());
    }

    public void DrawQuad(Texture? texture, in QuadVertex topLeft, in QuadVertex topRight, in QuadVertex bottomRight, in QuadVertex bottomLeft)
    {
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
        m_counter.Draw(texture ?? DrawCounter.Plain);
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
        m_counter.Draw(DrawCounter.Plain, quads: 4);
        RL.DrawRectangleLinesEx(rectangle.ToRaylib(), thickness, color.ToRaylib());
    }

    public unsafe void DrawText(Font font, ReadOnlySpan<char> text, Vector2 position, float size, float spacing, Color color)
    {
        if (font.Native is not Raylib_cs.Font native) return;
        m_counter.Text(font, text);
        fixed (byte* utf8 = m_text.Encode(text))
            RL.DrawTextEx(native, (sbyte*)utf8, position, size, spacing, color.ToRaylib());
    }

    public unsafe Vector2 MeasureText(Font font, ReadOnlySpan<char> text, float size, float spacing)
    {
        if (font.Native is not Raylib_cs.Font native) return Vector2.Zero;
        fixed (byte* utf8 = m_text.Encode(text))
            return RL.MeasureTextEx(native, (sbyte*)utf8, size, spacing);
    }

    public void PushClip(RectF rectangle)
    {
        var clip = m_clips.Count > 0 ? m_clips.Peek().Intersect(rectangle) : rectangle;
        m_clips.Push(clip);
        m_counter.Clip();
        BeginScissor(clip);
    }

    public void PopClip()
    {
        if (m_clips.Count == 0) return;
        m_clips.Pop();
        m_counter.Clip();
        if (m_clips.Count > 0) BeginScissor(m_clips.Peek());
        else RL.EndScissorMode();
    }

    public void EndFrame()
    {
        if (m_clips.Count > 0)
        {
            m_clips.Clear();
            RL.EndScissorMode();
        }
        if (m_capturePath is not null)
        {
            CaptureSucceeded = ScreenCapture.Write(m_capturePath);
            m_capturePath = null;
        }
        m_counter.EndFrame();
        RL.EndDrawing();
    }

    private static void Vertex(in QuadVertex vertex, Vector2 textureSize, bool plain)
    {
        Rlgl.Color4ub(vertex.Color.RByte, vertex.Color.GByte, vertex.Color.BByte, vertex.Color.AByte);
        if (plain) Rlgl.TexCoord2f(0.5f, 0.5f);
        else Rlgl.TexCoord2f(vertex.TexturePoint.X / textureSize.X, vertex.TexturePoint.Y / textureSize.Y);
        Rlgl.Vertex2f(vertex.Position.X, vertex.Position.Y);
    }

    private static void BeginScissor(RectF clip)
    {
        // Whole pixels that cover the clip, so an edge at x.5 still shows its half pixel.
        var x = (int)MathF.Floor(clip.X);
        var y = (int)MathF.Floor(clip.Y);
        var width = Math.Max(0, (int)MathF.Ceiling(clip.XMax) - x);
        var height = Math.Max(0, (int)MathF.Ceiling(clip.YMax) - y);
        RL.BeginScissorMode(x, y, width, height);
    }
}
