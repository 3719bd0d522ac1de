namespace Shop.Views;

/// <summary>What a scroll anchor marks: the section it starts, and so the title it gives.</summary>
public enum InventoryUnitType
{
    Open = 0,
    Chest = 1,
    XP = 2,
    Hard = 3,
    SpeedTime = 4,
    Offer = 5,
    OfferAds = 6,
    None = 7,
}
