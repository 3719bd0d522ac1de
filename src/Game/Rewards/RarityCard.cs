namespace Rewards;

/// <summary>Card rarities. Saved and sent as their numbers.</summary>
public enum RarityCard
{
    Common = 1,
    UnCommon = 2,
    Rare = 3,
    Lega = 4,
    None = 5,
}
