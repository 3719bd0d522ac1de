using System.Numerics;

namespace Engine.Rendering;

/// <summary>What a drawable needs to draw itself this frame.</summary>
public sealed class RenderContext
{
    internal RenderContext(IRenderer renderer) => Renderer = renderer;

    public IRenderer Renderer { get; }

    /// <summary>The camera of this frame; null when the scene has none (world drawables are skipped).</summary>
    public Camera? Camera { get; internal set; }

    public Vector2 WorldToScreen(Vector3 world) => Camera?.WorldToScreen(world) ?? new Vector2(world.X, world.Y);

    /// <summary>Screen pixels per world unit of the current camera.</summary>
    public float PixelsPerWorldUnit => Camera?.PixelsPerUnit ?? 1f;
}
