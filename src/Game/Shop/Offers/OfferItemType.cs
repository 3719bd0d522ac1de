namespace Shop.Offers;

/// <summary>The kinds of an offer's content.</summary>
public enum OfferItemType
{
    Soft = 0,
    Hard = 1,
    Card = 2,
    Chest = 3,
}
