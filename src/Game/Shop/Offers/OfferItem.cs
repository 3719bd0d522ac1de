namespace Shop.Offers;

/// <summary>One item of an offer's content: its kind and amount.</summary>
public sealed class OfferItem
{
    public OfferItemType m_Type;
    public int Amount;

    public bool ContainsSoft => m_Type == OfferItemType.Soft;

    public bool ContainsHard => m_Type == OfferItemType.Hard;

    public bool ContainsItem => m_Type == OfferItemType.Card;
}
