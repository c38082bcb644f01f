namespace Forgeshire.Tools.Playthrough;

/// <summary>What is worth buying though no quest asks for it.</summary>
internal sealed class Investments(GameContent content, Hands hands, Builder builder)
{
    /// <summary>A share of the income too small for a player to bother with.</summary>
    private const double LeastGain = 0.005;

    /// <summary>What mending a shortage is worth even when it costs no income yet.</summary>
    private const double PeaceOfMind = 0.05;
    private const double SmallChangeSeconds = 30;

    /// <summary>How far down the chain a player follows a shortage before they give up on it for now.</summary>
    private const int DeepestFeeding = 4;

    /// <summary>Bought at once: managers, and HQ levels for small change or for coins that no island needs.</summary>
    public IEnumerable<Purchase> Comforts(Ledger ledger)
    {
        foreach (var kind in content.MapBuildings.Producers.Where(kind => kind.BuildingsCount > 0 && !hands.Catalogue.HasManager(kind)))
        {
            yield return Purchase.Manager(hands, kind);
        }

        var islands = content.Islands.Areas.All;
        double spareCoins = content.Coins.Amount - islands.Where(island => !island.IsUnlocked)
            .SelectMany(island => island.PremiumUnlockCost).Sum(cost => cost.Amount);
        var levels = islands.Where(island => island.IsUnlocked && island.AreaHQ.HQCurrency.LifeTimeEarnings > 0)
            .SelectMany(island => Tracks(island.AreaHQ).Where(track => track.InitialCost.Count > 0)
                .Select((_, row) => Purchase.Headquarters(hands, island, row)));
        foreach (var level in levels)
        {
            if (level.PriceIn(content.Coins) <= Math.Max(spareCoins, 0) && ledger.SecondsOfIncome(level) < SmallChangeSeconds)
            {
                yield return level;
            }
        }
    }

    /// <summary>What would raise the income: a quality level, one more building, or a supplier to end a shortage.</summary>
    public IEnumerable<Option> Options(Ledger ledger)
    {
        foreach (var kind in content.MapBuildings.Producers.Where(hands.Catalogue.IsUnlocked))
        {
            double levelGain = ledger.WorthOfOne(kind) * ledger.Working(kind) * kind.QualityPercentUpgrade;
            if (levelGain > LeastGain)
            {
                yield return Weigh(Purchase.Quality(hands, kind), levelGain, ledger);
            }

            if (ledger.WorthOfOne(kind) > LeastGain && !ledger.IsStarved(kind) && builder.Offer(kind, ledger) is { } another)
            {
                yield return Weigh(another, ledger.WorthOfOne(kind), ledger);
            }
        }

        foreach (var (consumer, good) in ledger.Shortages())
        {
            if (Supplier(consumer, good, ledger) is { } supplier)
            {
                yield return Weigh(supplier, PeaceOfMind + ledger.WorthLost, ledger);
            }
        }
    }

    private static BuildingUpgrade[] Tracks(HQBuildingSO hq) =>
    [
        hq.CurrencyProductionUpgradeWithMoney, hq.CurrencyUpkeepUpgradeWithMoney,
        hq.CurrencyProductionUpgrade, hq.CurrencyUpkeepUpgrade,
    ];

    private static Option Weigh(Purchase purchase, double gain, Ledger ledger) =>
        new(purchase, ledger.SecondsToAfford(purchase), ledger.SecondsOfIncome(purchase) / gain);

    /// <summary>
    /// The newest kind before the consumer that can serve it and has room for one more; failing that, a later kind, unless
    /// it lives on what the consumer makes. A maker that runs short itself is fed first, for one more of it would only
    /// share out what it lacks.
    /// </summary>
    private Purchase? Supplier(ProducerBuildingSO consumer, CurrencySO good, Ledger ledger, int depth = 0)
    {
        var makers = ledger.MakersOf(good).ToList();
        int place = ledger.Order(consumer);
        var candidates = makers.Where(maker => ledger.Order(maker) < place).Reverse()
            .Concat(makers.Where(maker => ledger.Order(maker) > place
                && maker.Upkeep.All(need => need.Currency != consumer.PerformanceProfit.Currency)));
        foreach (var maker in candidates)
        {
            if (!ledger.IsStarved(maker))
            {
                if (builder.Offer(maker, ledger) is { } offer)
                {
                    return offer;
                }
            }
            else if (depth < DeepestFeeding && ledger.Shortages().Where(shortage => shortage.Consumer == maker)
                .Select(shortage => Supplier(maker, shortage.Good, ledger, depth + 1))
                .FirstOrDefault(deeper => deeper is not null) is { } fed)
            {
                return fed;
            }
        }

        return null;
    }

    /// <summary>A purchase, the seconds until it can be afforded, and those that it then takes to pay for itself.</summary>
    public sealed record Option(Purchase Purchase, double Wait, double Payback);
}
