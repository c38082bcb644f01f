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
}

/// <summary>Where an island lies, the island that comes before it, and the file it was drawn in.</summary>
public sealed record IslandLayout(AreaSO Area, AreaSO? Previous, CellBounds Outline, string File);
