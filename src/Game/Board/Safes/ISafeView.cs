using Rewards;

namespace Board.Safes;

/// <summary>What the safe code asks of the view of any attackable object.</summary>
public interface ISafeView
{
    Lootbox? Loot { get; }
    double Level { get; }
    SafeType GetType();
    int ID { get; }
    void Init(int id);
    void SetHealth(float progress, int damage);
    void UpdateViewLoad(float progress);
    void UpdateTime(int second);
    void Remove();
    void RemoveOnLoad();
}
