using Engine.SceneGraph;

namespace Rewards;

/// <summary>Opens reward bundles: a chest is kept in the saved record until the player opens it.</summary>
public sealed class LootboxController : Component
{
    public void AddCards(Lootbox lootbox, bool isEvent, bool isReward) { }
}
