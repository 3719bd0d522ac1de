using Engine.SceneGraph;

namespace Engine.Hosting;

/// <summary>What the host adds to the world it runs.</summary>
public static class HostingWorld
{
    extension(World world)
    {
        /// <summary>The host running this world (content, settings, services, scenes).</summary>
        public GameHost Host => world.RequireSystem<GameHost>();
    }
}
