using RouletteElement = global::Roulette.RouletteElement;
using RouletteType = global::Roulette.RouletteType;

namespace Roulette.Visitor;

/// <summary>Turns a won element into its payout: a thief's level above the spawn level, a time jump's seconds, a currency's amount.</summary>
public sealed class RouletteVisitor : RouletteElement, IVisitor
{
    public Action<int>? OnSpeedTime;
    public Action<int>? OnThief;
    public Action<RouletteType, int>? OnCurrency;

    public void VisitCurrency(RouletteElement element) => OnCurrency?.Invoke(element.Type, element.Count);

    public void VisitSpeedTime(RouletteElement element) => OnSpeedTime?.Invoke(element.Count);

    public void VisitThief(RouletteElement element) => OnThief?.Invoke(element.ThiefLevel);
}
