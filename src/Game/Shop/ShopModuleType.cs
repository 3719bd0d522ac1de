namespace Shop;

/// <summary>The shop sections. Sent as their numbers.</summary>
public enum ShopModuleType
{
    Hard = 0,
    Exp = 1,
    Chest = 2,
    Offer = 3,
    Free = 4,
    SpeedTime = 5,
    None = 6,
}
