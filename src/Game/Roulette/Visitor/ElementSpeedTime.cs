/*
 * Routes a time-jump prize to the visitor, where RouletteVisitor passes the element's Count on as
 * seconds.
 */
namespace Roulette.Visitor;

public sealed class ElementSpeedTime : IRoulette
{
    public void Accept(IVisitor visitor, global::Roulette.RouletteElement element) => visitor.VisitSpeedTime(element);
}
