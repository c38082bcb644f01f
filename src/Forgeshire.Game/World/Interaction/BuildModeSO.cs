using Forgeshire.Game.World.Buildings;
using Forgeshire.Game.World.Visitors;

namespace Forgeshire.Game.World.Interaction;

/// <summary>The state of the map: its two tilemaps, the build mode and the kind chosen for building.</summary>
public sealed partial class BuildModeSO : SingletonAsset<BuildModeSO>
{
    public TilemapSO MapTilemapSo { get; } = new();
    public TilemapSO BuildingsTilemapSo { get; } = new();
    public Tilemap MapTilemap => MapTilemapSo.Tilemap;
    public Tilemap BuildingsTilemap => BuildingsTilemapSo.Tilemap;

    public BuildMode BuildMode { get; set; }
    public BuildingSO? ActiveBuilding { get; set; }

    private MapEvents Events => Context.Shared<MapEvents>();

    public void SetBuildMode(BuildMode mode)
    {
        BuildMode = mode;
        Events.OnBuildModeChanged.Raise();
    }

    public void RebuildMap() => Events.RebuildMap();

    /// <summary>Sends the event that opens a building's panel, unless the player is busy building or selling.</summary>
    public void OpenPanel(string uiEvent)
    {
        if (BuildMode == BuildMode.NONE)
        {
            Context.UIEvents.Send(uiEvent);
        }
    }

    public Building? BuildingAt(Cell cell) =>
        BuildingsTilemap.GetTile<BuildingRuleTile>(cell)?.BuildingSO.BuildingByPosition(cell);

    /// <summary>Places a building in the selected area, if its cell is free. Paying is the caller's business.</summary>
    public void BuildBuilding(BuildingSO kind, Cell cell, bool buildOnStartup)
    {
        if (!BuildingsTilemap.HasTile(cell))
        {
            Context.Scenes.Spawn(kind.CreateBuilding()).Build(cell, buildOnStartup);
        }
    }

    public void BuildBonusObject(BonusObjectSO kind, Cell cell) => Context.Scenes.Spawn(new BonusObject()).Initialize(kind, cell);

    /// <summary>The flag is shared by every cell of the tile, so only this one is redrawn.</summary>
    public void SetGroundOccupied(Cell cell, bool isOccupied)
    {
        MapTilemap.GetTile<MapRuleTile>(cell)?.IsOccupied = isOccupied;
        MapTilemap.Refresh(cell);
    }

    /// <summary>Places buildings for free and without effects, each in the area it stands in, and counts them.</summary>
    public int LoadBuildings(BuildingSO kind, IEnumerable<Cell> cells)
    {
        int placed = 0;
        foreach (var cell in cells)
        {
            if (!BuildingsTilemap.HasTile(cell))
            {
                var areas = Context.Get<ActiveAreaSO>();
                areas.ActiveArea = areas.NearestAreaByPosition(cell.Corner);
                BuildBuilding(kind, cell, buildOnStartup: true);
                placed++;
            }
        }

        return placed;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Context.Shared<HQEvents>().OnHQUpgraded.Subscribe(MapChangedAction);
        RebuildMap();
    }

    private void MapChangedAction() => Events.OnMapChanged.Raise();
}
