using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using Color = Raylib_cs.Color;

namespace Engine.Raylib;

/// <summary>
/// The frame's backdrop kept as a picture. Its draws are held back as they come and compared at its end with the last
/// frames': repeated exactly, the picture kept in a render texture is copied onto the clear in one draw; changed, the
/// draws go to the screen as they are; the same as the frame before, they are drawn into the texture, kept and copied.
/// A map at rest costs one copy a frame, a scrolling one what it did plus the comparison. A draw of a kind it does not
/// hold (a text, a clip, a shape) has it send what it held first and end its part in the frame.
/// </summary>
internal sealed class BackdropCache(DrawCounter counter) : IDisposable
{
    private readonly List<BackdropDraw> m_kept = [];
    private List<BackdropDraw> m_draws = [];
    private List<BackdropDraw> m_last = [];
    private RenderTexture2D m_picture;
    private Engine.Mathematics.Color m_clear;
    private Engine.Mathematics.Color m_keptClear;
    private bool m_hasPicture;
    private bool m_pictureFailed;

    /// <summary>Whether draws are being held back now.</summary>
    public bool IsHolding { get; private set; }

    /// <summary>Starts holding the draws of a backdrop drawn onto <paramref name="clear"/>.</summary>
    public void Begin(Engine.Mathematics.Color clear)
    {
        m_draws.Clear();
        m_clear = clear;
        IsHolding = true;
    }

    public void Hold(in BackdropDraw draw) => m_draws.Add(draw);

    /// <summary>Sends the held draws to the screen as they are and holds no more this frame.</summary>
    public void Release()
    {
        if (!IsHolding) return;
        IsHolding = false;
        Send();
        Remember();
    }

    /// <summary>Ends the backdrop of a <paramref name="width"/>×<paramref name="height"/> screen: copied from the kept picture, kept first, or sent as it is.</summary>
    public void End(int width, int height)
    {
        if (!IsHolding) return;
        IsHolding = false;
        if (Fits(width, height) && m_clear == m_keptClear && Same(m_draws, m_kept)) Copy(width, height);
        else if (m_pictureFailed || !Same(m_draws, m_last)) Send();
        else if (Keep(width, height)) Copy(width, height);
        else Send();
        Remember();
    }

    private bool Fits(int width, int height) => m_hasPicture && m_picture.Texture.Width == width && m_picture.Texture.Height == height;

    /// <summary>Draws the held backdrop into the picture, sized to the screen; false when no picture could be made.</summary>
    private bool Keep(int width, int height)
    {
        if (!Fits(width, height))
        {
            if (m_hasPicture) RL.UnloadRenderTexture(m_picture);
            m_picture = RL.LoadRenderTexture(width, height);
            m_hasPicture = RL.IsRenderTextureValid(m_picture);
            m_pictureFailed = !m_hasPicture;
            if (!m_hasPicture) return false;
        }
        RL.BeginTextureMode(m_picture);
        RL.ClearBackground(m_clear.ToRaylib());
        Send();
        RL.EndTextureMode();
        m_kept.Clear();
        m_kept.AddRange(m_draws);
        m_keptClear = m_clear;
        return true;
    }

    /// <summary>
    /// Copies the picture onto the screen pixel for pixel. Blending is off: the picture's alpha is what blending left
    /// in it, while its colours are the screen's as they would have been drawn, clear included.
    /// </summary>
    private void Copy(int width, int height)
    {
        var screen = new RectF(0f, 0f, width, height);
        counter.Draw(this, screen);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // A render texture is stored bottom row first.
        RL.DrawTexturePro(m_picture.Texture, new Rectangle(0, 0, width, -height), screen.ToRaylib(), Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private void Send()
    {
        for (var i = 0; i < m_draws.Count; i++) m_draws[i].Send(counter);
    }

    private void Remember() => (m_last, m_draws) = (m_draws, m_last);

    private static bool Same(List<BackdropDraw> a, List<BackdropDraw> b)
    {
        if (a.Count != b.Count) return false;
        for (var i = 0; i < a.Count; i++)
            if (!a[i].Equals(b[i])) return false;
        return true;
    }

    public void Dispose()
    {
        if (m_hasPicture) RL.UnloadRenderTexture(m_picture);
        m_hasPicture = false;
    }
}
