namespace Forgeshire.Tools.Playthrough;

/// <summary>Where roads will go, settled before anything blocks them: a link over each strait, then side streets.</summary>
internal sealed class RoadPlan
{
    private const int BridgeCost = 50;
    private const int LongestStreet = 8;

    private readonly MapLayout _map;
    private readonly HashSet<Cell> _blocked;
    private readonly List<List<Cell>> _links = [];

    public RoadPlan(MapLayout map)
    {
        _map = map;
        Roads = [.. map.Buildings.Where(placed => placed.Kind is RoadBuildingSO).Select(placed => placed.Cell)];
        _blocked = [.. map.Buildings.Select(placed => placed.Cell).Except(Roads)];
        foreach (var (from, to) in map.Islands.Zip(map.Islands.Skip(1)))
        {
            _links.Add(Link(from.Outline, to.Outline));
        }

        Roads.UnionWith(_links.SelectMany(link => link));
        foreach (var island in map.Islands)
        {
            while (BestStreet(island.Outline) is { } street)
            {
                Roads.UnionWith(street);
            }
        }

        Plots =
        [
            .. from island in map.Islands
               from cell in island.Outline.Cells()
               where !Roads.Contains(cell) && IsBesideRoad(cell)
               select new Plot(cell, map.Ground[cell].TileSo, island.Area),
        ];
    }

    public HashSet<Cell> Roads { get; }
    public IReadOnlyList<Plot> Plots { get; }

    /// <summary>The cells that link two islands, through any that lie between them in the chain.</summary>
    public IEnumerable<Cell> Between(AreaSO one, AreaSO other)
    {
        var chain = _map.Islands.Select(island => island.Area).ToList();
        var (a, b) = (chain.IndexOf(one), chain.IndexOf(other));
        return _links[Math.Min(a, b)..Math.Max(a, b)].SelectMany(link => link);
    }

    /// <summary>The way from one island's roads to the next one's with the fewest bridges; empty if there is none.</summary>
    private List<Cell> Link(CellBounds from, CellBounds to)
    {
        var routes = new Routes(Roads.Where(from.Contains), cell =>
            !from.Contains(cell) && !to.Contains(cell) ? null
            : IsOpenLand(cell) ? 1
            : _map.Ground[cell].TileSo.Terrain == GroundKind.Shallows ? BridgeCost
            : null);
        return routes.Nearest.Where(cell => to.Contains(cell) && Roads.Contains(cell)).Select(routes.To).FirstOrDefault([]);
    }

    /// <summary>The street that wins the most land for its length; none when each takes as much as it opens.</summary>
    private List<Cell>? BestStreet(CellBounds island)
    {
        var routes = new Routes(Roads.Where(IsLandRoad), cell => island.Contains(cell) && IsOpenLand(cell) ? 1 : null);
        var unreached = island.Cells().Where(cell => IsOpenLand(cell) && !IsBesideRoad(cell)).ToHashSet();
        return routes.Nearest.Select(routes.To)
            .Where(street => street.Count is > 0 and <= LongestStreet && Gain(street) > 0)
            .MaxBy(street => (double)Gain(street) / street.Count);

        bool IsLandRoad(Cell cell) => island.Contains(cell) && IsOpenLand(cell);

        int Gain(List<Cell> street) =>
            street.SelectMany(cell => CellBounds.Around(cell, 1).Cells()).Distinct().Count(unreached.Contains) - street.Count;
    }

    private bool IsOpenLand(Cell cell) => !_map.Ground[cell].TileSo.IsWater && !_blocked.Contains(cell);

    private bool IsBesideRoad(Cell cell) =>
        CellBounds.Around(cell, 1).Cells().Any(near => Roads.Contains(near) && IsOpenLand(near));
}
