namespace Forgeshire.Game.Model.Economy;

/// <summary>Every currency, in the order they are shown.</summary>
public sealed record CurrencySOList(IReadOnlyList<CurrencySO> Currencies);
