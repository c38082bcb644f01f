/*
 * Tests the finished map against the content and reports, by island file or by building entry,
 * what would leave the game without something it needs. The static method builds one instance,
 * whose lookups serve every check, then takes each readable island in turn and looks at its HQ,
 * its shallows and its edge. The island without a previous one is also tested for the tutorial's
 * turbine, which must lie near a road that a walk from the HQs reaches. Obstacles are counted
 * last, over the whole map. The entries passed in must hold sound kinds only, since a kind missing
 * there counts as faulty.
 */
using Forgeshire.Game.Content.Reading;

namespace Forgeshire.Game.Content.Rules;

/// <summary>What building, the pickups and the tutorial need of the map.</summary>
/// <remarks>Kinds whose entries hold a fault are left out, so that a misspelt name is reported once, where it is.</remarks>
internal sealed class MapRules(DataProblems problems, GameContent content, Dictionary<string, DataNode> entries)
{
    private static readonly Cell TutorialCell = MapLayout.FirstTurbineCell;

    private readonly MapLayout _map = content.Map;
    /// <summary>
    /// One building per cell is a precondition: a repeated cell would make ToDictionary throw.
    /// </summary>
    private readonly Dictionary<Cell, BuildingSO> _buildings = content.Map.Buildings.ToDictionary();
    /// <summary>
    /// Grounds known only from a faulty kind are missing here, so the edge check may report too
    /// little but not too much.
    /// </summary>
    private readonly HashSet<TileSO> _buildable =
    [
        .. content.MenuBuildings.BuildingsSo
            .Where(kind => entries.ContainsKey(kind.SaveName))
            .SelectMany(kind => kind.CanBuildOn),
    ];

    /// <summary>
    /// A symbol of a faulty legend stands for another kind, so the roads may be missing; the tutorial's cell is not
    /// looked at until it is mended.
    /// </summary>
    public static void Check(
        DataProblems problems, GameContent content, Dictionary<string, DataNode> entries, bool isLegendSound)
    {
        var rules = new MapRules(problems, content, entries);

        // An island without an outline could not be read, which has been reported.
        foreach (var island in content.Map.Islands.Where(island => island.Outline.Width > 0))
        {
            rules.CheckIsland(island);
            // A faulty turbine entry skips this too, as its grounds and road distance would be
            // unreliable.
            if (island.Previous is null && isLegendSound && entries.ContainsKey(content.Buildings.WindTurbine.SaveName))
            {
                rules.CheckTutorialCell(island);
            }
        }

        foreach (var (kind, count) in content.Map.Buildings.CountBy(placed => placed.Kind))
        {
            if (count > 1 && kind is ObstacleBuildingSO { RemovalObstacleSO.StandardObstacle: false })
            {
                // A kind whose own entry is faulty yields null here and is passed over.
                entries.GetValueOrDefault(kind.SaveName)?["ads"]
                    .Problem($"place this obstacle once, not {count} times: the count of ads belongs to the kind");
            }
        }
    }

    private void CheckIsland(IslandLayout island)
    {
        var outline = island.Outline;
        // Counted by kind over the whole map, not within the outline; both 0 and 2 are reported.
        int hqs = _map.Buildings.Count(placed => placed.Kind == island.Area.AreaHQ);
        if (hqs != 1)
        {
            problems.Add(island.File, "", $"mark exactly one cell with H for the HQ, not {hqs}");
        }

        if (!outline.Cells().Any(IsFreeWater))
        {
            problems.Add(island.File, "", "leave some free shallows along the shore, for pickups to wash up in");
        }

        // The query is lazy and runs again for each loop below; Take(1) stops it at the first bad
        // cell, so an island gets one report of each sort.
        var edge = outline.Cells().Where(cell => IsOnEdge(cell, outline));
        // A cell without ground gives null, which doesn't match, so bare edge cells pass.
        foreach (var cell in edge.Where(cell => GroundAt(cell) is { IsWater: false }).Take(1))
        {
            problems.Add(island.File, $"cell {cell}", "add water beyond this land: an outline must hold its island's shallows");
        }

        foreach (var cell in edge.Where(LeadsOffTheCharts).Take(1))
        {
            problems.Add(island.File, $"cell {cell}", "widen the outline: the cell beyond can be built on but has no island");
        }
    }

    /// <summary>
    /// Max lies one past the last cell: with X 0 and Max.X 10, columns 0 and 9 are the edge.
    /// </summary>
    private static bool IsOnEdge(Cell cell, CellBounds outline) =>
        cell.X == outline.X || cell.Y == outline.Y || cell.X == outline.Max.X - 1 || cell.Y == outline.Max.Y - 1;

    private TileSO? GroundAt(Cell cell) => _map.Ground.GetValueOrDefault(cell)?.TileSo;

    private bool IsFreeWater(Cell cell) =>
        content.Economy.Pickups.WaterTiles.Contains(_map.Ground.GetValueOrDefault(cell)) && !_buildings.ContainsKey(cell);

    /// <summary>
    /// Looks for water with a neighbour that a menu building could stand on but that lies in no
    /// island's outline.
    /// </summary>
    private bool LeadsOffTheCharts(Cell cell) => GroundAt(cell) is { IsWater: true } && cell.Sides().Any(side =>
        GroundAt(side) is { } ground && _buildable.Contains(ground)
        && !_map.Islands.Any(island => island.Outline.Contains(side)));

    private void CheckTutorialCell(IslandLayout first)
    {
        var turbine = content.Buildings.WindTurbine;
        bool isFree = first.Outline.Contains(TutorialCell) && !_buildings.ContainsKey(TutorialCell)
            && GroundAt(TutorialCell) is { } ground && turbine.CanBuildOnTile(ground);
        // The limit is exclusive. With a distance of 1, a road directly beside the cell passes at
        // 0.5, while one a cell further fails at 1.5.
        if (!isFree || !ConnectedRoads().Any(road => GapTo(road) < turbine.MaxDistanceFromRoad))
        {
            problems.Add(first.File, $"cell {TutorialCell}", "keep it free for the tutorial's turbine, by a road from the HQ");
        }

        // Clamping the centre to the road's square gives the square's nearest point, so the gap
        // runs to the road's edge and not to its middle.
        static float GapTo(Cell road) =>
            Vector2.Distance(TutorialCell.Centre, Vector2.Clamp(TutorialCell.Centre, road.Corner, road.Corner + Vector2.One));
    }

    /// <summary>
    /// Floods outwards from every HQ on the map. Add returns false for a road already found, which
    /// keeps a ring of roads from looping forever.
    /// </summary>
    private HashSet<Cell> ConnectedRoads()
    {
        HashSet<Cell> roads = [];
        Stack<Cell> pending = new(_map.Buildings.Where(placed => placed.Kind is HQBuildingSO).Select(placed => placed.Cell));
        while (pending.TryPop(out var from))
        {
            foreach (var side in from.Sides())
            {
                if (_buildings.GetValueOrDefault(side) is RoadBuildingSO && roads.Add(side))
                {
                    pending.Push(side);
                }
            }
        }

        return roads;
    }
}
