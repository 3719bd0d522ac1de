namespace Engine.Rendering;

/// <summary>
/// An image of a known size. <see cref="Native"/> is the backend's handle; game code never touches it.
/// A texture read from a file makes its handle when first drawn (see <see cref="DeferredNative"/>).
/// </summary>
public sealed class Texture
{
    private readonly object? m_native;
    private readonly DeferredNative? m_deferred;

    public Texture(string name, int width, int height, object? native = null, bool isPlaceholder = false)
    {
        Name = name;
        Width = width;
        Height = height;
        m_native = native;
        IsPlaceholder = isPlaceholder;
    }

    public Texture(string name, int width, int height, DeferredNative native, bool isPlaceholder = false)
        : this(name, width, height, isPlaceholder: isPlaceholder)
    {
        m_deferred = native;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public object? Native => m_deferred is null ? m_native : m_deferred.Get();

    /// <summary>The deferred handle of a texture read from a file, to warm ahead of its first draw; null otherwise.</summary>
    public DeferredNative? Deferred => m_deferred;

    /// <summary>Whether the pixels are in memory: always for a texture made in memory, after the first draw for one read from a file.</summary>
    public bool IsResident => m_deferred?.IsResident ?? true;

    /// <summary>True when the file was missing or unreadable and a visible stand-in is drawn instead.</summary>
    public bool IsPlaceholder { get; }
}
