/*
 * Scales a cost in one currency by a factor that subclasses can override, and passes other costs
 * through unchanged.
 */
namespace Forgeshire.Game.Model.Economy;

/// <summary>A multiplier on the amounts of one currency.</summary>
public class CurrencyBonus(CurrencySO currency, double bonusValue)
{
    [KeptUncalled("the currency that the bonus multiplies")]
    public CurrencySO Currency => currency;

    public virtual double BonusValue => bonusValue;

    /// <summary>
    /// Reads the virtual BonusValue, so a timed bonus applies its value of the moment.
    /// </summary>
    public Cost ApplyBonus(Cost cost) => cost.Currency == currency ? cost.WithMultiplier(BonusValue) : cost;

    [KeptUncalled("the bonus applied to a whole price; the game applies bonuses through the costs")]
    public IReadOnlyList<Cost> ApplyBonus(IReadOnlyList<Cost> costs) => [.. costs.Select(ApplyBonus)];
}
