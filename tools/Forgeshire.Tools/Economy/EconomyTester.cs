using static Forgeshire.Tools.Economy.EconomySums;

namespace Forgeshire.Tools.Economy;

/// <summary>How long a kind takes to unlock, and how far a budget upgrades it. Levels carry over between answers.</summary>
internal sealed class EconomyTester(EconomySums sums, ProducerBuildingSO producer, int buildingsCount, int schoolCount)
{
    public string TimeToUnlockWithScience => Answer(() =>
    {
        sums.MaxOut(sums.School, sums.MoneyPrice(producer));
        return sums.Time(sums.SciencePrice(producer) / (Profit(sums.School) * schoolCount));
    });

    /// <summary>-1 when there is neither a budget nor a next kind with a price in money.</summary>
    public int MaxLevel
    {
        get
        {
            try
            {
                sums.MaxOut(producer, sums.Budget ?? sums.MoneyPrice(sums.Successor(producer)));
                return producer.QualityLevel;
            }
            catch (InvalidOperationException)
            {
                return -1;
            }
        }
    }

    public string ProducerMoneyPerSecond => Short(Income);

    public string TimeToUnlockWithMoney => Answer(() => sums.Time(sums.MoneyPrice(producer) / Income));

    private double Income => Profit(producer) * buildingsCount;
}
