using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Tools.Playthrough;

/// <summary>
/// Where roads will go, drawn on the land seen so far and kept as more comes into view: side streets, and a link over each
/// strait once its shores are seen.
/// </summary>
internal sealed class RoadPlan(MapLayout map, Sight sight, Func<HashSet<AreaSO>> openIslands)
{
    private const int BridgeCost = 50;
    private const int LongestStreet = 8;

    private readonly Dictionary<int, List<Cell>> _links = [];
    private readonly HashSet<int> _landings = [];
    private List<Plot> _plots = [];
    private int _seenWhenDrawn = -1;

    /// <summary>The roads that stand or are to come.</summary>
    public HashSet<Cell> Roads
    {
        get
        {
            Draw();
            return field;
        }
    } = [];

    public IReadOnlyList<Plot> Plots
    {
        get
        {
            Draw();
            return _plots;
        }
    }

    /// <summary>The outlines of two islands and of any that lie between them in the chain.</summary>
    public IReadOnlyList<CellBounds> Chain(AreaSO one, AreaSO other)
    {
        var (a, b) = Places(one, other);
        return [.. map.Islands.Skip(a).Take(b - a + 1).Select(island => island.Outline)];
    }

    /// <summary>The cells that link two islands, through any that lie between them; none while a strait shows no way over.</summary>
    public List<Cell>? Between(AreaSO one, AreaSO other)
    {
        Draw();
        var (a, b) = Places(one, other);
        List<Cell> way = [];
        for (int strait = a; strait < b; strait++)
        {
            if (!_links.ContainsKey(strait) && Link(map.Islands[strait].Outline, map.Islands[strait + 1].Outline) is [_, ..] link)
            {
                _links[strait] = link;
                Roads.UnionWith(link);
            }

            if (!_links.TryGetValue(strait, out var known))
            {
                return null;
            }

            way.AddRange(known);
        }

        return way;
    }

    private (int From, int To) Places(AreaSO one, AreaSO other)
    {
        var chain = map.Islands.Select(island => island.Area).ToList();
        var (a, b) = (chain.IndexOf(one), chain.IndexOf(other));
        return (Math.Min(a, b), Math.Max(a, b));
    }

    /// <summary>Adds to the plan what the land seen since it was last drawn allows; what was planned before stays.</summary>
    private void Draw()
    {
        if (sight.Count == _seenWhenDrawn)
        {
            return;
        }

        _seenWhenDrawn = sight.Count;
        var roads = Roads;
        roads.UnionWith(sight.Cells.Where(cell => sight.At(cell) is RoadBuilding));
        var islands = map.Islands;
        var open = openIslands();
        for (int strait = 0; strait + 1 < islands.Count; strait++)
        {
            if (open.Contains(islands[strait].Area) && !_landings.Contains(strait)
                && Landing(islands[strait].Outline, islands[strait + 1].Outline) is [_, ..] landing)
            {
                _landings.Add(strait);
                roads.UnionWith(landing);
            }
        }

        foreach (var island in islands.Where(island => open.Contains(island.Area)))
        {
            while (BestStreet(island.Outline) is { } street)
            {
                roads.UnionWith(street);
            }
        }

        _plots =
        [
            .. from island in islands
               where open.Contains(island.Area)
               from cell in island.Outline.Cells()
               where sight.HasSeen(cell) && !roads.Contains(cell) && IsBesideRoad(cell)
               select new Plot(cell, map.Ground[cell].TileSo, island.Area),
        ];
    }

    /// <summary>The way from one island's roads to the next one's with the fewest bridges; empty if none is seen.</summary>
    private List<Cell> Link(CellBounds from, CellBounds to)
    {
        var roads = sight.Cells.Where(cell => sight.At(cell) is RoadBuilding).ToHashSet();
        var routes = new Routes(roads.Where(from.Contains), cell =>
            !from.Contains(cell) && !to.Contains(cell) || !sight.HasSeen(cell) ? null
            : IsOpenLand(cell) ? 1
            : map.Ground[cell].TileSo.Terrain == GroundKind.Shallows ? BridgeCost
            : null);
        return routes.Nearest.Where(cell => to.Contains(cell) && roads.Contains(cell)).Select(routes.To).FirstOrDefault([]);
    }

    /// <summary>
    /// The way from an island's roads to its shore that faces the next island, kept free before anything is built in its way;
    /// empty while that shore hasn't been seen.
    /// </summary>
    private List<Cell> Landing(CellBounds from, CellBounds to)
    {
        var routes = new Routes(sight.Cells.Where(cell => from.Contains(cell) && sight.At(cell) is RoadBuilding), cell =>
            !from.Contains(cell) ? null
            : IsOpenLand(cell) ? 1
            : sight.HasSeen(cell) && map.Ground[cell].TileSo.Terrain == GroundKind.Shallows ? BridgeCost
            : null);
        return routes.Nearest.Where(cell => cell.Sides().Any(to.Contains)).Select(routes.To).FirstOrDefault([]);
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

    /// <summary>Dry land seen free, or with a road on it.</summary>
    private bool IsOpenLand(Cell cell) =>
        sight.HasSeen(cell) && !map.Ground[cell].TileSo.IsWater && sight.At(cell) is null or RoadBuilding;

    private bool IsBesideRoad(Cell cell) =>
        CellBounds.Around(cell, 1).Cells().Any(near => Roads.Contains(near) && IsOpenLand(near));
}
