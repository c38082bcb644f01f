using System.Diagnostics.CodeAnalysis;
using Forgeshire.Game.Services.Analytics;
using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.World.Buildings;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.Model.Buildings;

/// <summary>A kind of building: what it costs, where it may stand, and which of them do.</summary>
public abstract class BuildingSO : SaveableAsset
{
    private readonly List<Building> _buildings = [];
    private IReadOnlyList<Cost>? _buildCost;

    [SetsRequiredMembers]
    protected BuildingSO(BuildingDefinition definition)
    {
        Definition = definition;
        SaveName = definition.SaveName;
        IsUnlocked = definition.IsUnlocked;
        BuildingTile.BuildingSO = this;
        BuildingTile.NotActiveTile?.BuildingSO = this;
    }

    public BuildingDefinition Definition { get; }
    public string Name => Context.Texts[Definition.Name];
    public Sprite Icon => Definition.Icon;
    public BuildingRuleTile BuildingTile => Definition.Tile;
    public IReadOnlyList<TileSO> CanBuildOn => Definition.CanBuildOn;
    public IReadOnlyList<Neighbour> NeedNeighbours => Definition.NeedNeighbours;
    public int MaxDistanceFromRoad => Definition.MaxDistanceFromRoad;
    public IReadOnlyList<Cost> UnlockCost => Definition.UnlockCost;
    public bool IsDestroyable => Definition.IsDestroyable;

    [Save]
    public bool IsUnlocked { get; set; }

    /// <summary>
    /// The cells of the placed buildings. Setting it places them, all but those that the map no longer has room for, which
    /// the player is told of.
    /// </summary>
    [Save]
    public List<Vector3IntSerialized>? BuildingsTilePositions
    {
        get => [.. _buildings.Select(building => Vector3IntSerialized.From(building.TilePosition))];
        set
        {
            var map = Context.Get<BuildModeSO>();
            List<Cell> cells = [.. value?.Select(saved => saved.ToCell()).Where(map.MapTilemap.HasTile) ?? []];
            int placed = map.LoadBuildings(this, cells);
            Context.Shared<StorageNotices>().LeaveOut((value?.Count ?? 0) - placed);
        }
    }

    public IReadOnlyList<Building> Buildings => _buildings;
    public int BuildingsCount => _buildings.Count;

    /// <summary>The price of the next building: the same list until one is built or sold.</summary>
    public IReadOnlyList<Cost> BuildCost => _buildCost ??= PriceOf(BuildingsCount);

    /// <summary>What the last building cost, and so what selling one brings.</summary>
    public IReadOnlyList<Cost> SellCost => PriceOf(BuildingsCount - 1);

    public bool CanAffordToBuild() => BuildCost.CanAfford();

    public bool CanBuildOnTile(TileSO ground) => CanBuildOn.Contains(ground);

    public bool NeedsNeighbour(BuildingSO kind) => NeedNeighbours.Any(rule => rule.BuildingSO == kind);

    public Building? BuildingByPosition(Cell cell) => _buildings.Find(building => building.TilePosition == cell);

    public bool Unlock()
    {
        if (!UnlockCost.TryBuy())
        {
            return false;
        }

        IsUnlocked = true;
        Context.Get<IAnalytics>().ProgressionComplete("unlock_building", SaveName);
        return true;
    }

    /// <summary>Makes a building of this kind, not yet placed.</summary>
    public abstract Building CreateBuilding();

    public virtual void RegisterBuilding(Building building)
    {
        _buildings.Add(building);
        _buildCost = null;
    }

    public virtual void UnregisterBuilding(Building building)
    {
        _buildings.Remove(building);
        _buildCost = null;
    }

    /// <summary>Lets go of buildings that are about to leave with their scene.</summary>
    public virtual void ForgetBuildings()
    {
        _buildings.Clear();
        _buildCost = null;
    }

    /// <summary>The kind's share of a production tick.</summary>
    public virtual void Work() { }

    public virtual void Tap(Building building)
    {
        Context.Get<ActiveBuildingWorldSO>().ActiveBuilding = building;
        Context.Sfx?.Building.Play();
    }

    protected override void StartupSetup()
    {
        base.StartupSetup();
        IsUnlocked = Definition.IsUnlocked;
    }

    private IReadOnlyList<Cost> PriceOf(int index) =>
        Definition.InitialBuildCost.WithMultiplier(Math.Pow(Definition.BuildCostMultiplier, index));
}
