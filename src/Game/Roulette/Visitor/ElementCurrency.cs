/*
 * Routes coin, XP, hard and event XP prizes to one payout, which tells them apart by the element's
 * Type.
 */
namespace Roulette.Visitor;

public sealed class ElementCurrency : IRoulette
{
    public void Accept(IVisitor visitor, global::Roulette.RouletteElement element) => visitor.VisitCurrency(element);
}
