namespace Forgeshire.Game.Model.Economy;

/// <summary>An amount of a currency: the unit of every price, reward and rate.</summary>
public readonly record struct Cost(CurrencySO Currency, double Amount)
{
    /// <summary>The tag that colours what is short, negative or out of reach.</summary>
    public const string Red = "<color=#FF6969>";

    public bool CanAfford() => Currency.CanAfford(Amount);

    /// <summary>The share of this cost that the balance covers, at most 1. A cost of nothing counts as not covered.</summary>
    public double CanAffordPercent() => Amount <= 0 ? 0 : Math.Min(Currency.Amount / Amount, 1);

    public void Buy() => Currency.BuyFor(Amount);

    public void UpkeepPercent(double percent) => Currency.Upkeep(Amount * percent);

    public void ProducePercent(double percent) => Currency.Produce(Amount * percent);

    /// <summary>Pays out quietly.</summary>
    public void Grant(int multiplication = 1) => Currency.Add(Amount * multiplication);

    /// <summary>Pays out with a reward popup.</summary>
    public void Reward()
    {
        Grant();
        Currency.Context.Shared<RewardEvents>().OnReward.Raise(this);
    }

    public Cost WithMultiplier(double multiplier) => this with { Amount = Amount * multiplier };

    public Cost WithCurrencyBonuses(IReadOnlyList<CurrencyBonus> areaBonuses)
    {
        var cost = this;
        for (int i = 0; i < areaBonuses.Count; i++)
        {
            cost = areaBonuses[i].ApplyBonus(cost);
        }

        return cost;
    }

    public override string ToString() => ToString(decimals: true);

    public string ToString(bool decimals) => Currency.Format(Amount, decimals);

    public string ToString(bool color, bool decimals) =>
        color && !CanAfford() ? $"{Red}{ToString(decimals)}</color>" : ToString(decimals);
}
