namespace Roulette.Visitor;

/// <summary>A kind of prize: it hands the won element to the visitor's matching payout.</summary>
public interface IRoulette
{
    void Accept(IVisitor visitor, global::Roulette.RouletteElement element);
}
