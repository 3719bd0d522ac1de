using Engine.SceneGraph;

namespace Engine.Tweens;

/// <summary>What the tween system adds to a world.</summary>
public static class TweensWorld
{
    extension(World world)
    {
        /// <summary>The tweens of the host the world runs in.</summary>
        public ITweenRunner Tweens => world.RequireSystem<ITweenRunner>();
    }
}
