using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// How a sprite or an image samples its texture: named float properties (the shine reads
/// <see cref="ProgressProperty"/>), a texture offset and a scale. Shared by every renderer that
/// holds it; an effect that animates one object takes a copy.
/// </summary>
public sealed class Material
{
    /// <summary>The shine's position across the picture: 0 enters at the left edge, 1 leaves at the right.</summary>
    public const string ProgressProperty = "_Progress";

    private readonly Dictionary<string, float> m_floats;

    public Material(string name = "")
    {
        Name = name;
        m_floats = new Dictionary<string, float>(StringComparer.Ordinal);
    }

    /// <summary>An independent copy: later changes to either leave the other as it is.</summary>
    public Material(Material other)
    {
        ArgumentNullException.ThrowIfNull(other);
        Name = other.Name;
        m_floats = new Dictionary<string, float>(other.m_floats, StringComparer.Ordinal);
        TextureOffset = other.TextureOffset;
        TextureScale = other.TextureScale;
    }

    public string Name { get; set; }

    /// <summary>Shift of the sampled region in whole textures (1 = one texture width or height); y runs up.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>How many times the texture repeats across the picture.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public void SetFloat(string name, float value)
    {
        ArgumentNullException.ThrowIfNull(name);
        m_floats[name] = value;
    }

    /// <summary>The property's value, or 0 when it was never set.</summary>
    public float GetFloat(string name) => m_floats.GetValueOrDefault(name);

    public bool HasFloat(string name) => m_floats.ContainsKey(name);

    /// <summary>
    /// The region of <paramref name="texture"/> to draw for <paramref name="source"/>: scaled, then
    /// shifted by the offset wrapped to one texture. Points past the texture's edge repeat it, so a
    /// scrolling background is one whole texture.
    /// </summary>
    public RectF Sample(RectF source, Texture texture)
    {
        var shiftX = Wrap(TextureOffset.X) * texture.Width;
        // Texture rows run down; the offset runs up.
        var shiftY = -Wrap(TextureOffset.Y) * texture.Height;
        if (shiftY < 0f) shiftY += texture.Height;
        return new RectF(source.X + shiftX, source.Y + shiftY, source.Width * TextureScale.X, source.Height * TextureScale.Y);
    }

    private static float Wrap(float value) => value - MathF.Floor(value);
}
