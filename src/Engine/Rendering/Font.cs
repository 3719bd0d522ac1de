namespace Engine.Rendering;

/// <summary>A loaded TTF font rasterised at <see cref="BaseSize"/> pixels; drawn scaled to any size.</summary>
public sealed class Font
{
    public Font(string name, int baseSize, object? native = null)
    {
        Name = name;
        BaseSize = baseSize;
        Native = native;
    }

    public string Name { get; }
    public int BaseSize { get; }
    public object? Native { get; }
}
