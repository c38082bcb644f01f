namespace Forgeshire.Game.Model.Economy;

/// <summary>A multiplier on the amounts of one currency.</summary>
public class CurrencyBonus(CurrencySO currency, double bonusValue)
{
    public CurrencySO Currency => currency;

    public virtual double BonusValue => bonusValue;

    public Cost ApplyBonus(Cost cost) => cost.Currency == currency ? cost.WithMultiplier(BonusValue) : cost;

    public IReadOnlyList<Cost> ApplyBonus(IReadOnlyList<Cost> costs) => [.. costs.Select(ApplyBonus)];
}
