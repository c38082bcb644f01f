using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Tools.Playthrough;

/// <summary>
/// Finds where a building could go among the cells the player has seen, and which place costs least in roads, scarce ground
/// and demolition.
/// </summary>
internal sealed class Surveyor(HeadlessGame game, Sight sight, InfoPanels panels, Hands hands)
{
    /// <summary>A building that adds less than this share of the income stands only for its good.</summary>
    private const double OutdatedWorth = 0.002;

    /// <summary>How long a working building stands before it may be sold for profit.</summary>
    private static readonly TimeSpan Settled = TimeSpan.FromHours(1);

    /// <summary>An obstacle is cleared when that takes no more than this share of the money at hand.</summary>
    private const double ClearingBudget = 0.1;

    private readonly RoadNetwork _network = new(game, sight);
    private (Routes Roads, int Changes, int Planned)? _toLay;

    public RoadPlan Plan { get; } = new(game.Content.Map, sight, hands.Islands.Shown);

    /// <summary>A player about to leave begins no demolition: what they pull down would stand idle until they come back.</summary>
    public bool IsLeavingSoon { get; set; }

    /// <param name="isNeeded">For what a quest asks: then any obstacle that money clears is worth saving up for.</param>
    public IEnumerable<Plot> Sites(ProducerBuildingSO kind, Ledger ledger, bool isNeeded)
    {
        Dictionary<ProducerBuildingSO, double> surplus = [];
        var open = hands.Islands.Shown();
        var roads = RoadsToLay();
        return Plan.Plots.Where(plot => open.Contains(plot.Island) && IsReached(plot.Cell, roads) && Suits(plot, kind)
            && sight.At(plot.Cell) switch
            {
                null => true,
                Obstacle obstacle => panels.Shown(obstacle) is not { } price || (isNeeded ? IsClearedByMoney(price) : IsCheap(price)),
                ProducerBuilding old => old.Producer != kind && MayGo(old, kind, ledger, isNeeded, surplus),
                _ => false,
            });
    }

    /// <summary>
    /// Whether a building may be sold to make room, by what its panel showed last, or for one not read yet, by what its kind
    /// was seen to make; one of a kind never read may be, until it is read before the sale.
    /// </summary>
    public bool MayGo(ProducerBuilding old, ProducerBuildingSO kind, Ledger ledger, bool isNeeded)
        => MayGo(old, kind, ledger, isNeeded, []);

    public Cell BestSite(ProducerBuildingSO kind, Ledger ledger, bool isNeeded)
    {
        var roads = RoadsToLay();
        return Sites(kind, ledger, isNeeded).MinBy(plot => Drawbacks(plot) + RoadsMissing(plot.Cell, roads).Count)!.Cell;
    }

    /// <summary>The planned roads still to lay before a cell is reached, in order.</summary>
    public List<Cell> RoadsMissing(Cell site) => RoadsMissing(site, RoadsToLay());

    private static bool IsReached(Cell site, Routes roads) => CellBounds.Around(site, 1).Cells().Any(roads.Reaches);

    private static List<Cell> RoadsMissing(Cell site, Routes roads) =>
        CellBounds.Around(site, 1).Cells().Where(roads.Reaches).Select(roads.To).MinBy(route => route.Count) ?? [];

    // What it made must be spare even after the newcomer has taken its own fill of it.
    private bool MayGo(
        ProducerBuilding old, ProducerBuildingSO kind, Ledger ledger, bool isNeeded, Dictionary<ProducerBuildingSO, double> surplus)
    {
        if (IsLeavingSoon || ledger.Count(old.Producer) <= 1 || ledger.WorthOfOne(old.Producer) >= OutdatedWorth)
        {
            return false;
        }

        // One not read yet is taken to make what the best of its kind was seen to make, for buildings of a kind work alike.
        if ((panels.Shown(old) is { } shown ? shown.Makes.WithMultiplier(shown.Efficiency) : panels.MostMade(old.Producer))
            is not { } makes)
        {
            return true;
        }

        double made = makes.Amount;
        bool isWorking = made > 0;
        // For profit, a working building makes way only once it has stood a while: what was built for a need of late is not
        // pulled down for the next one.
        if (isWorking && !isNeeded && sight.Age(old) < Settled)
        {
            return false;
        }

        double need = hands.Catalogue.Upkeep(kind, makes.Currency) ?? 0;
        double spare = surplus.TryGetValue(old.Producer, out double known) ? known : surplus[old.Producer] = ledger.Surplus(old.Producer);
        // For profit alone it must be spare twice over, so that one sale does not leave its takers short on the next dip.
        return made * (isNeeded ? 1 : 2) + need <= spare;
    }

    /// <summary>Worked out again only when the map is seen to change or the plan grows: every kind weighed asks for it.</summary>
    private Routes RoadsToLay()
    {
        var planned = Plan.Roads;
        if (_toLay is { } known && known.Changes == sight.Changes && known.Planned == planned.Count)
        {
            return known.Roads;
        }

        // A road planned where something has been built since (the guide picks the first turbine's tile) leads nowhere.
        var roads = new Routes(planned.Where(_network.Joined.Reaches),
            cell => planned.Contains(cell) && !game.Content.Map.Ground[cell].TileSo.IsWater && sight.At(cell) is not ProducerBuilding
                ? 1
                : null);
        _toLay = (roads, sight.Changes, planned.Count);
        return roads;
    }

    private bool Suits(Plot plot, ProducerBuildingSO kind) =>
        kind.CanBuildOnTile(plot.Ground) && kind.NeedNeighbours.All(rule => Meets(plot, rule));

    private bool Meets(Plot plot, Neighbour rule) => CellBounds.Around(plot.Cell, rule.MaxDistance).Cells()
        .Any(cell => cell != plot.Cell && sight.At(cell)?.BuildingSO == rule.BuildingSO);

    private bool IsCheap(IReadOnlyList<Cost> price) => IsClearedByMoney(price)
        && price.All(cost => cost.Amount <= hands.Purse.Of(cost.Currency) * ClearingBudget);

    private bool IsClearedByMoney(IReadOnlyList<Cost> price) => price.All(cost => cost.Currency == game.Content.Money);

    /// <summary>What speaks against a plot, counted in pieces of road.</summary>
    private double Drawbacks(Plot plot)
    {
        bool isScarce = plot.Ground.Terrain != GroundKind.Grass
            || game.Content.MapBuildings.Producers.SelectMany(kind => kind.NeedNeighbours).Any(rule => Meets(plot, rule));
        double whim = plot.Cell.Hash(game.Setup.Seed) / (double)int.MaxValue;
        return whim + (isScarce ? 3 : 0) + (IsLinked(plot.Island) ? 0 : 30) + sight.At(plot.Cell) switch
        {
            null => 0,
            Obstacle => 10,
            _ => 20,
        };
    }

    private bool IsLinked(AreaSO island) => _network.IsLinked(island);
}
