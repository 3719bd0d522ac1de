namespace Engine.Rendering;

/// <summary>Turns files into backend resources. Implementations never throw for a bad file:
/// they log it and return null, and the caller substitutes a placeholder.</summary>
public interface IAssetBackend
{
    Texture? LoadTexture(string fullPath);

    /// <summary>A placeholder drawn for a texture that could not be loaded: loud on purpose.</summary>
    Texture CreatePlaceholderTexture(string name);

    Font? LoadFont(string fullPath, int baseSize);

    /// <summary>The backend's built-in font, used when the game's font file is missing.</summary>
    Font DefaultFont { get; }
}
