namespace Shop.NoResources;

/// <summary>
/// What a card lacks for its next level and its price: the missing cards, the missing experience (the need less
/// the balance, rounded up: 99.2 of 100 still lacks 1), and their price, the experience part rounded up.
/// </summary>
public readonly record struct MissingResources(int Cards, int Xp, int Price)
{
    public static MissingResources Of(int cardsNeeded, int cardsOwned, int xpNeeded, double xpBalance, float pricePerXp, int pricePerCard)
    {
        var cards = Math.Max(0, cardsNeeded - cardsOwned);
        var xp = (int)Math.Max(0, Math.Ceiling(xpNeeded - xpBalance));
        // Single precision, as the price per point is authored.
        var price = (int)MathF.Ceiling(pricePerXp * xp) + pricePerCard * cards;
        return new MissingResources(cards, xp, price);
    }
}
