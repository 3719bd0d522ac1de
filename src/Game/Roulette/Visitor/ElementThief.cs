/*
 * Routes a thief prize to the visitor, where RouletteVisitor pays out by ThiefLevel and ignores
 * Count.
 */
namespace Roulette.Visitor;

public sealed class ElementThief : IRoulette
{
    public void Accept(IVisitor visitor, global::Roulette.RouletteElement element) => visitor.VisitThief(element);
}
