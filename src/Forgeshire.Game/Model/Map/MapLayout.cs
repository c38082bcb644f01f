namespace Forgeshire.Game.Model.Map;

/// <summary>The map as it was drawn: every cell's ground, the chain of islands, and what stands there at first.</summary>
public sealed record MapLayout(
    IReadOnlyDictionary<Cell, MapRuleTile> Ground,
    IReadOnlyList<IslandLayout> Islands,
    IReadOnlyList<(Cell Cell, BuildingSO Kind)> Buildings,
    IReadOnlyList<(Cell Cell, BonusObjectSO Kind)> BonusObjects)
{
    /// <summary>Where the tutorial has the player build the first wind turbine.</summary>
    public static Cell FirstTurbineCell => new(4, -2);

    /// <summary>The block that holds every island's outline.</summary>
    public Rect Extent { get; } = Rect.Between(
        Islands.Select(island => island.Outline.Min.Corner).Aggregate(Vector2.Min),
        Islands.Select(island => island.Outline.Max.Corner).Aggregate(Vector2.Max));

    /// <summary>For each island, the block that holds its dry land, from the corners of its outermost cells.</summary>
    public IReadOnlyList<Rect> Land { get; } = [.. Islands
        .Select(island => Ground.Where(entry => IsLand(entry) && island.Outline.Contains(entry.Key)).Select(entry => entry.Key))
        .Where(cells => cells.Any())
        .Select(cells => Rect.Between(
            cells.Select(cell => cell.Corner).Aggregate(Vector2.Min),
            cells.Select(cell => cell.Offset(1, 1).Corner).Aggregate(Vector2.Max)))];

    private static bool IsLand(KeyValuePair<Cell, MapRuleTile> entry) =>
        entry.Value.TileSo.Terrain is not (GroundKind.Sea or GroundKind.Shallows);
}

/// <summary>Where an island lies, the island that comes before it, and the file it was drawn in.</summary>
public sealed record IslandLayout(AreaSO Area, AreaSO? Previous, CellBounds Outline, string File);
