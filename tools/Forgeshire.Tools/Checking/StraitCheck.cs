/*
 * Looks for a path from each island's headquarters to that of the island before it, over ground
 * that at least one kind of road can be built on, and reports the pairs that have none. Run
 * gathers the ground and the headquarters, and Leads does the search.
 */
using Forgeshire.Game.Content.Reading;

namespace Forgeshire.Tools.Checking;

/// <summary>Roads and bridges can lead from each island to the one before it.</summary>
internal static class StraitCheck
{
    public static void Run(DataProblems problems, GameContent content, IReadOnlyDictionary<string, DataNode> entries)
    {
        var map = content.Map;
        var roads = content.MenuBuildings.BuildingsSo.OfType<RoadBuildingSO>().ToList();
        if (!roads.All(road => entries.ContainsKey(road.SaveName)))
        {
            // Where a road may be paved could not be read, which has been reported.
            return;
        }

        // The kinds are pooled, so one path may cross ground for a road and then ground for a
        // bridge.
        HashSet<TileSO> paveable = [.. roads.SelectMany(kind => kind.CanBuildOn)];
        foreach (var island in map.Islands)
        {
            // Both islands must have exactly one headquarters on the map; other pairs, such as the
            // first island with none before it, are passed over.
            if (HqOf(island.Area) is [var from] && HqOf(island.Previous) is [var to] && !Leads(from, to, CanPave))
            {
                problems.Add(island.File, "", $"draw a line of shallows to {island.Previous!.SaveName}, to carry a bridge");
            }
        }

        Cell[] HqOf(AreaSO? area) =>
            [.. map.Buildings.Where(placed => placed.Kind == area?.AreaHQ).Select(placed => placed.Cell)];

        bool CanPave(Cell cell) => map.Ground.TryGetValue(cell, out var ground) && paveable.Contains(ground.TileSo);
    }

    /// <summary>
    /// Searches breadth first. The starting cell is not tested, but every later one is, the goal
    /// included.
    /// </summary>
    private static bool Leads(Cell from, Cell to, Func<Cell, bool> canPave)
    {
        HashSet<Cell> reached = [from];
        Queue<Cell> pending = new(reached);
        while (pending.TryDequeue(out var cell) && !reached.Contains(to))
        {
            // Add is true only for a new cell, so it both marks and filters: no cell is queued
            // twice, and the search ends.
            foreach (var side in cell.Sides().Where(canPave).Where(reached.Add))
            {
                pending.Enqueue(side);
            }
        }

        return reached.Contains(to);
    }
}
