/*
 * Works out, as printable text, how long the kind before and the schools need to pay for a kind,
 * and how long its first upgrades take to pay for. Each property runs inside Answer, so a missing
 * neighbour or price comes out as a sentence instead of an exception. Earning and UpgradeTime
 * change the quality level of the kind they look at and leave it changed.
 */
using System.Text;
using static Forgeshire.Tools.Economy.EconomySums;

namespace Forgeshire.Tools.Economy;

/// <summary>How long the kind before and the schools take to pay for a kind, and what its first upgrades cost in time.</summary>
internal sealed class EconomyTesterPreviousProducerUnlockTime(
    EconomySums sums, ProducerBuildingSO producer, int previousBuildingsCount, int schoolBuildingsCount)
{
    private const int LevelsListed = 10;

    public string OutputMoney => Answer(() =>
        Earning(sums.Predecessor(producer), previousBuildingsCount, sums.MoneyPrice(producer), "money") + " (money)");

    public string OutputScience => Answer(() =>
        Earning(sums.School, schoolBuildingsCount, sums.SciencePrice(producer), "science"));

    public string OutputUpgradeTime => Answer(() => UpgradeTime(producer));

    public string PreviousOutputUpgradeTime => Answer(() => UpgradeTime(sums.Predecessor(producer)));

    private string Earning(ProducerBuildingSO earner, int count, double price, string currency)
    {
        // The earner is upgraded as far as the producer's money price allows, for the schools too,
        // even when the price to be earned is in science.
        sums.MaxOut(earner, sums.MoneyPrice(producer));
        double income = Profit(earner) * count;
        return $"""
            {earner.Name}(L:{earner.QualityLevel},C:{count}) -> {producer.Name}
            Quality (1): {Short(Profit(earner))}
            Quality ({count}): {income:G6}
            Time to unlock ({currency}): {sums.Time(price / income)}
            """;
    }

    private string UpgradeTime(ProducerBuildingSO kind)
    {
        if (sums.FindMoneyPrice(kind) is not { } price)
        {
            return "Previous producer unlock doesn't contain money";
        }

        kind.QualityLevel = 0;
        var table = new StringBuilder($"Producer: {kind.Name}. Production {Short(Profit(kind))}. Unlock cost {Short(price)} \n");
        double total = 0;
        for (int level = 1; level <= LevelsListed && kind.HasQualityUpgrade; level++)
        {
            double cost = kind.QualityUpgradeCost[0].Amount;
            // Cost and profit are read before the upgrade below, so each level is paid for by the
            // income of the level before it. A cost of 300 with a profit of 10 from 3 buildings
            // takes 10 seconds.
            double seconds = cost / (Profit(kind) * previousBuildingsCount);
            total += seconds;
            kind.QualityUpgrade.UpgradeForFree(1);
            table.Append($"Level {level}, Cost {Short(cost)}, Time({previousBuildingsCount}) {sums.Time(seconds)}.")
                .Append($"\t\t Total time ({sums.Time(total)})\n");
        }

        return table.ToString();
    }
}
