using Board.Safes;
using Rewards;

namespace LevelObjects.Gates;

/// <summary>A map object the activation window can open: a gate, the finish safe or a school bus.</summary>
public interface IActivateble
{
    int ID { get; }

    string GetName { get; }

    Lootbox? GetLootbox { get; }

    SafeType GetType();

    void Activate();
}
