/*
 * Checks that goods can be produced in list order, that no payment uses a good, and that menu
 * buildings can be placed. The walk over the producers comes first, because it gathers the goods
 * that the payment check needs. Kinds absent from the entries are faulty and get no reports of
 * their own here.
 */
using Forgeshire.Game.Content.Reading;

namespace Forgeshire.Game.Content.Rules;

/// <summary>Goods are worked out anew after every change of the map, kind by kind in the order of the list.</summary>
internal static class ProductionRules
{
    public static void Check(GameContent content, Dictionary<string, DataNode> entries)
    {
        HashSet<CurrencySO> made = [];
        HashSet<CurrencySO> goods = [];

        // What a faulty entry makes is unknown, so the kinds after it may well find their upkeep there.
        bool isOrderKnown = true;
        foreach (var kind in content.MapBuildings.Producers)
        {
            if (entries.TryGetValue(kind.SaveName, out var entry))
            {
                if (isOrderKnown)
                {
                    // Runs before the kind's own product is added, so a kind can't supply its own
                    // upkeep. If A makes what B needs, the order A, B passes and B, A is reported
                    // at B.
                    CheckUpkeep(kind, entry, made);
                }

                goods.Add(kind.PerformanceProfit.Currency);
                made.Add(kind.PerformanceProfit.Currency);
            }
            else
            {
                // Stays false for the rest of the list, though later sound kinds still add their
                // goods.
                isOrderKnown = false;
            }
        }

        foreach (var (currency, node) in content.Currencies.Payments.Where(payment => goods.Contains(payment.Currency)))
        {
            node.Problem($"pay in another currency: \"{currency.SaveName}\" is a good, reset whenever the map changes");
        }

        foreach (var kind in content.MenuBuildings.BuildingsSo.Where(kind => entries.ContainsKey(kind.SaveName)))
        {
            CheckPlacing(kind, entries[kind.SaveName]);
        }
    }

    private static void CheckUpkeep(ProducerBuildingSO kind, DataNode entry, HashSet<CurrencySO> madeEarlier)
    {
        foreach (var (good, _) in kind.Upkeep.Where(need => !madeEarlier.Contains(need.Currency)))
        {
            entry["upkeep"][good.SaveName].Problem($"list a kind that makes \"{good.SaveName}\" before this one");
        }
    }

    private static void CheckPlacing(BuildingSO kind, DataNode entry)
    {
        entry["buildOn"].Require(kind.CanBuildOn.Count > 0, "list at least one ground");
        // Zip pairs rules and nodes by position, so both must keep the order of the data.
        foreach (var (rule, node) in kind.NeedNeighbours.Zip(entry["neighbours"].Items))
        {
            node["kind"].Require(
                rule.BuildingSO.BuildingTile.NotActiveTile is null,
                "name a kind that never stands idle, such as an obstacle: an idle neighbour doesn't count");
        }
    }
}
