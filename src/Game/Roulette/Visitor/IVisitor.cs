namespace Roulette.Visitor;

/// <summary>The payouts of the wheel's prize kinds.</summary>
public interface IVisitor
{
    void VisitCurrency(global::Roulette.RouletteElement element);

    void VisitSpeedTime(global::Roulette.RouletteElement element);

    void VisitThief(global::Roulette.RouletteElement element);
}
