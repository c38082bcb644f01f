namespace Forgeshire.Game.Model.Economy;

/// <summary>Tests, pays, scales and words lists of costs. The tests allocate nothing, since views poll them.</summary>
public static class CostExtensions
{
    extension(IReadOnlyList<Cost> costs)
    {
        public bool CanAfford()
        {
            for (int i = 0; i < costs.Count; i++)
            {
                if (!costs[i].CanAfford())
                {
                    return false;
                }
            }

            return true;
        }

        /// <summary>A bit for each cost that can't be paid: a coloured price looks the same for as long as this does.</summary>
        public int Shortfalls()
        {
            int bits = 0;
            for (int i = 0; i < costs.Count; i++)
            {
                bits |= costs[i].CanAfford() ? 0 : 1 << i;
            }

            return bits;
        }

        /// <summary>The share of the whole list that the balances cover.</summary>
        public double CanAffordPercent() => costs.WorstCovered()?.CanAffordPercent() ?? 1;

        /// <summary>The cost whose balance covers least of it; of equals, the first.</summary>
        public Cost? WorstCovered()
        {
            Cost? worst = null;
            for (int i = 0; i < costs.Count; i++)
            {
                worst = worst?.CanAffordPercent() <= costs[i].CanAffordPercent() ? worst : costs[i];
            }

            return worst;
        }

        /// <summary>Pays without asking whether the balances cover it.</summary>
        public void Buy() => costs.Each(cost => cost.Buy());

        /// <summary>Pays if all of it can be paid, and tells whether it was.</summary>
        public bool TryBuy()
        {
            bool affordable = costs.CanAfford();
            if (affordable)
            {
                costs.Buy();
            }

            return affordable;
        }

        [KeptUncalled("charges a share of each upkeep, as a cost does alone")]
        public void UpkeepPercent(double percent) => costs.Each(cost => cost.UpkeepPercent(percent));

        public void Grant(int multiplication = 1) => costs.Each(cost => cost.Grant(multiplication));

        public IReadOnlyList<Cost> WithMultiplier(double multiplier) =>
            [.. costs.Select(cost => cost.WithMultiplier(multiplier))];

        public IReadOnlyList<Cost> WithCurrencyBonuses(IReadOnlyList<CurrencyBonus> areaBonuses) =>
            [.. costs.Select(cost => cost.WithCurrencyBonuses(areaBonuses))];

        public IReadOnlyList<Cost> GroupByCurrency() =>
            [.. costs.GroupBy(cost => cost.Currency, (currency, same) => new Cost(currency, same.Sum(cost => cost.Amount)))];

        public string FormattedString(bool newLineSeparator, bool color) =>
            string.Join(Separator(newLineSeparator), costs.Select(cost => cost.ToString(color, decimals: true)));

        /// <summary>The icons of the currencies that fall short.</summary>
        public string NotEnoughCurrencyIcon(bool newLineSeparator) =>
            string.Join(
                Separator(newLineSeparator), costs.Where(cost => !cost.CanAfford()).Select(cost => cost.Currency.FontTag));

        private void Each(Action<Cost> act)
        {
            foreach (var cost in costs)
            {
                act(cost);
            }
        }
    }

    private static string Separator(bool newLine) => newLine ? "\n" : ", ";
}
