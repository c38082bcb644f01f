/*
 * Checks the reward tables in the economy data itself, so each problem lands on the row or field
 * to mend. Pickup tables must close with a row paid by time, while consolations and investor rows
 * must all name a currency.
 */
using Forgeshire.Game.Content.Reading;

namespace Forgeshire.Game.Content.Rules;

/// <summary>Every draw from a reward table must give something that can be paid.</summary>
internal static class RewardRules
{
    private const double MostChanceOfNothing = 0.1;

    public static void Check(DataNode economy)
    {
        var pickups = economy["pickups"];
        CheckPickups(pickups["rewards"]);
        CheckPickups(pickups["premiumRewards"]);
        CheckCurrencies(pickups["consolations"].Items);

        var investor = economy["investor"]["rewards"];
        CheckCurrencies(investor.Items);
        // A row with "seconds" doesn't count here, even if it has an amount too.
        investor.Require(
            investor.Items.Any(row => !row["seconds"].Exists && row["amount"].Number() >= 1),
            "add a row with an \"amount\" of 1 or more: seconds pay nothing while production stands still");
    }

    private static void CheckPickups(DataNode table)
    {
        // The last row is spared the currency check, as it pays in the island's good. An empty
        // table passes both steps without a report.
        CheckCurrencies(table.Items.SkipLast(1));
        if (table.Items is [.., var last])
        {
            last.Require(
                last["seconds"].Exists && last["chance"].Number() <= MostChanceOfNothing,
                $"end with a row of \"seconds\" and a chance up to {MostChanceOfNothing}: it pays in the island's good");
        }
    }

    private static void CheckCurrencies(IEnumerable<DataNode> rows)
    {
        foreach (var currency in rows.Select(row => row["currency"]))
        {
            currency.Require(currency.Exists, "add this field, with the currency that the row pays in");
        }
    }
}
