namespace Forgeshire.Tools.Playthrough;

/// <summary>Something to buy. Making it may take several turns (a sale or a road first); it tells when it is bought.</summary>
internal sealed record Purchase(IReadOnlyList<Cost> Price, Func<bool> Make)
{
    /// <summary>The kind that it puts on the map, if it is a building.</summary>
    public ProducerBuildingSO? Builds { get; init; }

    /// <summary>The top bar shows enough of each currency of the price.</summary>
    public bool IsAffordableBy(Purse purse) => purse.CanAfford(Price);

    public static Purchase Quality(Hands hands, ProducerBuildingSO kind) => InList(hands, "Upgrades", Rows.Quality(kind));

    public static Purchase Performance(Hands hands, ProducerBuildingSO kind) =>
        InList(hands, "Upgrades", Rows.Performance(kind));

    public static Purchase Manager(Hands hands, ProducerBuildingSO kind) => Leaving(hands, Rows.Manager(kind));

    public static Purchase Unlock(Hands hands, BuildingSO kind) => Leaving(hands, Rows.Unlock(kind));

    /// <summary>The next level of one of the tracks that an island's headquarters lists.</summary>
    public static Purchase Headquarters(Hands hands, AreaSO island, int track) =>
        Seen(hands, Rows.Headquarters(island, track), () => hands.BuyAtHeadquarters(island, track),
            () => hands.LookAtHeadquarters(island));

    public static Purchase Island(Hands hands, AreaSO island) =>
        Seen(hands, Rows.Island(island), () => hands.Settle(island), () => hands.LookAtIsland(island));

    public double PriceIn(CurrencySO currency) => Price.FirstOrDefault(cost => cost.Currency == currency).Amount;

    private static Purchase InList(Hands hands, string tab, string row) =>
        Seen(hands, row, () => hands.BuyInList(tab, row), () => hands.Look(tab, row));

    /// <summary>
    /// A row of the unlocks list, which leaves the list once it is bought, as it does when a reward brings the same: the
    /// player remembers it gone either way.
    /// </summary>
    private static Purchase Leaving(Hands hands, string row)
    {
        return Seen(hands, row, Buy, Look);

        bool Buy()
        {
            bool isBought = hands.BuyInList("Unlocks", row);
            if (isBought)
            {
                hands.Catalogue.NoteGone(row);
            }

            return isBought;
        }

        bool Look()
        {
            bool isSeen = hands.Look("Unlocks", row);
            if (isSeen && hands.IsOpen("Unlocks") && hands.Catalogue.PriceOf(row) is null)
            {
                hands.Catalogue.NoteGone(row);
            }

            return isSeen;
        }
    }

    /// <summary>
    /// At the price it showed when last seen; until then, or once that is stale, a look at it that costs nothing. A look that
    /// saw where the row should be and found no price notes it missing; one that something covered tells nothing.
    /// </summary>
    private static Purchase Seen(Hands hands, string row, Func<bool> buy, Func<bool> look) =>
        hands.Catalogue.PriceOf(row) is { } price ? new(price, buy) : new([], () => LookFor(hands, row, look));

    private static bool LookFor(Hands hands, string row, Func<bool> look)
    {
        if (look())
        {
            hands.Catalogue.NoteMissing(row);
        }

        return false;
    }
}
