namespace Shop;

/// <summary>What a shop price is paid with. Sent as its number.</summary>
public enum PurchaseCurrency
{
    Soft = 0,
    Hard = 1,
    Free = 2,
    Real = 3,
    Ads = 4,
    Xp = 5,
}
