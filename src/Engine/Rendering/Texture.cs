namespace Engine.Rendering;

/// <summary>A loaded image. <see cref="Native"/> is the backend's handle; game code never touches it.</summary>
public sealed class Texture
{
    public Texture(string name, int width, int height, object? native = null, bool isPlaceholder = false)
    {
        Name = name;
        Width = width;
        Height = height;
        Native = native;
        IsPlaceholder = isPlaceholder;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public object? Native { get; }

    /// <summary>True when the file was missing or unreadable and a visible stand-in is drawn instead.</summary>
    public bool IsPlaceholder { get; }
}
