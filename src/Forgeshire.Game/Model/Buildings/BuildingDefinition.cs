namespace Forgeshire.Game.Model.Buildings;

/// <summary>The data that every kind of building has.</summary>
public sealed record BuildingDefinition(string SaveName, Term Name, Sprite Icon, BuildingRuleTile Tile)
{
    public IReadOnlyList<TileSO> CanBuildOn { get; init; } = [];
    public IReadOnlyList<Neighbour> NeedNeighbours { get; init; } = [];
    public int MaxDistanceFromRoad { get; init; }
    public IReadOnlyList<Cost> InitialBuildCost { get; init; } = [];

    /// <summary>How much dearer each building is than the one before.</summary>
    public double BuildCostMultiplier { get; init; } = 1;
    public IReadOnlyList<Cost> UnlockCost { get; init; } = [];
    public bool IsUnlocked { get; init; }
    public bool IsDestroyable { get; init; } = true;
}

/// <summary>A kind that must stand within so many cells for a building to work.</summary>
public sealed record Neighbour(BuildingSO BuildingSO, int MaxDistance);
