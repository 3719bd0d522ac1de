using Engine.SceneGraph;

namespace Engine.Rendering;

/// <summary>What the rendering system adds to a world: its camera, its sorting layers and the renderer.</summary>
public static class RenderingWorld
{
    extension(World world)
    {
        /// <summary>The active camera with the lowest depth, or null.</summary>
        public Camera? MainCamera => RenderSystem.Of(world).MainCamera;

        public SortingLayers SortingLayers => RenderSystem.Of(world).SortingLayers;

        /// <summary>The renderer of the host the world runs in (screen size, text measure).</summary>
        public IRenderer Renderer => world.RequireSystem<IRenderer>();
    }
}
