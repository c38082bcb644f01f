using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Tools.Playthrough;

/// <summary>Gets buildings onto the map: lays their roads and bridges, and clears or sells what is in the way.</summary>
internal sealed class Builder(HeadlessGame game, Hands hands)
{
    private readonly Surveyor _surveyor = new(game);

    /// <summary>One more of a kind, with the clearing of its site; none when no room can be made for it.</summary>
    /// <param name="isNeeded">Asked for by a quest, so worth saving up for the clearing of any site.</param>
    public Purchase? Offer(ProducerBuildingSO kind, Ledger ledger, bool isNeeded = false)
    {
        if (!_surveyor.Sites(kind, ledger, isNeeded).Any())
        {
            return null;
        }

        var price = game.Map.BuildingAt(_surveyor.BestSite(kind, ledger, isNeeded)) is Obstacle obstacle
            ? [.. kind.BuildCost, .. obstacle.CostRemovingObstacle]
            : kind.BuildCost;
        return new Purchase(price.GroupByCurrency(), () => BuildOn(_surveyor.BestSite(kind, ledger, isNeeded), kind))
        {
            Builds = kind,
        };
    }

    public Purchase OfferAt(Cell site, ProducerBuildingSO kind) => new(kind.BuildCost, () => BuildOn(site, kind)) { Builds = kind };

    /// <summary>The next piece of road or bridge between two islands.</summary>
    public Purchase? Link(AreaSO from, AreaSO to) =>
        _surveyor.Plan.Between(from, to).Where(cell => game.Map.BuildingAt(cell) is null)
            .Select(cell => new Purchase(RoadFor(cell).BuildCost, () => Place(RoadFor(cell), cell))).FirstOrDefault();

    /// <summary>Takes the next step towards a building, and tells whether it stands.</summary>
    private bool BuildOn(Cell site, ProducerBuildingSO kind)
    {
        if (_surveyor.RoadsMissing(site) is [var road, ..])
        {
            Place(RoadFor(road), road);
            return false;
        }

        switch (game.Map.BuildingAt(site))
        {
            case Obstacle obstacle:
                hands.Clear(obstacle);
                return false;
            case { } old:
                hands.Sell(old);
                return false;
            default:
                return Place(kind, site);
        }
    }

    private bool Place(BuildingSO kind, Cell cell)
    {
        hands.Build(kind, cell);
        return game.Map.BuildingAt(cell)?.BuildingSO == kind;
    }

    private RoadBuildingSO RoadFor(Cell cell) => game.Content.MapBuildings.BuildingsSo.OfType<RoadBuildingSO>()
        .First(road => road.CanBuildOnTile(game.Content.Map.Ground[cell].TileSo));
}
