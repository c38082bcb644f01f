using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Tools.Playthrough;

/// <summary>What the roads the player has seen join up: which roads lead to a headquarters, and which islands they link.</summary>
internal sealed class RoadNetwork(HeadlessGame game, Sight sight)
{
    private (Routes Joined, HashSet<HQBuildingSO> Linked, int At)? _links;

    /// <summary>The roads that run on, side by side, from those beside some headquarters.</summary>
    public Routes Joined => Links().Joined;

    /// <summary>The roads seen link the island's headquarters to the first one's.</summary>
    public bool IsLinked(AreaSO island) => Links().Linked.Contains(island.AreaHQ);

    /// <summary>Worked out again whenever the map is seen to change.</summary>
    private (Routes Joined, HashSet<HQBuildingSO> Linked) Links()
    {
        if (_links is not { } known || known.At != sight.Changes)
        {
            var headquarters = sight.Cells.Where(cell => sight.At(cell) is HQBuilding)
                .ToDictionary(cell => (HQBuildingSO)sight.At(cell)!.BuildingSO);
            _links = known = (JoinedTo(headquarters.Values), LinkedToFirst(headquarters), sight.Changes);
        }

        return (known.Joined, known.Linked);
    }

    private Routes JoinedTo(IEnumerable<Cell> headquarters) =>
        new(headquarters.SelectMany(Beside).Where(IsRoad), cell => IsRoad(cell) ? 1 : null);

    /// <summary>
    /// The headquarters that the roads seen link to the first island's: a road that runs on from one meets another when it
    /// passes by it, even corner to corner, and what that one meets is linked too.
    /// </summary>
    private HashSet<HQBuildingSO> LinkedToFirst(Dictionary<HQBuildingSO, Cell> headquarters)
    {
        HashSet<HQBuildingSO> linked = [game.Content.Map.Islands[0].Area.AreaHQ];
        for (int before = 0; before != linked.Count;)
        {
            before = linked.Count;
            var joined = JoinedTo(headquarters.Where(hq => linked.Contains(hq.Key)).Select(hq => hq.Value));
            linked.UnionWith(headquarters.Where(hq => CellBounds.Around(hq.Value, 1).Cells().Any(joined.Reaches)).Select(hq => hq.Key));
        }

        return linked;
    }

    private static IEnumerable<Cell> Beside(Cell cell) => [cell.Offset(1, 0), cell.Offset(-1, 0), cell.Offset(0, 1), cell.Offset(0, -1)];

    private bool IsRoad(Cell cell) => sight.At(cell) is RoadBuilding;
}
