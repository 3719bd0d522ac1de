namespace Currency;

/// <summary>The currency components the level orchestrator starts and listens to.</summary>
public sealed record CurrencyParts(CurrencyManager CurrencyManager, ManagerAddCurrency ManagerAddCurrency, ManagerFlyCurrency ManagerFlyCurrency);
