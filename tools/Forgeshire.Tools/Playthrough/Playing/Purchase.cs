namespace Forgeshire.Tools.Playthrough;

/// <summary>Something to buy. Making it may take several turns (a sale or a road first); it tells when it is bought.</summary>
internal sealed record Purchase(IReadOnlyList<Cost> Price, Func<bool> Make)
{
    /// <summary>The kind that it puts on the map, if it is a building.</summary>
    public ProducerBuildingSO? Builds { get; init; }

    public bool IsAffordable => Price.CanAfford();

    public static Purchase InMenu(Hands hands, IReadOnlyList<Cost> price, Func<bool> button) =>
        new(price, () => hands.Press(button));

    public static Purchase Level(Hands hands, BuildingUpgrade track) => InMenu(hands, track.UpgradeCost, track.Upgrade);

    public static Purchase Manager(Hands hands, ProducerBuildingSO kind) => InMenu(hands, kind.AutoWorkCost, kind.BuyAutoWork);

    public double PriceIn(CurrencySO currency) => Price.FirstOrDefault(cost => cost.Currency == currency).Amount;
}
