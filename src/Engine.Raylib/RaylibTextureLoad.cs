using Engine.Diagnostics;
using Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>A PNG decoded (on any thread) and uploaded as a texture (on the main thread); an undecodable file draws the placeholder.</summary>
internal sealed class RaylibTextureLoad(string fullPath, RaylibAssetBackend owner) : INativeLoad
{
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
        owner.Own(native);
        return native;
    }
}
