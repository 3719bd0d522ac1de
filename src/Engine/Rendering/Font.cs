namespace Engine.Rendering;

/// <summary>
/// A TTF font rasterised at <see cref="BaseSize"/> pixels; drawn scaled to any size. A font read
/// from a file makes its glyph page when first used (see <see cref="DeferredNative"/>).
/// </summary>
public sealed class Font
{
    private readonly object? m_native;
    private readonly DeferredNative? m_deferred;

    public Font(string name, int baseSize, object? native = null)
    {
        Name = name;
        BaseSize = baseSize;
        m_native = native;
    }

    public Font(string name, int baseSize, DeferredNative native)
        : this(name, baseSize)
    {
        m_deferred = native;
    }

    public string Name { get; }
    public int BaseSize { get; }
    public object? Native => m_deferred is null ? m_native : m_deferred.Get();

    /// <summary>The deferred handle of a font read from a file, to warm ahead of its first use; null otherwise.</summary>
    public DeferredNative? Deferred => m_deferred;
}
