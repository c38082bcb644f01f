namespace Forgeshire.Tools.Playthrough;

/// <summary>What is worth buying though no quest asks for it.</summary>
internal sealed class Investments(HeadlessGame game, Hands hands, Builder builder)
{
    /// <summary>A share of the income too small for a player to bother with.</summary>
    private const double LeastGain = 0.005;

    /// <summary>What mending a shortage is worth even when it costs no income yet.</summary>
    private const double PeaceOfMind = 0.05;
    private const double SmallChangeSeconds = 30;

    /// <summary>How far down the chain a player follows a shortage before they give up on it for now.</summary>
    private const int DeepestFeeding = 4;

    private GameContent Content => game.Content;

    /// <summary>
    /// Bought at once: managers for kinds that stand, and HQ levels for small change or for coins that no island needs. The
    /// next island is tapped once to see what it asks.
    /// </summary>
    public IEnumerable<Purchase> Comforts(Ledger ledger)
    {
        foreach (var kind in Content.MapBuildings.Producers.Where(kind => builder.Standing(kind) > 0 && !hands.Catalogue.HasManager(kind)))
        {
            yield return Purchase.Manager(hands, kind);
        }

        var open = hands.Islands.Shown();
        var locked = Content.Map.Islands.Select(island => island.Area).Where(island => !open.Contains(island)).ToList();
        if (locked.FirstOrDefault() is { } next && hands.Catalogue.PriceOf(Rows.Island(next)) is null)
        {
            yield return Purchase.Island(hands, next);
        }

        // An island under the fog may ask for coins, and what it asks shows only once it is next: until then coins are kept.
        var coins = Content.Coins;
        double spareCoins = locked.Count > 1 ? 0 : hands.Purse.Of(coins)
            - locked.Sum(island => hands.Catalogue.PriceOf(Rows.Island(island))?.FirstOrDefault(cost => cost.Currency == coins).Amount ?? 0);
        var levels = Content.Map.Islands.Select(island => island.Area)
            .Where(island => open.Contains(island) && hands.Purse.HasEarned(island.AreaHQ.HQCurrency))
            .SelectMany(island => Tracks(island.AreaHQ).Where(track => track.InitialCost.Count > 0)
                .Select((_, row) => Purchase.Headquarters(hands, island, row)));
        foreach (var level in levels)
        {
            if (level.PriceIn(coins) <= Math.Max(spareCoins, 0) && ledger.SecondsOfIncome(level) < SmallChangeSeconds)
            {
                yield return level;
            }
        }
    }

    /// <summary>What would raise the income: a quality level, one more building, or a supplier to end a shortage.</summary>
    public IEnumerable<Option> Options(Ledger ledger)
    {
        foreach (var kind in Content.MapBuildings.Producers.Where(hands.Catalogue.IsUnlocked))
        {
            // A row not read yet is looked at, which costs nothing: only then does the player know what it brings.
            var step = hands.Catalogue.QualityStep(kind);
            double levelGain = ledger.WorthOfOne(kind) * ledger.Working(kind) * (step ?? 0);
            if (levelGain > LeastGain || step is null)
            {
                yield return Weigh(Purchase.Quality(hands, kind), Math.Max(levelGain, LeastGain), ledger);
            }

            // A kind whose row has told what it earns is looked at again only while one more is worth having: a player doesn't
            // go back to the price of what they have outgrown.
            double worth = ledger.WorthOfOne(kind);
            if ((worth > LeastGain || !hands.Catalogue.HasReadRow(kind)) && !ledger.IsStarved(kind)
                && builder.Offer(kind, ledger) is { } another)
            {
                yield return Weigh(another, Math.Max(worth, LeastGain), ledger);
            }
        }

        foreach (var (consumer, good) in ledger.Shortages())
        {
            if (Supplier(consumer, good, ledger) is { } supplier)
            {
                yield return Weigh(supplier, PeaceOfMind + ledger.WorthLostBy(consumer), ledger);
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
    /// <param name="isNeeded">A quest waits for the consumer, so the supplier is worth saving up for the clearing of a site.</param>
    public Purchase? Supplier(ProducerBuildingSO consumer, CurrencySO good, Ledger ledger, bool isNeeded = false) =>
        Supplier(consumer, good, ledger, isNeeded, depth: 0);

    private Purchase? Supplier(ProducerBuildingSO consumer, CurrencySO good, Ledger ledger, bool isNeeded, int depth)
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
                if (builder.Offer(maker, ledger, isNeeded) is { } offer)
                {
                    return offer;
                }
            }
            else if (depth < DeepestFeeding && ledger.Shortages().Where(shortage => shortage.Consumer == maker)
                .Select(shortage => Supplier(maker, shortage.Good, ledger, isNeeded, depth + 1))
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
