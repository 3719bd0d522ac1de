using Engine.Diagnostics;
using Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>A PNG decoded (on any thread) and uploaded as a texture (on the main thread); an undecodable file draws the placeholder.</summary>
internal sealed class RaylibTextureLoad(string fullPath, RaylibAssetBackend owner) : INativeLoad
{
    private const float PrimeOffset = 4f;
    private Image m_image;

    public void Prepare() => m_image = RL.LoadImage(fullPath);

    public object? Create()
    {
        if (!RL.IsImageValid(m_image))
        {
            Log.Warning($"Image {fullPath} could not be decoded as a PNG; a placeholder is drawn instead.");
            return owner.PlaceholderNative;
        }
        var native = RL.LoadTextureFromImage(m_image);
        RL.UnloadImage(m_image);
        m_image = default;
        RL.SetTextureFilter(native, TextureFilter.Bilinear);
        Prime(native);
        owner.Own(native);
        return native;
    }

    // A software GL does much of a texture's work at its first draw (memory for it, the sampling code):
    // one pixel drawn off the screen at the upload moves that work into the frame that warms the page.
    private static void Prime(Texture2D native) =>
        RL.DrawTexturePro(native, new Rectangle(0, 0, 1, 1), new Rectangle(-PrimeOffset, -PrimeOffset, 1, 1), System.Numerics.Vector2.Zero, 0f, Color.White);
}
