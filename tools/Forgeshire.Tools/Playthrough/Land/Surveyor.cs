using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Tools.Playthrough;

/// <summary>Finds where a building could go, and which place costs least in roads, scarce ground and demolition.</summary>
internal sealed class Surveyor(HeadlessGame game)
{
    /// <summary>A building that adds less than this share of the income stands only for its good.</summary>
    private const double OutdatedWorth = 0.002;

    /// <summary>An obstacle is cleared when that takes no more than this share of the money at hand.</summary>
    private const double ClearingBudget = 0.1;

    public RoadPlan Plan { get; } = new(game.Content.Map);

    /// <param name="isNeeded">For what a quest asks: then any obstacle that money clears is worth saving up for.</param>
    public IEnumerable<Plot> Sites(ProducerBuildingSO kind, Ledger ledger, bool isNeeded)
    {
        Dictionary<ProducerBuildingSO, double> surplus = [];
        return Plan.Plots.Where(plot => plot.Island.IsUnlocked && Suits(plot, kind) && game.Map.BuildingAt(plot.Cell) switch
        {
            null => true,
            Obstacle obstacle => isNeeded ? IsClearedByMoney(obstacle) : IsCheap(obstacle),
            ProducerBuilding old => old.Producer != kind && IsSpare(old),
            _ => false,
        });

        // What it made must be spare even after the newcomer has taken its own fill of it.
        bool IsSpare(ProducerBuilding old) =>
            old.Producer.BuildingsCount > 1
            && ledger.WorthOfOne(old.Producer) < OutdatedWorth
            && old.PerformanceProfit.Amount * old.ProducerEfficiency + NeedOf(old.PerformanceProfit.Currency)
                <= SurplusOf(old.Producer);

        double NeedOf(CurrencySO good) => kind.Upkeep.FirstOrDefault(need => need.Currency == good).Amount;

        double SurplusOf(ProducerBuildingSO maker) =>
            surplus.TryGetValue(maker, out double known) ? known : surplus[maker] = ledger.Surplus(maker);
    }

    public Cell BestSite(ProducerBuildingSO kind, Ledger ledger, bool isNeeded)
    {
        var roads = RoadsToLay();
        return Sites(kind, ledger, isNeeded).MinBy(plot => Drawbacks(plot) + RoadsMissing(plot.Cell, roads).Count)!.Cell;
    }

    /// <summary>The planned roads still to lay before a cell is reached, in order.</summary>
    public List<Cell> RoadsMissing(Cell site) => RoadsMissing(site, RoadsToLay());

    private static List<Cell> RoadsMissing(Cell site, Routes roads) =>
        CellBounds.Around(site, 1).Cells().Where(roads.Reaches).Select(roads.To).MinBy(route => route.Count) ?? [];

    private Routes RoadsToLay() => new(
        Plan.Roads.Where(cell => game.Map.BuildingAt(cell) is RoadBuilding { RoadConnected: true }),
        cell => Plan.Roads.Contains(cell) && !game.Content.Map.Ground[cell].TileSo.IsWater ? 1 : null);

    private bool Suits(Plot plot, ProducerBuildingSO kind) =>
        kind.CanBuildOnTile(plot.Ground) && kind.NeedNeighbours.All(rule => Meets(plot, rule));

    private bool Meets(Plot plot, Neighbour rule) => CellBounds.Around(plot.Cell, rule.MaxDistance).Cells()
        .Any(cell => cell != plot.Cell && game.Map.BuildingAt(cell)?.BuildingSO == rule.BuildingSO);

    private bool IsCheap(Obstacle obstacle) => IsClearedByMoney(obstacle)
        && obstacle.CostRemovingObstacle.All(cost => cost.Amount <= cost.Currency.Amount * ClearingBudget);

    private bool IsClearedByMoney(Obstacle obstacle) =>
        obstacle.CostRemovingObstacle.All(cost => cost.Currency == game.Content.Money);

    /// <summary>What speaks against a plot, counted in pieces of road.</summary>
    private double Drawbacks(Plot plot)
    {
        bool isScarce = plot.Ground.Terrain != GroundKind.Grass
            || game.Content.MapBuildings.Producers.SelectMany(kind => kind.NeedNeighbours).Any(rule => Meets(plot, rule));
        double whim = plot.Cell.Hash(game.Setup.Seed) / (double)int.MaxValue;
        return whim + (isScarce ? 3 : 0) + (IsLinked(plot.Island) ? 0 : 30) + game.Map.BuildingAt(plot.Cell) switch
        {
            null => 0,
            Obstacle => 10,
            _ => 20,
        };
    }

    private bool IsLinked(AreaSO island) => island.AreaHQ.ConnectedHQs.Contains(game.Content.Map.Islands[0].Area.AreaHQ);
}
