using Engine.UI;

namespace Currency;

/// <summary>The currency components the level orchestrator starts and listens to, and the counters' grid the screen's layout arranges.</summary>
public sealed record CurrencyParts(CurrencyManager CurrencyManager, ManagerAddCurrency ManagerAddCurrency, ManagerFlyCurrency ManagerFlyCurrency,
    GridLayoutGroup Counters);
